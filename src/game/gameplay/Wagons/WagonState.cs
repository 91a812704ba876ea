namespace Sidings.Gameplay;

public enum WagonState
{
    /// <summary>Standing: not started, or coupled.</summary>
    WaitRunning,

    /// <summary>Held behind a waiting car.</summary>
    WaitABit,

    WaitBarrierOpen,
    WaitPassenger,
    Running,
    StopEndRail,

    /// <summary>Crashed.</summary>
    StopHitOtherWagon,

    /// <summary>Leaving the board after the level is completed.</summary>
    RunningAndDeSpawn,
}
