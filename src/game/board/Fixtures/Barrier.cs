namespace Sidings.Board;

/// <summary>A gate that cars wait at while it is closed. It never comes down on a car.</summary>
public sealed class Barrier : DynamicRail
{
    public Transform m_Barrier = null!;

    /// <summary>A car is on this rail.</summary>
    public bool m_HasWaitWagon;

    /// <summary>It closes as soon as that car has left.</summary>
    public bool m_DelayCloseBarrier;

    public bool m_IsOpen;
    private Tween? m_RotateTween;

    public override void TriggerEvent()
    {
        if (m_HasWaitWagon && m_IsOpen)
        {
            m_DelayCloseBarrier = true;
            return;
        }
        m_IsOpen = !m_IsOpen;
        m_RotateTween?.Kill();
        m_RotateTween = m_Barrier.LocalRotateTo(new(m_IsOpen ? 90 : 0, 0, 0), 0.7f).WithEase(Ease.OutBack);
        AudioManager.Instance.PlaySoundFx(m_IsOpen ? AudioType.SfxBarrierOpen : AudioType.SfxBarrierClose);
    }

    public void SetHasWaitWagon(bool value)
    {
        m_HasWaitWagon = value;
        if (value || !m_DelayCloseBarrier) return;
        m_DelayCloseBarrier = false;
        TriggerEvent();
    }
}
