/*
 * Imitates banner ads with a single strip. Create builds it hidden after a delay and raises
 * Loaded, and Show reveals it a frame later and reports the impression.
 */
namespace Sidings.Services;

/// <summary>One strip at an edge of the window, hidden until it is shown.</summary>
public sealed class LocalBannerAds(Func<BannerEdge, Color, SceneObject> createStrip) : IBannerAds
{
    private SceneObject? strip;

    public AdEvents Events { get; } = new();

    public void Create(string unit, BannerEdge edge, Color background) => CreateSoon(edge, background).Forget();

    public void Show(string unit) => ShowSoon(unit).Forget();

    private async Task CreateSoon(BannerEdge edge, Color background)
    {
        await Wait.Milliseconds(null, AdStage.LoadMilliseconds);
        strip?.Destroy();
        strip = createStrip(edge, background);
        strip.KeepAcrossScenes();
        strip.SetActive(false);
        // Raised last, when the strip is in place, because a listener may answer by calling Show.
        Events.Loaded?.Invoke();
    }

    private async Task ShowSoon(string unit)
    {
        await Wait.NextFrame(null);
        // Leaves if there is no strip yet or it is already visible, so repeated calls report no
        // second impression.
        if (strip is not { IsActiveSelf: false }) return;
        strip.SetActive(true);
        Events.Displayed?.Invoke();
        Events.RevenuePaid?.Invoke(unit, new(AdStage.Network, unit, "BANNER", 0));
    }
}
