/*
 * Gives fixed numbers to the ad types and networks by which controllers are chosen.
 */
namespace SDK;

public enum AdsType { BANNER = 0, INTERSTITIAL = 1, REWARDED = 2 }

public enum AdsMediationType { MAX = 0, ADMOB = 1, IRONSOURCE = 2 }

public enum WatchVideoRewardType { NONE = 0 }
