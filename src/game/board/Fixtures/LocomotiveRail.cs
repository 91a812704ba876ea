namespace Sidings.Board;

public sealed class LocomotiveRail : IndestructibleRail
{
    /// <summary>Number 0, so that car 1 belongs behind it.</summary>
    public Wagon m_Locomotive = null!;
}
