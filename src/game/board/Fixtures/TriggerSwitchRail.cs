namespace Sidings.Board;

/// <summary>A switch that the pressure rails of its group flip.</summary>
public sealed class TriggerSwitchRail : DynamicRail
{
    public SwitchBranches Branches { get; set; } = null!;

    public override void TriggerEvent()
    {
        m_Connections = Branches.Flip();
        AudioManager.Instance.PlaySoundFx(AudioType.SfxRailChangeDirection);
    }
}
