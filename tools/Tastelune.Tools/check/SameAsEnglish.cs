namespace Tastelune.Tools;

/// <summary>
/// The texts that a language written in Latin letters spells as English does on purpose: words it has borrowed
/// ("OK", "VIP", "Combo", "Buffet"), words it shares ("Missions", "Vibration"), and the names of dishes, machines and
/// restaurants, which travel as they are. Any other text that is still the English one was never translated.
/// </summary>
static class SameAsEnglish
{
    static readonly string[] Names = ["ingredient_", "machine_", "res_name_"];

    static readonly Dictionary<string, HashSet<string>> Borrowed = new()
    {
        ["fr"] =
        [
            "common_ok", "store_contents_boosters", "level_combo", "map_milestone_max", "detail_boosters", "goal_go", "quest_banquet",
            "missions_title", "menu_missions", "menu_buffet", "boost_pudding", "upgrade_max_tag", "profile_avatars", "profile_combos",
            "certi_date", "setting_vibration", "offer_minutes", "season_pass_vip", "tree_pass_vip",
        ],
        ["id"] =
        [
            "common_ok", "level_number", "profile_avatars", "truck_level", "setting_test_level", "EventTitle", "season_pass_button",
            "season_pass_level", "season_pass_vip", "tree_pass_vip",
        ],
        ["de"] =
        [
            "common_ok", "level_combo", "map_milestone_max", "mission_combo5", "mission_hot_dogs", "menu_shop", "menu_buffet",
            "menu_flash_sale", "boost_pudding", "level_number", "upgrade_max_tag", "profile_avatars", "profile_combos", "profile_likes",
            "bag_store", "setting_vibration", "setting_test_level", "feedback_title", "menu_partner", "cloud_shop_title", "EventTitle",
            "menu_events", "season_pass_button", "season_pass_vip", "tree_pass_vip",
        ],
        ["es"] = ["common_ok", "level_combo", "profile_avatars", "profile_combos", "cloud_no", "offer_minutes", "season_pass_vip", "tree_pass_vip"],
        ["it"] =
        [
            "common_ok", "level_combo", "map_milestone_max", "menu_buffet", "menu_weekend", "upgrade_max_tag", "profile_avatars",
            "menu_partner", "cloud_no", "offer_minutes", "season_pass_button", "season_pass_vip", "tree_pass_vip",
        ],
        ["pt"] = ["common_ok", "level_combo", "profile_avatars", "profile_combos", "offer_minutes", "season_pass_vip", "tree_pass_vip"],
        ["vi"] = ["common_ok", "level_combo", "menu_buffet", "boost_pudding", "season_pass_vip", "tree_pass_vip"],
    };

    public static bool Allows(string file, string key) =>
        Names.Any(key.StartsWith) || (Borrowed.TryGetValue(file, out var keys) && keys.Contains(key));
}
