/*
 * Keeps the screw count and the recovery countdown up to date in two different ways. The count is
 * pushed by the player data's change callback, while the countdown is polled in Update.
 */
namespace Sidings.Interface;

/// <summary>The screws, and the countdown to the next one. It stays on screen for the whole game.</summary>
public sealed class UICPlayerResource : UICanvas, IUpdatable
{
    public const string LOCAL_ENERGY_INFO = "Next <sprite index=0> will be restored after <color=green>{0}</color>";

    private string? m_TimeRecoveryEnergyRemaining;

    public required Label TextEnergy { get; init; }

    public required Label TextEnergyRecoveryInfo { get; init; }

    public required Button ButtonAddEnergy { get; init; }

    public void OnEnergyChange(int value) => TextEnergy.Text = $"{value}/{PlayerData.Instance.MaxEnergy}";

    public void OnClickButtonAddEnergy()
    {
        PlayClick();
        UIGame.Instance.OpenUI<UICPopupAddScrew>().SetupOnOpen();
    }

    public void Update()
    {
        string remaining = PlayerData.Instance.GetTimeRecoveryEnergyRemaining();
        // The label is rewritten only when the text differs from the last one. The field starts as
        // null, so the first frame gets past this check even with an empty string.
        if (remaining == m_TimeRecoveryEnergyRemaining) return;
        m_TimeRecoveryEnergyRemaining = remaining;
        TextEnergyRecoveryInfo.Text = string.IsNullOrWhiteSpace(remaining) ? "" : string.Format(LOCAL_ENERGY_INFO, remaining);
    }

    protected override void OnCreate()
    {
        // The callback reports only changes, so the starting value is shown by hand.
        OnEnergyChange(PlayerData.Instance.Energy);
        PlayerData.Instance.OnEnergyChangeCallback += OnEnergyChange;
        ButtonAddEnergy.Clicked += OnClickButtonAddEnergy;
    }
}
