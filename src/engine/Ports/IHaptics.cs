/*
 * Lets the engine ask the host's motor for a success pulse.
 */
namespace Sidings.Engine;

public interface IHaptics
{
    void PlaySuccessPulse();
}
