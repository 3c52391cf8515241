/*
 * Moves a patient into the ambulance and out again, keeping state, doors, ring and animation in
 * step. OnEnterCar starts the boarding animation, whose callback OnLoaded closes the doors and
 * then begins the delivery. OnExitCar either drops the patient in the street after a cancelled
 * call or plays the unloading, after which OnUnloaded completes the order.
 */
using Brightport.Game.Population;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Vehicles.Riding;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.Jobs.Ambulance;

public sealed partial class AmbulancePatientsManager
{
    protected override void OnEnterCar(AmbulancePatient fare, RigUniversal seatRig)
    {
        var vehicle = Late.Bound(fare.GetAmbulanceVehicle());
        var hospital = AmbulanceState.Order.DeliveringOrder.Destination;
        var actor = SwapForActor(fare);
        fare.SetState(PatientState.Boarded);
        // BoardedState measures its distance to this destination, and OnLoaded points the
        // navigation at it.
        fare.SetDestination(hospital.Transform);
        // BoardedState skips a climbing patient, so nobody is let out before the loading animation
        // and the doors are done.
        fare.IsClimbing = true;
        vehicle.OpenRearDoors(null);
        AnimateZoneTransitionToDelivery(hospital.Position);
        RigAnimator.VehicleBoarding(fare.HumanBotUnit, actor, seatRig, null, () => OnLoaded(fare, vehicle));
    }

    protected override void OnExitCar(AmbulancePatient fare)
    {
        var vehicle = Late.Bound(fare.GetAmbulanceVehicle());
        var facing = Quaternion.Look(vehicle.Owner.Forward);
        var finish = Placement.OutOf(vehicle.Owner, fare.HumanBotUnit.Template.Room, vehicle.GetExitPosition(), facing);
        var actor = Late.Bound(fare.HumanActorUnit);
        fare.SetState(PatientState.Delivered);
        fare.HumanBotUnit.Teleport(finish, facing);
        actor.SetFallingLoop();
        // CancelPatients sets this flag before it asks for the exit. The order is already off, so
        // this branch completes nothing and pays no bonus.
        if (fare.IsEmergencyExit())
        {
            // A patient put out in the street does not live.
            SetDown(fare, fare.Kill);
            RigAnimator.PlaySeatEffect(finish);
            AnimateSimpleZoneHiding();
            return;
        }

        fare.IsClimbing = true;
        vehicle.OpenRearDoors(null);
        RigAnimator.VehicleUnBoarding(fare.HumanBotUnit, actor, finish, facing, () => OnUnloaded(fare, vehicle, finish));
    }

    /// <summary>A call that was called off while the patient was being loaded only has its doors closed.</summary>
    private void OnLoaded(AmbulancePatient patient, AmbulanceVehicle vehicle)
    {
        // Taken before the doors start to close and checked again afterwards, because the call can
        // be cancelled in between.
        var isStillAboard = !patient.IsEmergencyExit();
        vehicle.CloseRearDoors(() =>
        {
            patient.IsClimbing = false;
            // IsPicking must still hold, or a job that has moved on meanwhile would be pushed into
            // delivery.
            if (isStillAboard && !patient.IsEmergencyExit() && AmbulanceState.IsPicking)
            {
                Navigation.Activate(Late.Bound(patient.GetDestination()), WordIDs.arrow_hospital);
                MiniCore.AmbulanceDelivery();
            }
        });
    }

    private void OnUnloaded(AmbulancePatient patient, AmbulanceVehicle vehicle, Vector3 finish)
    {
        vehicle.CloseRearDoors(null);
        patient.IsClimbing = false;
        SetDown(patient, patient.PlaySuccessEmotion);
        // The bonus is worked out from the current order and its remaining time before the call
        // that completes the order.
        MiniCore.AmbulanceCompleteOrder(CreateOrderBonus(AmbulanceState.Order.DeliveringOrder, AmbulanceState.RemainingTime));
        PlayHealingEffect(finish);
        AnimateSimpleZoneHiding();
    }

    private void PlayHealingEffect(Vector3 position) =>
        EffectsManager.PlayEffect(Settings.HealingEffect, position + Vector3.Up * Settings.HealingEffectHeightOffset);
}
