/*
 * Builds the rule tables for achievements and leaderboards together with the lookups for their
 * names and texts. Static initializers run from top to bottom, and the order matters: making a
 * rule also enters its texts in a shared dictionary, which the dashboard table reads once when it
 * is made. The rule lists must therefore stand above both the settings, which only refer to them,
 * and the dashboard table. Later lookups by achievement read the same dictionary, so an
 * achievement has a title only if some rule was made for it.
 */
using Brightport.Game.Progression.Achievements;
using static Brightport.Game.Progression.Achievements.Achievement;
using static Brightport.Game.Progression.Achievements.AchievementCounterType;
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Progression;

/// <summary>
/// Every achievement and leaderboard, what earns it and what the game services call it. Thresholds stay within what the
/// city holds: two homes, two cars for sale, six weapons besides the fists and three lookouts on the mountain.
/// </summary>
public static class Deeds
{
    /// <summary>
    /// Becomes part of every achievement's dashboard name, so a change here renames them all. It
    /// differs from the leaderboard prefix, which keeps the two kinds of name from clashing as keys
    /// in Dashboards.
    /// </summary>
    private const string AchievementPrefix = "achv_";
    private const string LeaderboardPrefix = "board_";

    // Filled as the rules below are made, so it must come first.
    private static readonly Dictionary<Achievement, (string DashboardName, WordIDs Title, WordIDs Description)> Texts = [];

    /// <summary>
    /// Each entry runs Counted, which returns the rule and also records its texts, so leaving an
    /// entry out removes the achievement's title as well. Levels that share a counter carry rising
    /// totals, not steps: the taxi levels need 1, 10, 25 and 50 missions, so the last one comes 25
    /// after the third. The combination rules below name the first and fourth levels of the jobs,
    /// so those need to stay in this list.
    /// </summary>
    public static IReadOnlyList<AchievementCounterRule> CounterRules { get; } =
    [
        Counted(MountainLevel1, VisitMountain, 1, achievement_mountain_level_1, achievement_mountain_level_1_description),
        Counted(MountainLevel2, VisitMountain, 3, achievement_mountain_level_2, achievement_mountain_level_2_description),
        Counted(HomeLevel1, PurchaseHome, 1, achievement_home_level_1, achievement_home_level_1_description),
        Counted(HomeLevel2, PurchaseHome, 2, achievement_home_level_2, achievement_home_level_2_description),
        Counted(GunLevel1, PurchaseGun, 1, achievement_gun_level_1, achievement_gun_level_1_description),
        Counted(GunLevel2, PurchaseGun, 4, achievement_gun_level_2, achievement_gun_level_2_description),
        Counted(VehicleLevel1, PurchaseVehicle, 1, achievement_vehicle_level_1, achievement_vehicle_level_1_description),
        Counted(VehicleLevel2, PurchaseVehicle, 2, achievement_vehicle_level_2, achievement_vehicle_level_2_description),
        Counted(TaxiLevel1, MissionTaxi, 1, achievement_taxi_level_1, achievement_taxi_level_1_description),
        Counted(TaxiLevel2, MissionTaxi, 10, achievement_taxi_level_2, achievement_taxi_level_2_description),
        Counted(TaxiLevel3, MissionTaxi, 25, achievement_taxi_level_3, achievement_taxi_level_3_description),
        Counted(TaxiLevel4, MissionTaxi, 50, achievement_taxi_level_4, achievement_taxi_level_4_description),
        Counted(AmbulanceLevel1, MissionAmbulance, 1, achievement_ambulance_level_1, achievement_ambulance_level_1_description),
        Counted(AmbulanceLevel2, MissionAmbulance, 10, achievement_ambulance_level_2, achievement_ambulance_level_2_description),
        Counted(AmbulanceLevel3, MissionAmbulance, 25, achievement_ambulance_level_3, achievement_ambulance_level_3_description),
        Counted(AmbulanceLevel4, MissionAmbulance, 50, achievement_ambulance_level_4, achievement_ambulance_level_4_description),
        Counted(HunterLevel1, MissionHunter, 1, achievement_hunter_level_1, achievement_hunter_level_1_description),
        Counted(HunterLevel2, MissionHunter, 10, achievement_hunter_level_2, achievement_hunter_level_2_description),
        Counted(HunterLevel3, MissionHunter, 25, achievement_hunter_level_3, achievement_hunter_level_3_description),
        Counted(HunterLevel4, MissionHunter, 50, achievement_hunter_level_4, achievement_hunter_level_4_description),
        Counted(KitchenLevel1, MissionKitchen, 1, achievement_kitchen_level_1, achievement_kitchen_level_1_description),
        Counted(KitchenLevel2, MissionKitchen, 10, achievement_kitchen_level_2, achievement_kitchen_level_2_description),
        Counted(KitchenLevel3, MissionKitchen, 25, achievement_kitchen_level_3, achievement_kitchen_level_3_description),
        Counted(KitchenLevel4, MissionKitchen, 50, achievement_kitchen_level_4, achievement_kitchen_level_4_description),
        Counted(KillerLevel1, Kill, 1, achievement_killer_level_1, achievement_killer_level_1_description),
        Counted(KillerLevel2, Kill, 10, achievement_killer_level_2, achievement_killer_level_2_description),
        Counted(KillerLevel3, Kill, 25, achievement_killer_level_3, achievement_killer_level_3_description),
        Counted(KillerLevel4, Kill, 50, achievement_killer_level_4, achievement_killer_level_4_description),
        Counted(PrisonLevel1, VisitPrison, 1, achievement_prison_level_1, achievement_prison_level_1_description),
        Counted(PrisonLevel2, VisitPrison, 5, achievement_prison_level_2, achievement_prison_level_2_description),
        Counted(PrisonLevel3, VisitPrison, 10, achievement_prison_level_3, achievement_prison_level_3_description),
        Counted(HospitalLevel1, VisitHospital, 1, achievement_hospital_level_1, achievement_hospital_level_1_description),
        Counted(HospitalLevel2, VisitHospital, 5, achievement_hospital_level_2, achievement_hospital_level_2_description),
        Counted(HospitalLevel3, VisitHospital, 10, achievement_hospital_level_3, achievement_hospital_level_3_description),
        Counted(MoneyLevel1, EarnMoney, 1000, achievement_money_level_1, achievement_money_level_1_description),
        Counted(MoneyLevel2, EarnMoney, 10000, achievement_money_level_2, achievement_money_level_2_description),
        Counted(MoneyLevel3, EarnMoney, 50000, achievement_money_level_3, achievement_money_level_3_description),
        Counted(MoneyLevel4, EarnMoney, 100000, achievement_money_level_4, achievement_money_level_4_description),
    ];

