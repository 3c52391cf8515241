namespace Brightport.Game.Progression.Paychecks;

/// <summary>Analytics know these by name.</summary>
public enum PaymentService
{
    RepairHunter,
    RepairAmbulance,
    RepairTaxi,
    Hospital,
    Prison,
    Health,
}
