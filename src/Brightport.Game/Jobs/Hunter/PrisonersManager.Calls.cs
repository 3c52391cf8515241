using Brightport.Engine.Npcs;
using Brightport.Game.Core.Lists;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles.Jobs;

namespace Brightport.Game.Jobs.Hunter;

// Offering bounties, and placing the groups that they are on.
public sealed partial class PrisonersManager
{
    private const float WanderShare = 0.5f;
    private const float MostWaitSeconds = 1f;

    /// <summary>A spot that somebody else stands on is given up for another near the centre.</summary>
    private const int SpotTries = 4;

    private readonly List<Prisoner> _prisoners = [];
    private readonly List<Prisoner> _currentGroup = [];
    private float _lastTime;
    private float _delay;
    private SceneObject? _camTransform;

    /// <summary>Every member of every group that has not been handed back yet, oldest first.</summary>
    public IReadOnlyList<Prisoner> Prisoners => _prisoners;

    /// <summary>The group of the bounty on offer or under way.</summary>
    public IReadOnlyList<Prisoner> CurrentGroup => _currentGroup;

    private IEnumerator<Wait> OrderProcess()
    {
        _camTransform = PlayerManager.GetCameraTransform();
        _releaser.TryRelease(_prisoners, _camTransform, ReleasePrisoner);
        yield return _releaseDelayTimer;

        var now = App.Clock.Time;
        if (HunterState.IsWaitingDecision)
        {
            if (now >= _lastTime + _settings.IncomeCallExpireTime)
            {
                CancelIncomeCall();
            }
        }
        else if (HunterState.IsWaitingCall && now >= _lastTime + _delay && !Destinations.IsEmpty)
        {
            var order = CreateOrder(_camTransform.Position);
            if (Spawn(order))
            {
                MiniCore.HunterRequestDecision(order);
            }
        }
    }

    private void UpdateOrderDelay() => (_lastTime, _delay) = (App.Clock.Time, _settings.SpawnDelay.Random());

    private HunterOrder CreateOrder(Vector3 position)
    {
        var difficulty = Selecting.SelectOneByWeights(_settings.OrderDifficulties);
        var destination = GetOrderDestination(position, Selecting.SelectOneByWeights(_settings.OrderDistances));
        var targets = Selecting.SelectOneByWeights(difficulty.Groups).GetTargets();
        var (money, seconds) = (0, 0f);
        foreach (var target in targets)
        {
            money += target.KillPrice;
            seconds += target.KillTime;
        }

        var order = OrderMaker.Create(destination, Vector3.Distance(position, destination.Position), difficulty, money, seconds);
        return new HunterOrder { Title = _settings.CallTitle, Order = order, Targets = targets };
    }

    private OrderDestination GetOrderDestination(Vector3 position, OrderDistance band) => Destinations.Pick(position, band);

    /// <summary>False when the group cannot all stand near the place; whoever was placed stays until the next cancel.</summary>
    private bool Spawn(HunterOrder order)
    {
        CancelPrisoners();
        var searching = _settings.SearchingRadius;
        if (!PathManager.GetNearestPedestrianPosition(order.Order.Destination.Position, out var centre, searching)
            || !_spacing.TryClaim(centre))
        {
            return false;
        }

        foreach (var target in order.Targets)
        {
            for (var tries = 0; tries < SpotTries; tries++)
            {
                var offset = (App.Random.InsideUnitCircle() * _settings.SpawnRadius).AtHeight(0f);
                if (PathManager.GetNearestPedestrianPosition(centre + offset, out var spot, _settings.SpawnErrorDistance)
                    && NpcManager.IsFree(target.Template, new Pose(spot + Vector3.Up * SpawnUtils.FootHeightOffset, Quaternion.Identity)))
                {
                    Place(target, spot, centre);
                    break;
                }
            }
        }

        if (_currentGroup.Count < order.Targets.Count)
        {
            return false;
        }

        UpdateOrderDelay();
        return true;
    }

