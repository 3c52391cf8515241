/*
 * Selects the tally a counter rule reads; EarnMoney is overwritten with an amount, while the
 * others rise by one.
 */
namespace Brightport.Game.Progression.Achievements;

/// <summary>Stored by name.</summary>
public enum AchievementCounterType
{
    None = -1,
    PurchaseHome,
    PurchaseGun,
    PurchaseVehicle,
    VisitMountain,
    MissionTaxi,
    MissionAmbulance,
    MissionHunter,
    MissionKitchen,
    Kill,
    VisitHospital,
    VisitPrison,
    EarnMoney,
}
