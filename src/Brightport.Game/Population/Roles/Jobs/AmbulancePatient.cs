using Brightport.Game.Population.Units;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Game.Population.Roles.Jobs;

/// <summary>Somebody who is hurt and waits for the ambulance.</summary>
public sealed class AmbulancePatient(HumanBotUnit unit) : Fare<AmbulancePatient, PatientState>(unit)
{
    private static readonly int[] InjuredAnimations = [2, 3, 4];

    /// <summary>On the way into the ambulance or out of it: the stand-in is still moving, and must not be handed back.</summary>
    public bool IsClimbing { get; set; }

    protected override bool IsBoarded => GetState() == PatientState.Boarded;

    public override bool CanRelease() => GetState() is PatientState.Delivered or PatientState.Canceled && !IsClimbing;

    public AmbulanceVehicle? GetAmbulanceVehicle() => GetVehicle()?.GetVehicle().Find<AmbulanceVehicle>();

    public void SetInjuredIdle() => HumanBotUnit.SetIdleStateWithOverride(InjuredAnimations);

    public void Kill() => HumanBotUnit.Kill();
}
