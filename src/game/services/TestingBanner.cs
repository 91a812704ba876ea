/*
 * Forwards the panel's three banner operations to AdsManager.Instance and rewrites the status
 * label from IsBannerLoaded on every Update, so the operations need not touch the label
 * themselves.
 */
using SDK;

namespace Sidings.Services;

/// <summary>A developer's panel for the banner operations.</summary>
public sealed class TestingBanner : Component, IUpdatable
{
    public required Label m_TextStatus;

    public void OnLoadBanner() => AdsManager.Instance.RequestBanner();

    public void OnShowBanner() => AdsManager.Instance.ShowBannerAds();

    public void OnDestroyBanner() => AdsManager.Instance.DestroyBanner();

    public void UpdateStatus() => m_TextStatus.Text = AdsManager.Instance.IsBannerLoaded() ? "Banner Load: True" : "Banner Load: False";

    public void Update() => UpdateStatus();
}
