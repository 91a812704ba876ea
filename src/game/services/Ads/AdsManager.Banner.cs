/*
 * Passes banner calls to the selected controller and renews the banner on a timer. Update drives
 * UpdateBanner, which adds up frame time and, at 10 seconds, destroys the banner and requests
 * another. With no controller selected the calls do nothing and IsBannerLoaded answers false.
 */
namespace SDK;

public sealed partial class AdsManager
{
    public AdsConfig m_BannerAdsConfig = new() { adsType = AdsType.BANNER };

    private readonly float m_BannerResetTime = 10;
    private float m_BannerCountTime;

    public AdsMediationController? GetSelectedBannerAdsMediation() => m_BannerAdsConfig.GetAdsMediation();

    public void RequestBanner()
    {
        if (m_BannerAdsConfig.isActive) GetSelectedBannerAdsMediation()?.RequestBannerAds();
    }

    public void ShowBannerAds() => GetSelectedBannerAdsMediation()?.ShowBannerAds();

    public void HideBannerAds() => GetSelectedBannerAdsMediation()?.HideBannerAds();

    public void DestroyBanner() => GetSelectedBannerAdsMediation()?.DestroyBannerAds();

    public bool IsBannerLoaded() => GetSelectedBannerAdsMediation()?.IsBannerLoaded() ?? false;

    /// <summary>Replaces the banner once it has stood for its period.</summary>
    public void UpdateBanner()
    {
        if (!m_BannerAdsConfig.isActive) return;
        m_BannerCountTime += World.Time.Delta;
        if (m_BannerCountTime < m_BannerResetTime) return;
        // Cleared before the request, so a load that fails is followed by another full period and
        // not by a request on the next frame.
        m_BannerCountTime = 0;
        DestroyBanner();
        RequestBanner();
    }

    /// <summary>
    /// Counting starts again when the banner arrives, so time spent loading does not shorten its
    /// stay.
    /// </summary>
    private void OnBannerLoadedSucess() => m_BannerCountTime = 0;

    // The next refresh asks again anyway.
    private void OnBannerLoadedFail() { }
}