    private void Place(HunterOrderTarget target, Vector3 spot, Vector3 centre)
    {
        var facing = Quaternion.Yaw(App.Random.Range(0f, 360f));
        var unit = NpcManager.Pool(target.Template, spot + Vector3.Up * SpawnUtils.FootHeightOffset, facing);
        var prisoner = new Prisoner(_currentGroup.Count, unit, WorldUIManager.PoolHealthSlider());
        prisoner.SetState(PrisonerState.Wander);
        prisoner.Subscribe();
        prisoner.OnDeadEvent += OnDead;
        prisoner.OnDamagedEvent += OnDamaged;
        _prisoners.Add(prisoner);
        _currentGroup.Add(prisoner);
        Host.StartRoutine(ExtraInitialDelayed(prisoner, centre));
    }

    /// <summary>They roam the zone, go for the player on sight and never run away.</summary>
    private IEnumerator<Wait> ExtraInitialDelayed(Prisoner prisoner, Vector3 centre)
    {
        var brain = prisoner.HumanBotUnit.Brain;
        brain.WalkSpeed = _settings.PedestrianSpeed.WalkingSpeed.Random();
        brain.RunSpeed = _settings.PedestrianSpeed.RunningSpeed.Random();
        brain.DetectionRadius = (int)_settings.PlayerDetectionRadius;
        (brain.Wander.Radius, brain.Wander.MinWait, brain.Wander.MaxWait) =
            ((int)(_settings.SearchingRadius * WanderShare), 0f, MostWaitSeconds);
        brain.ClearPath();
        (brain.Behaviour, brain.Confidence, brain.PlayerRelation) = (NpcBehaviour.Aggressive, Confidence.Foolhardy, Relation.Enemy);
        (brain.StartingMovement, brain.Movement) = (MovementMode.Run, MovementMode.Run);
        brain.Wander.Type = WanderType.Dynamic;

        yield return Wait.NextFrame;

        // Handed back within the frame, the body may be somebody else's by now.
        if (_prisoners.Contains(prisoner))
        {
            brain.Home = centre;
            prisoner.HideOnMap();
        }
    }

    private void OnDamaged(Prisoner prisoner) => MiniCore.HunterUpdateTargetHealth(prisoner.ID, prisoner.Health());

    /// <summary>
    /// The last of the group completes the bounty. A group wiped out while it is only on offer takes the offer with it,
    /// as if nobody had answered.
    /// </summary>
    private void OnDead(Prisoner prisoner)
    {
        UnsubscribePrisoner(prisoner);
        if (!_currentGroup.Contains(prisoner) || _currentGroup.Any(static member => !member.HumanBotUnit.IsDead))
        {
            return;
        }

        if (HunterState.IsOrder)
        {
            MiniCore.HunterCompleteOrder(CreateOrderBonus());
        }
        else if (HunterState.IsWaitingDecision)
        {
            CancelIncomeCall();
        }
    }

    private void CancelIncomeCall()
    {
        UpdateOrderDelay();
        MiniCore.HunterCancelDecision();
        CancelPrisoners();
    }

    /// <summary>They stay where they are, as hostile as ever, until they can be handed back unseen.</summary>
    private void CancelPrisoners()
    {
        bindings.Zone.ShrinkAndHide(_settings);
        foreach (var prisoner in _prisoners)
        {
            prisoner.SetState(PrisonerState.Canceled);
            UnsubscribePrisoner(prisoner);
        }

        _currentGroup.Clear();
    }

    private void ReleasePrisoner(Prisoner prisoner)
    {
        UnsubscribePrisoner(prisoner);
        NpcManager.Release(prisoner.HumanBotUnit);
    }

    private void UnsubscribePrisoner(Prisoner prisoner)
    {
        prisoner.HideOnMap();
        prisoner.Unsubscribe();
        prisoner.OnDeadEvent -= OnDead;
        prisoner.OnDamagedEvent -= OnDamaged;
    }
}
