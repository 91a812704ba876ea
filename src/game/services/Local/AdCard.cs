namespace Sidings.Services;

/// <summary>A full-window advertisement with its countdown. It stays until the player closes it.</summary>
public sealed class AdCard : Component, IUpdatable
{
    private const int PlainSeconds = 2, RewardedSeconds = 5;

    private AdEvents events = new();
    private bool rewarded, outOfSight;
    private float remaining;

    public required Canvas Canvas { get; init; }

    public required Button Poster { get; init; }

    public required Button Close { get; init; }

    public required Label Status { get; init; }

    /// <summary>Grows across its parent as the time runs.</summary>
    public required UiRect Progress { get; init; }

    private int Seconds => rewarded ? RewardedSeconds : PlainSeconds;

    /// <summary>A rewarded card can be closed at any time but pays only at its end. Any other must be waited out.</summary>
    public void Play(bool isRewarded, AdEvents adEvents)
    {
        (rewarded, events) = (isRewarded, adEvents);
        remaining = Seconds;
        ShowCountdown();
    }

    public void Update()
    {
        if (remaining <= 0 || outOfSight) return;
        // Real time, whatever the game's time scale. Whole seconds come out exactly, as the step is a power of two.
        remaining -= GameTime.Step;
        Progress.AnchorMax = new(1 - remaining / Seconds, 1);
        if (float.IsInteger(remaining)) ShowCountdown();
        if (remaining <= 0 && rewarded) events.RewardEarned?.Invoke();
    }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        Poster.Clicked += () => events.Clicked?.Invoke();
        Close.Clicked += Dismiss;
        Canvas.CatchKeys = key =>
        {
            if (key == Key.Escape && Close.Interactable) Dismiss();
        };
    }

    protected override void OnPause(bool paused) => outOfSight = paused;

    private void ShowCountdown()
    {
        Close.Interactable = rewarded || remaining <= 0;
        Status.Text = (rewarded, remaining > 0) switch
        {
            (true, true) => $"Reward in {remaining} s",
            (true, false) => "Reward earned. Close to collect",
            (false, true) => $"Close in {remaining} s",
            (false, false) => "Back to the game",
        };
    }

    private void Dismiss()
    {
        SceneObject.Destroy();
        events.Hidden?.Invoke();
    }
}