    /// <summary>Both follow the first and the last level of the four jobs.</summary>
    public static IReadOnlyList<AchievementCombinationRule> CombinationRules { get; } =
    [
        Combined(MiniGamesLevel1, [TaxiLevel1, AmbulanceLevel1, HunterLevel1, KitchenLevel1], achievement_mini_games_level_1, achievement_mini_games_level_1_description),
        Combined(MiniGamesLevel2, [TaxiLevel4, AmbulanceLevel4, HunterLevel4, KitchenLevel4], achievement_mini_games_level_2, achievement_mini_games_level_2_description),
    ];

    /// <summary>A score goes on only when it beats the best by at least one.</summary>
    public static IReadOnlyList<LeaderboardRule> LeaderboardRules { get; } =
    [
        new() { Leaderboard = Leaderboard.Money, DashboardName = LeaderboardPrefix + "money", MinValue = 1, MinDelta = 1 },
        new() { Leaderboard = Leaderboard.Stunt, DashboardName = LeaderboardPrefix + "stunt", MinValue = 1, MinDelta = 1 },
    ];

    /// <summary>
    /// Refers to the same three lists and copies nothing itself. It must stay below them, since a
    /// static property read before its initializer has run is still null.
    /// </summary>
    public static AchievementsManagerData Settings { get; } = new()
    {
        CounterRules = CounterRules,
        CombinationRules = CombinationRules,
        LeaderboardRules = LeaderboardRules,
    };

    /// <summary>Every name that the game services know, with its title.</summary>
    public static IReadOnlyDictionary<string, WordIDs> Dashboards { get; } = new Dictionary<string, WordIDs>(
        [
            .. Texts.Select(entry => KeyValuePair.Create(entry.Value.DashboardName, entry.Value.Title)),
            KeyValuePair.Create(LeaderboardRules[0].DashboardName, leaderboard_money),
            KeyValuePair.Create(LeaderboardRules[1].DashboardName, leaderboard_stunt),
        ]);

    /// <summary>
    /// Throws KeyNotFoundException for an achievement that has no counter or combination rule,
    /// because only the making of a rule adds an entry.
    /// </summary>
    public static WordIDs TitleOf(Achievement achievement) => Texts[achievement].Title;

    public static WordIDs DescriptionOf(Achievement achievement) => Texts[achievement].Description;

    /// <summary>
    /// Makes the rule for one level of one counter. The dashboard name is derived from the
    /// achievement and is not passed in, so the rule and the Dashboards table cannot disagree about
    /// it.
    /// </summary>
    private static AchievementCounterRule Counted(
        Achievement achievement, AchievementCounterType counter, int count, WordIDs title, WordIDs description) =>
        Named(new AchievementCounterRule
        {
            Achievement = achievement,
            DashboardName = DashboardName(achievement),
            Counter = counter,
            Count = count,
        }, title, description);

    /// <summary>
    /// Makes a rule that depends on other achievements instead of a counter. It goes through Named
    /// like the counted ones, so its title and dashboard name are found in the same way.
    /// </summary>
    private static AchievementCombinationRule Combined(
        Achievement achievement, Achievement[] combination, WordIDs title, WordIDs description) =>
        Named(new AchievementCombinationRule
        {
            Achievement = achievement,
            DashboardName = DashboardName(achievement),
            Combination = combination,
        }, title, description);

    /// <summary>
    /// Records the texts and hands the same rule back, so that it can wrap an expression inside a
    /// list. The type parameter keeps the concrete rule type, which the two typed lists need.
    /// </summary>
    private static T Named<T>(T rule, WordIDs title, WordIDs description)
        where T : AchievementRule
    {
        // The indexer replaces an earlier entry without an error. Two rules for one achievement
        // would both stay in their lists, but only the texts of the later one would be found.
        Texts[rule.Achievement] = (rule.DashboardName, title, description);
        return rule;
    }

    /// <summary>
    /// Turns TaxiLevel1 into "achv_taxilevel1". The name follows the enum member's spelling, so
    /// renaming a member changes what the game services are asked for. Lowercasing is invariant, so
    /// the device's language does not alter the result. Members that differed only in case would
    /// get one name, and Dashboards would throw on the duplicate key.
    /// </summary>
    private static string DashboardName(Achievement achievement) =>
        AchievementPrefix + achievement.ToString().ToLowerInvariant();
}
