/*
 * Names the achievements that the rules unlock and AchievementsManager records. AnalyticsManager
 * also sends the member's name with its achievement event, so a rename changes what the reports
 * show, too.
 */
namespace Brightport.Game.Progression.Achievements;

/// <summary>Stored by name: renaming one loses it from every save.</summary>
public enum Achievement
{
    MountainLevel1, MountainLevel2,
    HomeLevel1, HomeLevel2,
    GunLevel1, GunLevel2,
    VehicleLevel1, VehicleLevel2,
    MiniGamesLevel1, MiniGamesLevel2,
    TaxiLevel1, TaxiLevel2, TaxiLevel3, TaxiLevel4,
    AmbulanceLevel1, AmbulanceLevel2, AmbulanceLevel3, AmbulanceLevel4,
    HunterLevel1, HunterLevel2, HunterLevel3, HunterLevel4,
    KitchenLevel1, KitchenLevel2, KitchenLevel3, KitchenLevel4,
    KillerLevel1, KillerLevel2, KillerLevel3, KillerLevel4,
    PrisonLevel1, PrisonLevel2, PrisonLevel3,
    HospitalLevel1, HospitalLevel2, HospitalLevel3,
    MoneyLevel1, MoneyLevel2, MoneyLevel3, MoneyLevel4,
}
