using Brightport.Game.Core.Lists;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Population.Roles.Jobs;

namespace Brightport.Game.Jobs.Ambulance;

public sealed partial class AmbulancePatientsManager
{
    private float _lastTime;
    private float _delay;
    private bool _spawnAllowed;

    private bool HasPlaces => !PickingDestinations.IsEmpty && !DeliveringDestinations.IsEmpty;

    protected override IEnumerator<Wait>? Spawner(SceneObject camera)
    {
        OrderProcess(camera.Position);
        return null;
    }

    protected override void OnDead(AmbulancePatient fare)
    {
        base.OnDead(fare);
        if (fare.GetState() != PatientState.Waiting)
        {
            return;
        }

        // The call dies with its patient, whether it was still open or already accepted.
        if (AmbulanceState.IsWaitingAcceptance)
        {
            CancelIncomeCall();
        }
        else
        {
            MiniCore.AmbulanceCancelOrder();
        }

        fare.SetState(PatientState.Canceled);
    }

    /// <summary>One turn of the call cycle: an open call runs out, or a new one comes in.</summary>
    private void OrderProcess(Vector3 camera)
    {
        if (AmbulanceState.IsWaitingAcceptance)
        {
            if (App.Clock.Time >= _lastTime + Settings.IncomeCallExpireTime)
            {
                CancelIncomeCall();
            }

            return;
        }

        if (!_spawnAllowed || !HasPlaces || App.Clock.Time < _lastTime + _delay)
        {
            return;
        }

        var waiting = Fares.Count(static patient => patient.GetState() == PatientState.Waiting);
        if (waiting < SpawnSettings.TotalSpawnLimit && CreateOrder(camera) is var order && Spawn(order))
        {
            MiniCore.AmbulanceRequestAcceptance(order);
        }
    }

    private void UpdateOrderDelay()
    {
        _lastTime = App.Clock.Time;
        _delay = App.Random.Range(SpawnSettings.MinSpawnDelay, SpawnSettings.MaxSpawnDelay);
    }

    /// <summary>Priced and timed for both legs, from here to the patient and on to the hospital.</summary>
    private AmbulanceOrder CreateOrder(Vector3 position)
    {
        var difficulty = Selecting.SelectOneByWeights(Settings.OrderDifficulties);
        var pickUp = PickingDestinations.Pick(position, Selecting.SelectOneByWeights(Settings.OrderDistances));
        var hospital = DeliveringDestinations.PickAny();
        var toPatient = Vector3.Distance(position, pickUp.Position);
        var toHospital = Vector3.Distance(pickUp.Position, hospital.Position);
        var whole = OrderMaker.Create(pickUp, toPatient + toHospital, difficulty);
        return new AmbulanceOrder
        {
            Title = Settings.CallTitle,
            PickingOrder = whole.Leg(pickUp, toPatient),
            DeliveringOrder = whole.Leg(hospital, toHospital),
        };
    }

    /// <summary>Lays the patient down on the walkable ground nearest to the place, unless it is taken or somebody lay there lately.</summary>
    private bool Spawn(AmbulanceOrder order)
    {
        var place = order.PickingOrder.Destination.Position;
        if (!PathManager.GetNearestPedestrianPosition(place, out var spot, Settings.WaitingZoneRadius)
            || !HasRoom(spot) || !Spacing.TryClaim(spot))
        {
            return false;
        }

        UpdateOrderDelay();
        var patient = new AmbulancePatient(LendNpc(spot, Quaternion.Yaw(App.Random.Range(0f, 360f))));
        SetPatientZone(spot);
        patient.SetState(PatientState.Waiting);
        Add(patient);
        GameManager.StartRoutine(ExtraInitialDelayed(patient));
        return true;
    }

    private static IEnumerator<Wait> ExtraInitialDelayed(AmbulancePatient patient)
    {
        yield return Wait.NextFrame;

        // A call dropped in the frame that it came in has already taken its patient off the map.
        if (patient.GetState() != PatientState.Waiting)
        {
            yield break;
        }

        patient.UpdateStartingPosition();
        patient.ShowOnMap();
        patient.SetInjuredIdle();
    }

    private void CancelIncomeCall()
    {
        UpdateOrderDelay();
        MiniCore.AmbulanceCancelAcceptance();
        CancelPatients();
    }

    /// <summary>Whoever waits is sent away, and whoever is aboard is put out at once.</summary>
    private void CancelPatients()
    {
        AnimateSimpleZoneHiding();
        for (var i = 0; i < Fares.Count; i++)
        {
            var patient = Fares[i];
            if (patient.GetState() == PatientState.Waiting)
            {
                patient.SetState(PatientState.Canceled);
                patient.HideOnMap();
            }
            else if (patient.GetState() == PatientState.Boarded)
            {
                patient.SetEmergencyExit(true);
                patient.GetAmbulanceVehicle()?.ExitPatient(patient);
            }
        }
    }

    private void SetPatientZone(Vector3 position)
    {
        Zone.ShowAt(position, Settings.WaitingZoneRadius);
        Zone.SetPatientMode();
    }

    /// <summary>The ring shrinks away round the patient, and comes up again at the hospital.</summary>
    private void AnimateZoneTransitionToDelivery(Vector3 hospital) => Zone.Shrink(Settings, () =>
    {
        Zone.ShowAt(hospital, Settings.WaitingZoneRadius);
        Zone.SetHealingMode();
    });

    private void AnimateSimpleZoneHiding() => Zone.ShrinkAndHide(Settings);
}
