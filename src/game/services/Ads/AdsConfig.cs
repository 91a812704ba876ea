namespace SDK;

/// <summary>The controllers of one ad type. Repeated failures pass the turn to the next.</summary>
public sealed class AdsConfig
{
    public AdsType adsType;
    public AdsMediationType adsMediationType;
    public bool isActive = true;
    public int adsReloadTime;
    public int maxReloadTime = 3;
    public int currentAdsID;
    public List<AdsMediationController> adsMediations = [];

    public void Init()
    {
        adsMediations.RemoveAll(controller => !controller.IsActive(adsType));
        if (currentAdsID >= adsMediations.Count) currentAdsID = 0;
    }

    public void RefreshLoadAds() => adsReloadTime = 0;

    public void MarkReloadFail()
    {
        adsReloadTime++;
        if (!IsGoodToChangeAds()) return;
        adsReloadTime = 0;
        if (++currentAdsID >= adsMediations.Count) currentAdsID = 0;
    }

    public bool IsGoodToChangeAds() => adsReloadTime >= maxReloadTime;

    /// <summary>The selected controller, or null when the list is empty.</summary>
    public AdsMediationController? GetAdsMediation() => adsMediations.ElementAtOrDefault(currentAdsID);

    public AdsMediationController? GetAdsMediation(AdsMediationType mediationType) =>
        adsMediations.Find(controller => controller.GetAdsMediationType() == mediationType) ?? adsMediations.FirstOrDefault();
}
