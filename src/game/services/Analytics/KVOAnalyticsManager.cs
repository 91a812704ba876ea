/*
 * Reports ad steps, level starts and paid impressions to analytics, and many of them to
 * attribution too. Funnel events pass through Gate and are skipped for analytics while it is null,
 * whereas impression events use an ungated manager of their own. A paid impression is reported at
 * once and then counted later through the event queue; the counts and revenue totals live in the
 * platform's store, so they carry over between runs. One living component is published through the
 * static instance.
 */
using SDK;
using Sidings.Services;

namespace KVO;

/// <summary>Turns the ad funnel, paid impressions and level starts into analytics and attribution events.</summary>
[ScriptOrder(-98)]
public sealed class KVOAnalyticsManager : Component
{
    public const string ad_inter_click = "ad_inter_click";
    public const string ad_inter_load = "ad_inter_load";
    public const string ad_inter_show = "ad_inter_show";
    public const string ad_inter_fail = "ad_inter_fail";
    public const string ads_reward_click = "ads_reward_click";
    public const string ads_reward_show = "ads_reward_show";
    public const string ads_reward_loadsuccess = "ads_reward_loadsuccess";
    public const string ads_reward_complete = "ads_reward_complete";
    public const string ads_reward_fail = "ads_reward_fail";
    public const string ad_inters_show_count = "ad_inters_show_count_";
    public const string ad_rewarded_show_count = "ad_rewarded_show_count_";
    public const string key_ad_inters_count = "ad_inters_count";
    public const string key_ad_rewarded_count = "ad_rewarded_count";
    public const string key_ad_inters_revenue = "ad_inters_revenue";
    public const string key_ad_rewarded_revenue = "ad_rewarded_revenue";

    /// <summary>
    /// KVOAppsflyerManager tests against the same step before it sends a milestone, so a change
    /// here moves both services together.
    /// </summary>
    internal const int MilestoneStep = 5;
    private const int LastMilestone = 50;

    /// <summary>For the events that do not wait for start-up.</summary>
    private readonly FirebaseAnalyticsManager ungated = new();

    public static KVOAnalyticsManager? instance { get; private set; }

    public static KVOAnalyticsManager? Instance => instance;

    private static KVOFirebaseManager? Gate => KVOFirebaseManager.m_Instance;

    public void TrackAdsInterstitial_ClickOnButton() => Track(ad_inter_click, KVOAppsflyerManager.af_inters_logicgame);

    public void TrackAdsInterstitial_LoadedSuccess() => Track(ad_inter_load, KVOAppsflyerManager.af_inters_successfullyloaded);

    public void TrackAdsInterstitial_ShowSuccess() => Track(ad_inter_show, KVOAppsflyerManager.af_inters_displayed);

    /// <summary>
    /// A failed showing goes to analytics alone, with no attribution event, unlike the load and
    /// show steps.
    /// </summary>
    public void TrackAdsInterstitial_ShowFail() => Gate?.LogFirebaseEvent(ad_inter_fail);

    public void TrackAdsReward_ClickOnButton() => Track(ads_reward_click, KVOAppsflyerManager.af_rewarded_logicgame);

    public void TrackAdsReward_LoadSuccess() => Track(ads_reward_loadsuccess, KVOAppsflyerManager.af_rewarded_successfullyloaded);

    public void TrackAdsReward_StartShow() => Track(ads_reward_show, KVOAppsflyerManager.af_rewarded_displayed);

    public void TrackAdsReward_ShowFail() => Gate?.LogFirebaseEvent(ads_reward_fail);

    public void TrackAdsReward_ShowCompleted(string? placement) => Gate?.LogFirebaseEvent(ads_reward_complete, [new("placement", placement ?? "")]);

    public void TrackMapStart(int chapter, int level)
    {
        // The chapter is part of the event name and the level is a parameter. Chapter 3, level 7
        // gives map_start_chapter_3 with level "7"; attribution receives the name without the
        // level.
        string name = $"map_start_chapter_{chapter}";
        KVOAppsflyerManager.SendEvent(name);
        Gate?.LogFirebaseEvent(name, [new("level", $"{level}")]);
    }

    public void TrackAdImpression(ImpressionData impressionData)
    {
        EventParameter[] parameters =
        [
            new("ad_platform", impressionData.ad_platform),
            new("ad_source", impressionData.ad_source),
            new("ad_unit_name", impressionData.ad_unit_name),
            new("ad_format", impressionData.ad_format),
            new("value", impressionData.ad_revenue),
            new("currency", "USD"),
        ];
        // The same parameters go out under two event names, so one impression makes two analytics
        // records.
        ungated.LogEvent("ad_impression", parameters);
        ungated.LogEvent("ad_impression_kvo", parameters);
        // The counting is queued instead of run here, which keeps the store access out of the ad
        // network's event.
        EventManager.AddEventNextFrame(() => TrackLocalAdImpression(impressionData.ad_format, impressionData));
    }

    /// <summary>Counts an impression over all runs, and reports every fifth up to the fiftieth.</summary>
    public void TrackLocalAdImpression(string adFormat, ImpressionData impressionData)
    {
        // Other formats, such as the "BANNER" and "APP_OPEN" of the local ads, leave before any
        // count is touched.
        if (adFormat is not ("REWARDED" or "INTER")) return;
        bool rewarded = adFormat == "REWARDED";
        // The two parameter names are crossed, and the total takes in milestone impressions only. Dashboards rely on both.
        var (countKey, revenueKey, prefix, parameter) = rewarded
            ? (key_ad_rewarded_count, key_ad_rewarded_revenue, ad_rewarded_show_count, "revenue_inters")
            : (key_ad_inters_count, key_ad_inters_revenue, ad_inters_show_count, "revenue_reward");

        var store = World.Platform.Store;
        int count = store.ReadNumber(countKey, 0) + 1;
        // The count is saved before the milestone test, because impressions between milestones
        // must count as well.
        store.WriteNumber(countKey, count);
        // Counts 1 to 4 stop here, 5 goes on, and so does each multiple of 5 up to 50. From 51 on
        // the count still grows but nothing more is reported.
        if (count > LastMilestone || count % MilestoneStep != 0) return;

        // Only the current impression's revenue is added. With 0.02 paid each time, the total is
        // 0.02 at count 5 and 0.04 at count 10, not 0.10 and 0.20.
        float total = store.ReadNumber(revenueKey, 0f) + (float)impressionData.ad_revenue;
        store.WriteNumber(revenueKey, total);
        // At the fifth rewarded impression the event name is ad_rewarded_show_count_5.
        Gate?.LogFirebaseEvent(prefix + count, parameter, total);
        if (rewarded) KVOAppsflyerManager.instance?.TrackRewarded_ShowCount(count);
        else KVOAppsflyerManager.instance?.TrackInterstitial_ShowCount(count, total);
    }

    /// <summary>
    /// If another manager already lives, KeepFirst destroys the new one's scene object and returns
    /// the old one, so the instance stays the same.
    /// </summary>
    protected override void OnCreate() => instance = this.KeepFirst(instance);

    protected override void OnDestroy()
    {
        // A destroyed duplicate must not clear the reference to the manager that stays.
        if (instance == this) instance = null;
    }

    private static void Track(string analyticsEvent, string attributionEvent)
    {
        // A null Gate skips only the analytics half; the attribution event is sent regardless.
        Gate?.LogFirebaseEvent(analyticsEvent);
        KVOAppsflyerManager.SendEvent(attributionEvent);
    }
}
