/*
 * Pairs the spellings of remote settings with the values that apply when the server supplies none.
 * FirebaseRemoteConfigManager passes Defaults to the service before its first refresh, and a later
 * read looks a setting up by the same spelling. A key added here needs an entry in Defaults too,
 * or a read without a server value finds nothing.
 */
namespace KVO;

/// <summary>The remote keys that have an in-app default. The server knows them by these spellings.</summary>
public static class Keys
{
    public static readonly string key_remote_aoa_active = "remote_aoa_active";
    public static readonly string key_remote_aoa_time_between_step = "remote_aoa_time_between_step";
    public static readonly string key_remote_aoa_show_first_time_active = "remote_aoa_show_first_time_active";
    public static readonly string key_remote_aoa_pause_time_need_to_show_ads = "remote_aoa_pause_time_need_to_show_ads";
    public static readonly string key_remote_interstital_rate_time = "remote_interstital_rate_time";
    /// <summary>
    /// The spelling in the text is what counts, and it differs from the field's name here. Changing
    /// the text would cut the link to the server's value, while renaming the field would not.
    /// </summary>
    public static readonly string key_remote_room_pirce_w1 = "room_price_w1";
    public static readonly string key_remote_room_pirce_w2 = "room_price_w2";
    public static readonly string key_remote_room_vip_pirce_w2 = "room_vip_price_w2";
    public static readonly string key_remote_inter_reward_interspersed = "remote_inter_reward_interspersed";
    public static readonly string key_remote_inter_reward_interspersed_time = "remote_inter_reward_interspersed_time";
    public static readonly string key_remote_free_ads = "time_free_ads";
    public static readonly string key_remote_start_inter = "remote_start_inter";

    /// <summary>
    /// Builds a new dictionary for each call. The value types matter little to readers, because the
    /// service hands everything back as text: false becomes "False", which TryGetBoolean lowercases
    /// before matching, and 60 becomes "60".
    /// </summary>
    internal static Dictionary<string, object> Defaults() => new()
    {
        [key_remote_aoa_active] = false,
        [key_remote_aoa_time_between_step] = 60,
        [key_remote_aoa_show_first_time_active] = false,
        [key_remote_aoa_pause_time_need_to_show_ads] = 60,
        [key_remote_interstital_rate_time] = 90,
        [key_remote_room_pirce_w1] = "",
        [key_remote_room_pirce_w2] = "",
        [key_remote_room_vip_pirce_w2] = "",
        [key_remote_inter_reward_interspersed] = true,
        [key_remote_inter_reward_interspersed_time] = 10,
        [key_remote_free_ads] = "",
        [key_remote_start_inter] = 10,
    };
}
