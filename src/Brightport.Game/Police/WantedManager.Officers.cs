/*
 * Turns what the hunt knows of the player into orders for the officers on foot.
 * SetStartingPedestrianSettings gives a new or restored officer the first orders, which are
 * neutral when there is no hunt. From then on UpdatePedestriansBrains, called from WantedStep,
 * sorts the officers who can move into a chase, a run to _lastPosition or a search around it. The
 * choice rests on _isPlayerInSearchRadius and _lastPosition, which UpdateDistances refreshes
 * earlier in the step, on a timer of its own.
 */
using Brightport.Engine.Npcs;
using Brightport.Game.Population.Roles.Street;

namespace Brightport.Game.Police;

// The orders of the officers on foot.
public sealed partial class WantedManager
{
    /// <summary>
    /// A squared distance, so two points count as one only within 0.00001 m. Any real move of
    /// _lastPosition therefore makes an officer's destination out of date.
    /// </summary>
    private const float SamePlaceSquared = 1e-10f;

    private readonly Countdown _pedestriansBrainsTimer = new(data.Settings.UnitsUpdateRate);

    /// <summary>
    /// The position is the one known when the routine was started. If _lastPosition moves in the
    /// meantime, UpdatePedestrianBrain sees that the destination differs and sends the officer on.
    /// </summary>
    private static IEnumerator<Wait> PedestrianPostSpawn(PolicePedestrian pedestrian, Vector3 lastPosition) =>
        pedestrian.HumanBotUnit.WhenInitialized(() =>
        {
            pedestrian.HumanBotUnit.Brain.LookAtTarget = null;
            SendTo(pedestrian.HumanBotUnit.Brain, lastPosition);
        });

    private static void SendTo(Brain brain, Vector3 destination)
    {
        brain.ClearTarget();
        brain.Wander.Type = WanderType.Destination;
        brain.SetDestination(destination);
    }

    private static void SetNeutralPedestrianSettings(PolicePedestrian pedestrian)
    {
        var brain = pedestrian.HumanBotUnit.Brain;
        pedestrian.SetTargetMode(PoliceTargetMode.Neutral);
        brain.CalmDown();
        (brain.Behaviour, brain.PlayerRelation) = (NpcBehaviour.Passive, Relation.Neutral);
        brain.Wander.Type = WanderType.Dynamic;
        pedestrian.HumanBotUnit.StopPlayerDetection();
        pedestrian.HideOnMap();
    }

    /// <summary>
    /// Hands back the brain so that the caller can go on to set a target, a destination or a home
    /// in the same statement.
    /// </summary>
    private static Brain Order(PolicePedestrian pedestrian, PoliceTargetMode mode, MovementMode movement)
    {
        var brain = pedestrian.HumanBotUnit.Brain;
        pedestrian.SetTargetMode(mode);
        (brain.Behaviour, brain.Movement) = (NpcBehaviour.Aggressive, movement);
        return brain;
    }

    private void SetStartingPedestrianSettings(PolicePedestrian pedestrian)
    {
        if (!_isWanted)
        {
            SetNeutralPedestrianSettings(pedestrian);
            return;
        }

        // An officer restored from the reserve may have been slowed in an earlier hunt. Clearing
        // the state lets him sprint again, and lets TrySlowDownPedestrian slow him once more.
        pedestrian.SetSlowDownSpeedState(false);
        pedestrian.HumanBotUnit.StartPlayerDetection();
        // The mode is passed back unchanged; the rounds of UpdatePedestrianBrain choose the next
        // one.
        var brain = Order(pedestrian, pedestrian.TargetMode, MovementMode.Run);
        brain.RunSpeed = App.Random.Range(_settings.MinStartingRunSpeed, _settings.MaxStartingRunSpeed);
        brain.PlayerRelation = Relation.Enemy;
        gameManager.StartRoutine(PedestrianPostSpawn(pedestrian, _lastPosition));
        gameManager.StartRoutine(ShowOnMapDelayed(pedestrian));
    }

