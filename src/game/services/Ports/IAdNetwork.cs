namespace Sidings.Services;

/// <summary>Supplies interstitials, rewarded ads and banners. It answers on the main thread, never inside the call that asked.</summary>
public interface IAdNetwork
{
    event Action? Started;

    IFullScreenAds Interstitials { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banners { get; }

    void Start(string key);
}

public interface IFullScreenAds
{
    AdEvents Events { get; }

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit);
}

public enum BannerEdge { BottomCenter, TopCenter }

public interface IBannerAds
{
    AdEvents Events { get; }

    void Create(string unit, BannerEdge edge, Color background);

    void Show(string unit);
}
