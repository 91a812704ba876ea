namespace Sidings.Services;

/// <summary>An ad network whose only client is the game itself. It takes any key, and pays nothing.</summary>
public sealed class LocalAdNetwork(AdStage stage, IBannerAds banners) : IAdNetwork
{
    public event Action? Started;

    public IFullScreenAds Interstitials { get; } = new LocalFullScreenAds(stage, rewarded: false);

    public IFullScreenAds Rewarded { get; } = new LocalFullScreenAds(stage, rewarded: true);

    public IBannerAds Banners => banners;

    public void Start(string key) => StartSoon().Forget();

    private async Task StartSoon()
    {
        await Wait.NextFrame(null);
        Started?.Invoke();
    }
}
