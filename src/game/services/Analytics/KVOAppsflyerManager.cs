/*
 * Sends named events to the attribution service and notes what the service reports back. The
 * funnel methods are static and reach the service directly, so they work even when no component
 * lives. The show-count methods need the living instance and pass through SendMilestone, which
 * filters the counts. Like the analytics manager, the first component created is the one that
 * stays.
 */
using Sidings.Services;

namespace KVO;

/// <summary>Sends attribution events, and receives what that service finds out about the installation.</summary>
public sealed class KVOAppsflyerManager : Component
{
    public const string af_inters_logicgame = "af_inters_logicgame";
    public const string af_inters_successfullyloaded = "af_inters_successfullyloaded";
    public const string af_inters_displayed = "af_inters_displayed";
    public const string af_inters_show_count = "af_inters_show_count_";
    public const string af_rewarded_logicgame = "af_rewarded_logicgame";
    public const string af_rewarded_successfullyloaded = "af_rewarded_successfullyloaded";
    public const string af_rewarded_displayed = "af_rewarded_displayed";
    public const string af_rewarded_show_count = "af_rewarded_show_count_";
    public const string af_level_achieved = "af_level_achieved";

    public static KVOAppsflyerManager? instance { get; private set; }

    private static IAttribution Service => OutsideServices.Current.Attribution;

    /// <summary>
    /// The pairs are optional, and the events sent from this class leave them null.
    /// </summary>
    public static void SendEvent(string eventName, Dictionary<string, string>? pairs = null) => Service.Send(eventName, pairs);

    public static void TrackInterstitial_ClickShowButton() => SendEvent(af_inters_logicgame);

    public static void TrackInterstitial_LoadedSuccess() => SendEvent(af_inters_successfullyloaded);

    public static void TrackInterstitial_Displayed() => SendEvent(af_inters_displayed);

    public static void TrackRewarded_ClickShowButton() => SendEvent(af_rewarded_logicgame);

    public static void TrackRewarded_LoadedSuccess() => SendEvent(af_rewarded_successfullyloaded);

    public static void TrackRewarded_Displayed() => SendEvent(af_rewarded_displayed);

    /// <summary>
    /// The count becomes part of the name, so a total of 15 sends af_rewarded_show_count_15.
    /// </summary>
    public void TrackRewarded_ShowCount(int total) => SendMilestone(af_rewarded_show_count, total);

    /// <summary>Attribution events go by name alone, so the revenue is not sent.</summary>
    public void TrackInterstitial_ShowCount(int total, float revenue) => SendMilestone(af_inters_show_count, total);

    /// <summary>
    /// Conversion data is accepted and dropped, while the three callbacks below pass their text to
    /// the service as a note under the callback's own name.
    /// </summary>
    public void onConversionDataSuccess(string conversionData) { }

    public void onConversionDataFail(string error) => Service.Note(nameof(onConversionDataFail), error);

    public void onAppOpenAttribution(string attributionData) => Service.Note(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => Service.Note(nameof(onAppOpenAttributionFailure), error);

    protected override void OnCreate() => instance = this.KeepFirst(instance);

    protected override void OnDestroy()
    {
        // Guards against a duplicate, whose destruction would otherwise erase the surviving
        // instance.
        if (instance == this) instance = null;
    }

    private static void SendMilestone(string prefix, int total)
    {
        // Zero needs its own test because 0 % 5 is 0 and would count as a milestone. 10 is sent
        // and 12 is not. No upper limit applies here; the analytics manager stops calling after
        // 50.
        if (total != 0 && total % KVOAnalyticsManager.MilestoneStep == 0) SendEvent(prefix + total);
    }
}
