/*
 * Gathers the fixed strings sent to analytics, grouped by the part of the game they concern.
 * MediationAds sends names from Ads through its logger without parameters, and RewardedAdvert
 * sends a reward event with a place under the WHERE key. The values consist of lower-case letters,
 * digits and underscores, and they, not the constants' names, are what analytics receives.
 * Changing a value therefore splits the counts of that event between the old name and the new.
 */
namespace Haversack.Game.SDK;

/// <summary>The names of the analytics events, their parameter keys, and the places where an advert pays out.</summary>
public static class AnalyticsEvent
{
    /// <summary>
    /// MediationAds reports these as the service's events arrive, with null in place of parameters.
    /// </summary>
    public static class Ads
    {
        public const string ADS_REWARDED_START_LOAD = "ad_rewarded_start_load";
        public const string ADS_REWARDED_LOADED_SUCCESS = "ad_rewarded_load_success";
        /// <summary>
        /// Reported when the service announces that no rewarded advert is available, an event that
        /// carries no error text.
        /// </summary>
        public const string ADS_REWARDED_LOAD_FAIL = "ad_rewarded_load_fail";
        /// <summary>
        /// Reported just before the service is told to show, while the success name below waits for
        /// the advert to open. The difference between the two counts is the shows that did not
        /// open.
        /// </summary>
        public const string ADS_REWARDED_START_SHOW = "ad_rewarded_start_show";
        public const string ADS_REWARDED_SHOW_SUCCESS = "ad_rewarded_show_success";
        public const string ADS_REWARDED_SHOW_FAIL = "ad_rewarded_show_fail";
        /// <summary>
        /// Reported when the reward is earned, not when the advert closes, so adverts left early
        /// are not counted.
        /// </summary>
        public const string ADS_REWARDED_COMPLETE = "ad_rewarded_complete";
        public const string ADS_REWARDED_CLICK = "ad_rewarded_click";
        public const string ADS_INTER_START_LOAD = "ad_inter_start_load";
        public const string ADS_INTER_LOADED_SUCCESS = "ad_inter_load_success";
        /// <summary>
        /// Counts attempts, not requests: with three retries, a load that keeps failing reports
        /// this four times.
        /// </summary>
        public const string ADS_INTER_LOAD_FAIL = "ad_inter_load_fail";
        public const string ADS_INTER_SHOW = "ad_inter_show";
        public const string ADS_INTER_CLICK = "ad_inter_click";
        public const string ADS_BANNER_START_LOAD = "ad_banner_start_load";
        public const string ADS_BANNER_LOADED_SUCCESS = "ad_banner_load_success";
        /// <summary>
        /// Reported for each failed attempt, retries included, like its interstitial counterpart.
        /// </summary>
        public const string ADS_BANNER_LOAD_FAIL = "ad_banner_load_fail";
        public const string ADS_BANNER_START_SHOW = "ad_banner_start_show";
        public const string ADS_BANNER_SHOW_DONE = "ad_banner_show_done";
        public const string ADS_BANNER_CLICK = "ad_banner_click";
        public const string ADS_SHOW_AD_BREAK = "ads_show_ad_break";
    }

    /// <summary>
    /// Keys of event parameters. The value under a key is supplied by the caller at the moment of
    /// logging.
    /// </summary>
    public static class Param
    {
        public const string LEVEL = "level";
        public const string WAVE = "wave";
        public const string COST = "cost";
        public const string TYPE = "type";
        /// <summary>
        /// RewardedAdvert.Show fills this with the place its caller names.
        /// </summary>
        public const string WHERE = "where";
    }

    /// <summary>
    /// The first constant is an event name, and the rest can serve as its WHERE value: a reward
    /// earned at X3_COIN is logged as reward_ads_success with where set to x3_coin.
    /// </summary>
    public static class RewardAdsType
    {
        public const string REAWRD_ADS_SUCCESS = "reward_ads_success";
        public const string X3_COIN = "x3_coin";
        public const string EXTEND_BAG = "extend_bag";
        public const string WEAPON = "weapon";
        public const string GEM = "gem";
        public const string STONE = "stone";
        public const string DAILY_QUEST = "daily_quest";
    }

    /// <summary>
    /// The outcome is part of the event name, so wins and losses can be counted without reading a
    /// parameter.
    /// </summary>
    public static class Levels
    {
        public const string START_LEVEL = "start_level";
        public const string WIN_LEVEL = "win_level";
        public const string LOSE_LEVEL = "lose_level";
    }

    public static class Weapons
    {
        public const string REROLL_WEAPON = "reroll_weapon";
        public const string UNLOCK_NEW_WEAPON = "unlock_new_weapon";
    }

    public static class Navigation
    {
        public const string NAV_LIB_OPEN = "nav_lib_open";
        public const string NAV_TREASURE_OPEN = "nav_treasure_open";
        public const string NAV_HERO_OPEN = "nav_hero_open";
        public const string NAV_BOOK_OPEN = "nav_book_open";
        public const string HOME_QUEST_OPEN = "home_quest_open";
        public const string HOME_ONLINE_OPEN = "home_online_open";
        public const string HOME_DAILY_REWARD_OPEN = "home_daily_reward_open";
    }

    public static class Rewards
    {
        public const string ONLINE_REWARD_CLAIM = "online_reward_claim";
        public const string QUEST_DOING_BUTTON = "quest_doing_button";
        /// <summary>
        /// Claims with and without an advert have names of their own, which keeps the two counts
        /// apart.
        /// </summary>
        public const string QUEST_CLAIM_NORMAL = "quest_claim_normal";
        public const string QUEST_CLAIM_ADS = "quest_claim_ads";
        public const string DAILY_CLAIM = "daily_claim";
        public const string BOOK_CLAIM = "book_claim";
    }

    public static class Library
    {
        public const string LIB_LEARN = "lib_learn";
        public const string LIB_LEARN_BAG_PACK = "lib_learn_bag_pack";
        public const string BAG_UNLOCK_BY_GEM = "bag_unlock_by_gem";
    }

    /// <summary>
    /// The kind of box is in the event name, so a further kind would need a further constant.
    /// </summary>
    public static class Boxes
    {
        public const string BOX_SILVER_OPEN = "box_silver_open";
        public const string BOX_GOLDEN_OPEN = "box_golden_open";
    }

    public static class Exchange
    {
        public const string COIN_EXCHANGE = "coin_exchange";
        public const string STONE_EXCHANGE = "stone_exchange";
    }

    public static class Heroes
    {
        public const string OPEN_STAT = "open_stat";
        public const string HERO_CONVERT_BUTTON_CLICK = "hero_convert_button_click";
        public const string HERO_FUSE_BUTTON_CLICK = "hero_fuse_button_click";
        public const string HERO_CHANGE_CLICK = "hero_change_click";
        public const string HERO_UPGRADE_CHARACTER = "hero_upgrade_character";
        public const string HERO_EQUIP_CHARACTER = "hero_equip_character";
    }

    public static class Equipment
    {
        public const string EQUIP_POPUP_OPEN = "equip_popup_open";
        /// <summary>
        /// Success and failure are separate events, so the number of attempts is the sum of both.
        /// </summary>
        public const string EQUIP_UPGRADE_SUCCESS = "equip_upgrade_success";
        public const string EQUIP_UPGRADE_FAIL = "equip_upgrade_fail";
        public const string EQUIP_EQUIPMENT = "eqip_equipment";
    }
}