    private void UpdatePedestriansBrains(float deltaTime)
    {
        if (!_pedestriansBrainsTimer.IsDue(deltaTime))
        {
            return;
        }

        foreach (var pedestrian in _pedestrians)
        {
            if (pedestrian.CanMove())
            {
                // Runs before the new orders, so it judges the chase as the last round left it. An
                // officer who starts to chase in this round can be slowed in the next one at the
                // earliest.
                TrySlowDownPedestrian(pedestrian);
                UpdatePedestrianBrain(pedestrian);
            }
        }
    }

    private void UpdatePedestrianBrain(PolicePedestrian pedestrian)
    {
        var (brain, mode) = (pedestrian.HumanBotUnit.Brain, pedestrian.TargetMode);
        // The cases go by priority: a player within reach is chased, an outdated destination is
        // replaced, and only then can arrival turn into a search.
        if (_isPlayerInSearchRadius)
        {
            SetChasingPedestrianSettings(pedestrian);
            return;
        }

        // While _lastPosition follows the player, as it does early in a hunt, this sends the
        // officer on again after each move.
        if (!IsLastPosition(brain.Destination))
        {
            SetLastPositionPedestrianSettings(pedestrian);
            return;
        }

        // A brain that has been in a fight falls back into a walk.
        if (mode == PoliceTargetMode.LastPlayerPosition && IsLastPosition(brain.Agent.Destination))
        {
            brain.Movement = MovementMode.Run;
        }

        if (mode is PoliceTargetMode.Starting or PoliceTargetMode.LastPlayerPosition
            && Vector3.Distance(pedestrian.GetPosition(), _lastPosition) <= brain.StoppingDistance)
        {
            SetWanderPedestrianSettings(pedestrian);
        }
    }

    /// <summary>
    /// A missing point gives false, so a brain without a destination is sent to the last position.
    /// </summary>
    private bool IsLastPosition(Vector3? point) =>
        point is { } place && Vector3.DistanceSquared(place, _lastPosition) < SamePlaceSquared;

    /// <summary>An officer who has caught up once can be outrun from then on.</summary>
    private void TrySlowDownPedestrian(PolicePedestrian pedestrian)
    {
        if (pedestrian.IsSlowDownSpeed || pedestrian.TargetMode != PoliceTargetMode.Chasing)
        {
            return;
        }

        var brain = pedestrian.HumanBotUnit.Brain;
        // Drawn anew in each round, so officers do not all slow at one distance. With the default
        // 5 to 8 m, one at 4 m slows at once, one at 9 m does not, and one at 6 m does when the
        // draw is 6 or more.
        var near = App.Random.Range(_settings.MinDecreasingRunSpeedDistance, _settings.MaxDecreasingRunSpeedDistance);
        if (brain.DistanceFromTarget <= near)
        {
            pedestrian.SetSlowDownSpeedState(true);
            brain.RunSpeed = App.Random.Range(_settings.MinStandardRunSpeed, _settings.MaxStandardRunSpeed);
        }
    }

    private void SetChasingPedestrianSettings(PolicePedestrian pedestrian)
    {
        // The order is repeated only if the mode or the target differs, which also catches a
        // change of PlayerAttacker in the middle of a chase.
        if (pedestrian.TargetMode != PoliceTargetMode.Chasing || pedestrian.HumanBotUnit.Brain.CurrentTarget != PlayerAttacker)
        {
            Order(pedestrian, PoliceTargetMode.Chasing, MovementMode.Run).SetCombatTarget(PlayerAttacker);
        }
    }

    private void SetLastPositionPedestrianSettings(PolicePedestrian pedestrian) =>
        SendTo(Order(pedestrian, PoliceTargetMode.LastPlayerPosition, MovementMode.Run), _lastPosition);

    private void SetWanderPedestrianSettings(PolicePedestrian pedestrian)
    {
        // The officer stays aggressive while he searches on foot around the last position, unlike
        // one with neutral settings.
        var brain = Order(pedestrian, PoliceTargetMode.Wander, MovementMode.Walk);
        brain.ClearTarget();
        (brain.Home, brain.Wander.Type) = (_lastPosition, WanderType.Dynamic);
    }
}
