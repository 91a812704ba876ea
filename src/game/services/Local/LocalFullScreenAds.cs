/*
 * Imitates loading and showing full-screen ads, tracking units in two sets. Load moves a unit from
 * loading to ready after a delay, and Show takes it out of ready and presents a card if the stage
 * is free.
 */
namespace Sidings.Services;

/// <summary>Holds one loaded card per unit, which showing uses up.</summary>
internal sealed class LocalFullScreenAds(AdStage stage, bool rewarded) : IFullScreenAds
{
    private readonly HashSet<string> loading = [], ready = [];

    public AdEvents Events { get; } = new();

    public bool IsReady(string unit) => ready.Contains(unit);

    public void Load(string unit)
    {
        // Add returns false for a unit already loading, so overlapping requests end in one load
        // and one event.
        if (loading.Add(unit)) LoadSoon(unit).Forget();
    }

    public void Show(string unit) => ShowSoon(unit).Forget();

    private async Task LoadSoon(string unit)
    {
        await Wait.Milliseconds(null, AdStage.LoadMilliseconds);
        loading.Remove(unit);
        if (unit == "")
        {
            Events.LoadFailed?.Invoke();
            return;
        }
        ready.Add(unit);
        Events.Loaded?.Invoke();
    }

    private async Task ShowSoon(string unit)
    {
        // Taken before the wait, so a second Show in the same frame finds nothing ready and
        // reports NotLoaded.
        bool wasReady = ready.Remove(unit);
        await Wait.NextFrame(null);
        if (!wasReady) Events.DisplayFailed?.Invoke(AdStage.NotLoaded);
        else if (!stage.IsTaken) stage.Present(unit, rewarded ? "REWARDED" : "INTER", rewarded, Events);
        else
        {
            // Nobody reloads after a failed display, so the unseen ad is kept.
            ready.Add(unit);
            Events.DisplayFailed?.Invoke(AdStage.Taken);
        }
    }
}
