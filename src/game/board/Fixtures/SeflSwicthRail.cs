/*
 * Watches each car's progress in OnMoveUpdate and, at the halfway mark, has TriggerEvent flip the
 * branches and swing the lever.
 */
namespace Sidings.Board;

/// <summary>A switch that flips itself behind every car.</summary>
public sealed class SeflSwicthRail : IndestructibleRail
{
    public bool m_IsReadyTrigger;

    /// <summary>The lever.</summary>
    public Transform m_Switch = null!;

    private Tween? m_RotateTween;

    public SwitchBranches Branches { get; set; } = null!;

    public override void OnMoveUpdate(Wagon wagon, Connection currentConnection, float moveTime)
    {
        if (Passes(0.5f, moveTime, ref m_IsReadyTrigger)) TriggerEvent();
    }

    public void TriggerEvent()
    {
        // Flip comes first because the lever's angle below depends on the new setting.
        m_Connections = Branches.Flip();
        m_RotateTween?.Kill();
        m_RotateTween = m_Switch.LocalRotateTo(new(Branches.m_IsSwitchLeft ? -160 : -20, 0, 90), 0.7f).WithEase(Ease.OutBack);
    }
}
