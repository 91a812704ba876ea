/*
 * Sends the game's log lines to a Serilog file and repeats errors on the terminal. The constructor
 * sets an overgrown file aside before opening it. If the folder or file cannot be used, the logger
 * stays null and the game carries on, with errors still reaching the terminal.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Sidings.Desktop;

/// <summary>Writes sidings.log in the saves folder, and errors to the terminal as well.</summary>
internal sealed class FileLog : ILogSink, IDisposable
{
    private const long MaxBytes = 4 << 20;

    private readonly Logger? logger;

    public FileLog(string folder)
    {
        string path = Path.Combine(folder, "sidings.log");
        try
        {
            Directory.CreateDirectory(folder);
            // A file over 2 MiB moves aside, replacing the previous old one. Each run thus starts
            // with at least half of the 4 MiB limit free.
            if (new FileInfo(path) is { Exists: true, Length: > MaxBytes / 2 } full) full.MoveTo(path + ".old", overwrite: true);
            logger = new LoggerConfiguration()
                .WriteTo.File(path, outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}{Exception}", fileSizeLimitBytes: MaxBytes, shared: true)
                .CreateLogger();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"sidings: cannot keep a log in {folder}: {e.Message}");
        }
    }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        var severity = level switch { LogLevel.Info => LogEventLevel.Information, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Error };
        // The message goes in as a value, not as the template, so braces in it are not parsed.
        logger?.Write(severity, exception, "{Line}", message);
        if (level == LogLevel.Error) Console.Error.WriteLine(exception?.ToString() ?? message);
    }

    public void Dispose() => logger?.Dispose();
}
