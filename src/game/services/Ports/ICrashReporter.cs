/*
 * Lets startup code choose whether uncaught exceptions are reported as fatal.
 */
namespace Sidings.Services;

public interface ICrashReporter
{
    bool UncaughtIsFatal { get; set; }
}
