/*
 * Plays a success pulse on request, if the switch is on and the platform has haptics.
 */
namespace Sidings.Interface;

public sealed class VibrationManager : Singleton<VibrationManager>
{
    /// <summary>The vibration switch.</summary>
    public bool IsActive { get; set; }

    public void CallHaptic()
    {
        if (IsActive) World.Platform.Haptics?.PlaySuccessPulse();
    }
}
