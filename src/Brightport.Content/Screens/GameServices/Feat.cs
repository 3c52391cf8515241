/*
 * Lists the kinds of deed that the achievements page shows, each with its texts, icon, counter and
 * range of levels. A Feat stores only the first and last achievement of its range, and Levels
 * finds the rest from the enum. The order and numeric values of Achievement therefore decide what
 * belongs to a feat.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Progression.Achievements;
using static Brightport.Game.Progression.Achievements.Achievement;
using static Brightport.Game.Progression.Achievements.AchievementCounterType;
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Screens.GameServices;

/// <summary>The achievements from <paramref name="First"/> to <paramref name="Last"/>: the levels of one kind of deed.</summary>
/// <param name="Detail">A line in which {0} is the counter.</param>
public sealed record Feat(
    WordIDs Title, WordIDs Detail, Sprite Icon, AchievementCounterType Counter, Achievement First, Achievement Last)
{
    /// <summary>
    /// It has no counter of its own, hence None, and it stays out of Counted because the page
    /// places it beside the total.
    /// </summary>
    public static Feat AllJobs { get; } =
        new(feats_jobs, feats_jobs_detail, Icons.Trophy, None, MiniGamesLevel1, MiniGamesLevel2);

    /// <summary>
    /// The order here is the order on the page, three to a row: taxi, ambulance and hunter share
    /// the first one.
    /// </summary>
    public static IReadOnlyList<Feat> Counted { get; } =
    [
        new(feats_taxi, feats_taxi_count, Icons.Car, MissionTaxi, TaxiLevel1, TaxiLevel4),
        new(feats_ambulance, feats_ambulance_count, Icons.Heart, MissionAmbulance, AmbulanceLevel1, AmbulanceLevel4),
        new(feats_hunter, feats_hunter_count, Icons.Pin, MissionHunter, HunterLevel1, HunterLevel4),
        new(feats_kitchen, feats_kitchen_count, Icons.ChefHat, MissionKitchen, KitchenLevel1, KitchenLevel4),
        new(feats_money, feats_money_count, Icons.Money, EarnMoney, MoneyLevel1, MoneyLevel4),
        new(feats_killer, feats_killer_count, Icons.Warning, Kill, KillerLevel1, KillerLevel4),
        new(feats_prison, feats_prison_count, Icons.Lock, VisitPrison, PrisonLevel1, PrisonLevel3),
        new(feats_hospital, feats_hospital_count, Icons.FirstAid, VisitHospital, HospitalLevel1, HospitalLevel3),
        new(feats_mountain, feats_mountain_count, Icons.Peak, VisitMountain, MountainLevel1, MountainLevel2),
        new(feats_home, feats_home_count, Icons.Home, PurchaseHome, HomeLevel1, HomeLevel2),
        new(feats_vehicle, feats_vehicle_count, Icons.Gauge, PurchaseVehicle, VehicleLevel1, VehicleLevel2),
        new(feats_gun, feats_gun_count, Icons.Bullseye, PurchaseGun, GunLevel1, GunLevel2),
    ];

    /// <summary>
    /// Both ends are included and the comparison is by numeric value, so an achievement inserted
    /// between TaxiLevel1 and TaxiLevel4 would become a taxi level and get a star. The values come
    /// sorted, which the tile relies on to find the latest and the next level.
    /// </summary>
    public IEnumerable<Achievement> Levels => Enum.GetValues<Achievement>().Where(level => level >= First && level <= Last);
}
