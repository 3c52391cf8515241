/*
 * Follows the ambulance job's state and moves its patients along with it. Subscribe ties the
 * handlers to AmbulanceState: entering the waiting state allows new calls, picking and delivering
 * set the navigation arrow, and cancelling or leaving clears the patients away. Think reports
 * distance and time, then loads a waiting patient when the ambulance stays near, or lets a boarded
 * one out at the hospital. Progress goes out through MiniCore, and AmbulanceState is read back
 * from it. InitJob has to run before the destinations are used.
 */
using Brightport.Game.Core;
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Game.Jobs.Ambulance;

/// <summary>
/// The ambulance's patients: a call comes in, somebody lies hurt by the pavement, the ambulance waits beside them while
/// they are loaded, and lets them out at a hospital.
/// </summary>
public sealed partial class AmbulancePatientsManager(
    GameManager gameManager, AmbulancePatientsBindings bindings, AmbulancePatientsManagerData data)
    : FareManager<AmbulancePatient, PatientState, AmbulancePatientsSettings>(
        gameManager, data, bindings.DestinationIcon, LevelType.Ambulance, AchievementCounterType.MissionAmbulance)
{
    /// <summary>
    /// Refreshed at the start of Think, so WaitingState works with the vehicle that the player is
    /// in now.
    /// </summary>
    private IEnterableVehicle? _playerVehicle;

    private AmbulanceState AmbulanceState => MiniCore.AmbulanceState;

    private Zone Zone => bindings.Zone;

    private Destinations PickingDestinations { get => Late.Bound(field); set; }

    private Destinations DeliveringDestinations { get => Late.Bound(field); set; }

    public override void Subscribe()
    {
        AmbulanceState.OnEnterWaitingCallEvent += OnEnterWaitingCall;
        AmbulanceState.OnExitWaitingCallEvent += OnExitWaitingCall;
        AmbulanceState.OnEnterPickingEvent += OnEnterPicking;
        AmbulanceState.OnEnterDeliveringEvent += OnEnterDelivering;
        AmbulanceState.OnCompleteOrderEvent += OnCompleteOrder;
        AmbulanceState.OnCancelOrderEvent += OnCancelOrder;
        AmbulanceState.OnVehicleStateUpdatedEvent += OnVehicleStateUpdated;
        AmbulanceState.OnExitStateEvent += OnExitAmbulance;
    }

    /// <summary>
    /// Mirrors Subscribe line for line; a handler left on would go on reacting to the job after
    /// this manager has let go of it.
    /// </summary>
    public override void Unsubscribe()
    {
        AmbulanceState.OnEnterWaitingCallEvent -= OnEnterWaitingCall;
        AmbulanceState.OnExitWaitingCallEvent -= OnExitWaitingCall;
        AmbulanceState.OnEnterPickingEvent -= OnEnterPicking;
        AmbulanceState.OnEnterDeliveringEvent -= OnEnterDelivering;
        AmbulanceState.OnCompleteOrderEvent -= OnCompleteOrder;
        AmbulanceState.OnCancelOrderEvent -= OnCancelOrder;
        AmbulanceState.OnVehicleStateUpdatedEvent -= OnVehicleStateUpdated;
        AmbulanceState.OnExitStateEvent -= OnExitAmbulance;
    }

    protected override void InitJob()
    {
        Zone.Hide();
        Zone.Owner.LocalScale = new Vector3(Settings.WaitingZoneRadius);
        // The hospitals' places come first, because they are handed to the pick-up destinations as
        // the ones to leave out.
        DeliveringDestinations = new Destinations(bindings.DeliveringDestinationsContainer);
        PickingDestinations = new Destinations(
            bindings.PickingDestinationsContainer, [.. DeliveringDestinations.All.Select(static place => place.Transform)]);
    }

    protected override void Think(SceneObject mover)
    {
        _playerVehicle = PlayerManager.GetCurrentVehicle();
        ReportProgress(mover.Position);
        for (var i = 0; i < Fares.Count; i++)
        {
            // Patients in other states, such as delivered or cancelled, need nothing from this job
            // here.
            switch (Fares[i].GetState())
            {
                case PatientState.Waiting:
                    WaitingState(Fares[i], mover.Position);
                    break;
                case PatientState.Boarded:
                    BoardedState(Fares[i]);
                    break;
            }
        }
    }

    /// <summary>One time limit covers both legs, and runs from the moment that the call was accepted.</summary>
    private void ReportProgress(Vector3 position)
    {
        if (!AmbulanceState.IsPicking && !AmbulanceState.IsDelivering)
        {
            return;
        }

        var order = AmbulanceState.Order;
        // Only the distance depends on the leg: it runs to the patient while picking and to the
        // hospital while delivering.
        var target = AmbulanceState.IsDelivering ? order.DeliveringOrder : order.PickingOrder;
        MiniCore.AmbulanceUpdateRemainingDistance(Vector3.Distance(position, target.Destination.Position));
        // With a limit of 120 seconds, a call accepted at 100 has 90 left at 130. The value is not
        // clamped, so it goes below zero once the limit has passed.
        MiniCore.AmbulanceUpdateRemainingTime(order.DeliveringOrder.Time - (App.Clock.Time - AmbulanceState.PickingStartTime));
    }

    /// <summary>The patient is loaded once the ambulance has kept near them long enough; it need not stand still.</summary>
    private void WaitingState(AmbulancePatient patient, Vector3 ambulance)
    {
        // Without an active job nobody will come for the patient, so the wait ends here.
        if (!AmbulanceState.IsActive)
        {
            patient.SetState(PatientState.Canceled);
            return;
        }

        // A patient already lies there while the call is still unanswered, and cannot be loaded
        // until it is accepted.
        if (!AmbulanceState.IsPicking || patient.IsDead())
        {
            return;
        }

        if (Vector3.Distance(patient.GetPosition(), ambulance) > Settings.BoardingDistance)
        {
            // Driving out of range drops the boarding under way, so time spent near the patient
            // earlier does not count later.
            patient.CancelBoarding();
            return;
        }

        // Called on each turn within range, so the duration can grow only as long as the first
        // start time is kept until CancelBoarding.
        patient.StartBoarding(App.Clock.Time);
        // The player may have come near in something else, or on foot; then the patient keeps
        // waiting even though the time is up.
        if (patient.GetBoardingDuration(App.Clock.Time) > Settings.BoardingTime
            && _playerVehicle?.GetVehicle().Find<AmbulanceVehicle>() is { } vehicle)
        {
            // OnEnterCar takes the ambulance from the patient, so it has to be set before boarding
            // begins.
            patient.SetVehicle(_playerVehicle);
            vehicle.EnterPatient(patient);
        }
    }

    private void BoardedState(AmbulancePatient patient)
    {
        // A patient being put out is already on the way, and one still climbing is in the middle
        // of an animation.
        if (patient.IsEmergencyExit() || patient.IsClimbing)
        {
            return;
        }

        var hospital = Late.Bound(patient.GetDestination()).Position;
        var isAtHospital = Vector3.Distance(patient.GetPosition(), hospital) <= Settings.BoardingDistance;
        // HasStoodLongEnough is asked first, and also when the hospital is out of range, so it
        // hears of both cases. The ambulance must also allow an exit, or the attempt is repeated
        // next turn.
        if (HasStoodLongEnough(patient, isAtHospital) && patient.GetAmbulanceVehicle() is { } vehicle && vehicle.CanExit())
        {
            vehicle.ExitPatient(patient);
        }
    }

    private void OnEnterWaitingCall()
    {
        // The delay counts from the moment the job starts waiting: entered at 50 with a drawn
        // delay of 20, no call comes before 70.
        UpdateOrderDelay();
        _spawnAllowed = true;
    }

    /// <summary>
    /// Stops new calls only; a patient already lying there is left to the handlers of the next
    /// state.
    /// </summary>
    private void OnExitWaitingCall() => _spawnAllowed = false;

    private void OnEnterPicking(Order order)
    {
        Navigation.Activate(order.Destination.Transform, WordIDs.arrow_patient);
        // Once the call is accepted the arrow leads to the patient, so the map mark is taken off.
        foreach (var patient in Fares.Where(static patient => patient.GetState() == PatientState.Waiting))
        {
            patient.HideOnMap();
        }
    }

    private void OnEnterDelivering(Order order) => Navigation.Activate(order.Destination.Transform, WordIDs.arrow_hospital);

    private void OnCompleteOrder(AmbulanceOrder order)
    {
        Navigation.Deactivate();
        AnimateSimpleZoneHiding();
    }

    private void OnCancelOrder(AmbulanceOrder order)
    {
        Navigation.Deactivate();
        // Covers both legs: a patient not yet fetched is cancelled, and one aboard is put out as
        // an emergency.
        CancelPatients();
    }

    /// <summary>A breakdown drops an open call, and its patient with it.</summary>
    private void OnVehicleStateUpdated(VehicleState state)
    {
        // An accepted order is not touched here; only a call still waiting for an answer is
        // dropped.
        if (state == VehicleState.Broken && AmbulanceState.IsWaitingAcceptance)
        {
            // Draws a fresh delay, so the next call does not follow at once.
            UpdateOrderDelay();
            CancelPatients();
        }
    }

    private void OnExitAmbulance()
    {
        Navigation.Deactivate();
        // Leaving the job in the middle of an order must not leave a patient waiting or aboard.
        CancelPatients();
    }
}
