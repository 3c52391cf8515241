using Brightport.Game.Core;
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Map.Targets;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Progression.Levels;

namespace Brightport.Game.Jobs.Taxi;

/// <summary>The taxi's passengers: they wave from the pavement, run up to a taxi that stops, ride, and get out.</summary>
public sealed partial class TaxiPassengersManager(
    GameManager gameManager, TaxiPassengersBindings bindings, TaxiPassengersManagerData data)
    : FareManager<TaxiPassenger, PassengerState, TaxiPassengersSettings>(
        gameManager, data, bindings.DestinationIcon, LevelType.Taxi, AchievementCounterType.MissionTaxi)
{
    private readonly Worker _autoRotationWorker = new(gameManager, data.Settings.AutoRotationWorker);

    /// <summary>The waving passenger nearest to the taxi, over whose head a goal marker stands while the taxi searches.</summary>
    private TaxiPassenger? _marked;

    private TaxiState TaxiState => MiniCore.TaxiState;

    private Destinations Destinations { get => Late.Bound(field); set; }

    private MissionsCompass Compass { get => Late.Bound(field); set; }

    /// <summary>
    /// While the taxi searches, the nearest waving passenger has a goal marker over the head, as any goal has: with only
    /// their icons on the small map and the rings round them, which show only close by, a new driver went round the
    /// streets for minutes looking for one.
    /// </summary>
    public void MarkFaresOn(MissionsCompass compass) => Compass = compass;

    public override void Subscribe()
    {
        TaxiState.OnEnterStateEvent += OnEnterTaxi;
        TaxiState.OnExitStateEvent += OnExitTaxi;
        TaxiState.OnEnterSearchingEvent += OnEnterSearching;
        TaxiState.OnExitSearchingEvent += OnExitSearching;
        TaxiState.OnCancelOrderEvent += OnCancelOrder;
    }

    public override void Unsubscribe()
    {
        TaxiState.OnEnterStateEvent -= OnEnterTaxi;
        TaxiState.OnExitStateEvent -= OnExitTaxi;
        TaxiState.OnEnterSearchingEvent -= OnEnterSearching;
        TaxiState.OnExitSearchingEvent -= OnExitSearching;
        TaxiState.OnCancelOrderEvent -= OnCancelOrder;
    }

    protected override void InitJob()
    {
        Destinations = new Destinations(bindings.DestinationsContainer);
        _autoRotationWorker.SetProcessCallback(AutoRotation);
    }

    protected override void Think(SceneObject mover)
    {
        MarkNearest(mover.Position);
        for (var i = 0; i < Fares.Count; i++)
        {
            if (Fares[i].GetState() == PassengerState.Boarded)
            {
                Ride(Fares[i]);
            }
            else if (Fares[i].IsHailing)
            {
                Hail(Fares[i], mover.Position);
            }
        }
    }

    protected override void OnDead(TaxiPassenger fare)
    {
        Unmark(fare);
        fare.Zone.ShrinkAndHide(Settings);
        base.OnDead(fare);
    }

    private void OnEnterTaxi() => _autoRotationWorker.Start();

    private void OnExitTaxi() => _autoRotationWorker.Stop();

    private void OnEnterSearching()
    {
        foreach (var passenger in Fares.Where(static passenger => passenger.IsHailing && !passenger.IsDead()))
        {
            passenger.ShowOnMap();
            passenger.ShowZone(Settings.WaitingZoneRadius);
        }
    }

    private void OnExitSearching()
    {
        Unmark(_marked);
        foreach (var passenger in Fares.Where(static passenger => passenger.IsHailing))
        {
            passenger.HideOnMap();
            passenger.Zone.ShrinkAndHide(Settings);
        }
    }

    private void MarkNearest(Vector3 taxi)
    {
        var nearest = TaxiState.IsSearching
            ? Fares.Where(static fare => fare.IsHailing && !fare.IsDead() && fare.IsActive())
                .MinBy(fare => Vector3.DistanceSquared(fare.GetPosition(), taxi))
            : null;
        if (nearest == _marked)
        {
            return;
        }

        Unmark(_marked);
        if (nearest is not null)
        {
            _marked = nearest;
            Compass.CreatePosition(nearest.HumanBotUnit.Transform, autoHide: false, radius: 0f, someoneStands: true);
        }
    }

    private void Unmark(TaxiPassenger? fare)
    {
        if (fare is not null && fare == _marked)
        {
            Compass.RemovePosition(fare.HumanBotUnit.Transform);
            _marked = null;
        }
    }

    private void Hail(TaxiPassenger passenger, Vector3 taxi)
    {
        if (!TaxiState.IsActive)
        {
            passenger.SetState(PassengerState.Waiting);
            return;
        }

        if (!passenger.CanMove())
        {
            return;
        }

        var distance = Vector3.Distance(passenger.GetPosition(), taxi);

        // The middle of the taxi is no place to walk to: a route there leads round the car, or into its nose or tail, and
        // a bump frightens a fare off.
        var door = PlayerManager.GetCurrentVehicle()?.GetNearExitPosition(passenger.GetPosition()) ?? taxi;
        var isInvited = TaxiState.IsSearching && IsStopped && passenger.GetOriginDistance() <= Settings.FollowMaxDistance;
        if (passenger.GetState() == PassengerState.Waiting)
        {
            if (isInvited && distance <= Settings.FollowRadius)
            {
                passenger.StopRotateTowards();
                passenger.SetState(PassengerState.Following);
                passenger.FollowToPosition(door);
            }
        }
        else if (!isInvited)
        {
            passenger.SetState(PassengerState.Waiting);
            passenger.ReturnToOrigin();
            passenger.CancelBoarding();
        }
        else if (distance > Settings.BoardingDistance || !TryBoard(passenger))
        {
            passenger.FollowToPosition(door);
        }
    }

    private void AutoRotation()
    {
        var mover = PlayerManager.GetMovingTransform();
        for (var i = 0; i < Fares.Count; i++)
        {
            var passenger = Fares[i];
            var distance = Vector3.Distance(passenger.GetPosition(), mover.Position);
            if (passenger.CanAutoRotate()
                && distance > Settings.FollowRadius
                && distance <= Settings.AutoRotationMaxDistance
                && passenger.GetOriginDistance() < Settings.WaitingZoneRadius)
            {
                passenger.RotateTowards(mover);
            }
        }
    }
}
