/*
 * Checks how non-player characters behave by playing out small scenes and looking at the outcome.
 * xUnit builds the class anew for each test case, so the constructor lays fresh ground, puts a
 * player with 100 health six units ahead and makes the NpcWorld that knows that player. A test
 * then spawns a Brain at the origin, gives it orders or moves the player, and lets scene time pass
 * through _run. What it checks afterwards are events, targets, distances and positions, mostly
 * with a margin because movement goes frame by frame.
 */
using Brightport.Content.People;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Navigation;
using Brightport.Engine.Npcs;
using Brightport.Game.Population.Npcs;
using Brightport.Game.World.Damage;
using Brightport.Tests.Engine.Physics;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Npcs;

public sealed class BrainTests : IDisposable
{
    private static readonly NpcProfile Sentry = new() { WanderType = WanderType.Stationary };
    /// <summary>
    /// Copied from Sentry, so it is stationary too: when it leaves its place in a test, an order, a
    /// fight or a flight moved it, not wandering.
    /// </summary>
    private static readonly NpcProfile Fighter = Sentry with { Confidence = Confidence.Brave, PlayerRelation = Relation.Enemy };

    private readonly TestRun _run = new();
    private readonly UnitDamageReceiver _health;
    private readonly NpcWorld _world;

    public BrainTests()
    {
        Yard.Ground();
        _run.Spawn(new WalkableArea());
        // Has to exist before the NpcWorld below, because Player is read from the owner of this
        // receiver.
        _health = Yard.Put(new UnitDamageReceiver { StartingHealth = 100 }, new Pose(Vector3.Forward * 6f));
        _world = _run.Spawn(new NpcWorld { Player = Player, Rules = new CombatRules(), SightBlockers = Layer.Default });
    }

    private SceneObject Player => _health.Owner;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Damage of 0 still raises Damaged, with health at 100. The blow of 120 takes health to -20,
    /// as it is not clamped at zero, and Damaged comes before Died. Kill then finds the brain dead:
    /// it adds no second "died" and leaves the last attacker as it was.
    /// </summary>
    [Fact]
    public void DamageIsToldBeforeTheOneDeathAndTheDeadIgnoreIt()
    {
        var (brain, told) = (Spawn(Sentry), new List<string>());
        brain.Damaged += () => told.Add($"hurt {brain.Health}");
        brain.Died += () => told.Add("died");

        brain.Damage(0);
        brain.Damage(120, attacker: Player);
        brain.Kill();

        Assert.Equal(["hurt 100", "hurt -20", "died"], told);
        Assert.Equal(Player, brain.LastAttacker);
    }

    /// <summary>
    /// Changes as much state as it can, then compares two ways back: hiding and showing the object,
    /// which must keep it all, and Reset, which must bring back the profile's values.
    /// </summary>
    [Fact]
    public void ResetForgetsTheLastLenderWhereHidingForgetsNothing()
    {
        var (brain, shown) = (Spawn(Fighter), 0);
        brain.ReEnabled += () => shown++;
        (brain.RunSpeed, brain.Movement, brain.Wander.Type) = (9f, MovementMode.Run, WanderType.Dynamic);
        brain.IsDeactivated = true;
        brain.SetIdle(3);
        brain.LoopEmote(5);
        // Hiding and showing again raises ReEnabled once, while the speed of 9, idle 3 and emote 5
        // stay.
        brain.Owner.SetActive(false);
        brain.Owner.SetActive(true);
        Assert.Equal((1, 9f, 3, 5), (shown, brain.RunSpeed, brain.Animator.GetInteger(Acting.Idle), brain.Emote));

        // With changeTemperament the flight may alter the brain's confidence, which is why Brave
        // is checked again after Reset.
        brain.Flee(Player, changeTemperament: true);
        brain.Damage(10, attacker: Player);
        // Kill names no attacker, and on a living brain that clears the player whom the blow just
        // before had recorded.
        brain.Kill();
        Assert.Null(brain.LastAttacker);
        brain.Reset();

        Assert.Equal((100, Fighter.RunSpeed, 1, 0), (brain.Health, brain.RunSpeed, brain.Idle, brain.Emote));
        Assert.Equal((Confidence.Brave, MovementMode.Walk), (brain.Confidence, brain.Movement));
        Assert.Equal(WanderType.Stationary, brain.Wander.Type);
        Assert.True(brain is { Activity: NpcActivity.Wandering, Agent.Enabled: true, IsDeactivated: false });
    }

    /// <summary>
    /// The two Cautious rows bracket the delay before such a brain attacks: not yet at 2.5 seconds,
    /// but by 3.5. An Aggressive one needs at most half a second. In all five rows the player is
    /// looked at, so a brain that does not fight has still noticed them.
    /// </summary>
    [Theory]
    [InlineData(NpcBehaviour.Aggressive, Relation.Enemy, 0.5f, true)]
    [InlineData(NpcBehaviour.Aggressive, Relation.Neutral, 5f, false)]
    [InlineData(NpcBehaviour.Cautious, Relation.Enemy, 2.5f, false)]
    [InlineData(NpcBehaviour.Cautious, Relation.Enemy, 3.5f, true)]
    [InlineData(NpcBehaviour.Passive, Relation.Enemy, 5f, false)]
    public void SightRousesByBehaviourAndRelation(NpcBehaviour behaviour, Relation relation, float seconds, bool fights)
    {
        var brain = Spawn(Fighter with { Behaviour = behaviour, PlayerRelation = relation });

        _run.Seconds(seconds);

        Assert.Equal((fights, Player), (brain.CurrentTarget == Player, brain.LookAtTarget));
    }

    [Fact]
    public void ThePlayerIsDetectedOncePerApproachAndNotThroughWalls()
    {
        var (brain, detections) = (Spawn(Sentry), 0);
        brain.PlayerDetected += () => detections++;
        // Fills z from -3.5 to -2.5, between the brain at the origin and the player's later place
        // at z = -6; the places ahead stay in plain view.
        Yard.Block(new Vector3(0f, 1f, -3f), new Vector3(4f, 4f, 1f));

        // Runs as one story, each place building on the last. Coming from 6 to 3 is the same
        // approach and adds nothing; going to 20 ends it; -6 is near but behind the wall; 6 is a
        // new approach and makes the count 2.
        foreach (var (z, expected) in new[] { (6f, 1), (3f, 1), (20f, 1), (-6f, 1), (6f, 2) })
        {
            Player.Position = Vector3.Forward * z;
            _run.Seconds(1f);
            Assert.Equal(expected, detections);
        }
    }

    [Fact]
    public void AnAssignedTargetIsChasedFromAfarKilledAndThenIgnored()
    {
        // At speed 5 the 120 units take up to 24 of the 28 seconds, which leaves about 4 for the
        // two hits of 50 that use up 100 health.
        var brain = Spawn(Fighter with { Attack = new() { Damage = 50 }, RunSpeed = 5f });
        Player.Position = Vector3.Forward * 120f;

        brain.SetCombatTarget(Player);
        _run.Seconds(28f);

        Assert.Equal((true, brain.Owner), (_health.IsDead(), _health.GetLastAttacker()));
        // With health restored, death can't be why the target is refused next. The brain turns it
        // down because the kill put it among the world's IgnoredTargets, and clearing that list
        // makes it acceptable again.
        _health.ResetHealth();
        brain.SetCombatTarget(Player);
        Assert.Null(brain.CurrentTarget);

        _world.IgnoredTargets.Clear();
        brain.SetCombatTarget(Player);
        Assert.Equal(Player, brain.CurrentTarget);

        // A target that is switched off is dropped when the brain next runs, hence the single
        // frame before the check.
        Player.SetActive(false);
        _run.Frames();
        Assert.Null(brain.CurrentTarget);
    }

    [Fact]
    public void AGunmanNeedsAClearLine()
    {
        var brain = Spawn(Fighter with { Attack = new() { Range = 20f, WindUp = 0f } });
        // The player is well within the range of 20, so only the wall can hold back the shot.
        // Being 200 wide, it can't be walked around in the 4 seconds allowed.
        var wall = Yard.Block(new Vector3(0f, 1f, 3f), new Vector3(200f, 4f, 1f));
        brain.SetCombatTarget(Player);
        _run.Seconds(4f);
        Assert.Equal((100, true), (_health.GetHealth(), brain.IsObstructed));

        wall.Owner.Destroy();
        _run.Seconds(2f);

        Assert.True(_health.GetHealth() < 100);
    }

    [Fact]
    public void EvenTheBraveFleeFromWhatCannotBeHurtAndThenComeHome()
    {
        var (brain, flights) = (Spawn(Fighter), 0);
        // A bare object with nothing on it that takes damage, so even a Brave fighter can't fight
        // back.
        var crate = App.Stage.Spawn(new SceneObject("Crate", Vector3.Right));
        brain.Fled += () => flights++;

        // Struck twice but expected to flee once: the second blow falls during a flight already
        // begun and must not start another.
        brain.Damage(1, attacker: crate);
        brain.Damage(1, attacker: crate);
        brain.IsDeactivated = true;
        _run.Seconds(10f);
        Assert.Equal((1, NpcActivity.Wandering), (flights, brain.Activity));
        // The crate stands at x = 1, so the flight from the origin leads towards negative x.
        // Thirty seconds later the brain must be back at the origin.
        Assert.InRange(brain.Owner.Position.X, -42f, -35f);

        _run.Seconds(30f);
        Yard.Near(Vector3.Zero, brain.Owner.Position, 0.3f);
    }

    [Theory]
    [InlineData(WaypointOrder.Loop, new[] { 0, 1, 2, 0, 1 })]
    [InlineData(WaypointOrder.Reverse, new[] { 0, 1, 2, 1, 0 })]
    public void WaypointsAreWalkedInOrder(WaypointOrder order, int[] expected)
    {
        // The list starts with 0 because the loop below records only changes of index, and the
        // brain begins bound for the first waypoint.
        var (wander, visited) = (Spawn(Sentry).Wander, new List<int> { 0 });
        (wander.Type, wander.Order) = (WanderType.Waypoints, order);
        wander.Waypoints.AddRange([Vector3.Left * 4f, Vector3.Back * 4f, Vector3.Right * 4f]);

        // The frame limit ends the loop when the walker gets stuck; the list is then too short and
        // the comparison fails instead of the test hanging.
        for (var frame = 0; frame < 1500 && visited.Count < expected.Length; frame++)
        {
            _run.Frames();
            visited.AddRange(wander.WaypointIndex == visited[^1] ? [] : [wander.WaypointIndex]);
        }

        Assert.Equal(expected, visited);
    }

    [Fact]
    public void AStationaryBrainRunsAnErrandAndStaysAndWanderingKeepsTheDestination()
    {
        // The goal lies 1.65 up and the distance checked below is the full one, so height counts
        // against StoppingDistance as well.
        var (brain, goal) = (Spawn(Sentry), new Vector3(8f, 1.65f, 0f));
        brain.StandIdle();
        // Giving the same destination again in each frame must neither restart the errand nor keep
        // the brain from arriving.
        for (var frame = 0; frame < 500; frame++)
        {
            brain.SetDestination(goal);
            _run.Frames();
        }

        _run.Seconds(5f);
        Assert.True(Vector3.Distance(brain.Owner.Position, goal) <= brain.StoppingDistance);

        (brain.Home, brain.Wander.Radius, brain.Wander.Type) = (Vector3.Left * 20f, 3f, WanderType.Dynamic);
        _run.Seconds(40f);
        // The wander radius of 3 plus half a unit of leeway. The errand's goal is still the
        // Destination afterwards, so wandering must keep its own target elsewhere.
        Yard.Near(brain.Home, brain.Owner.Position, 3.5f);
        Assert.Equal(goal, brain.Destination);
    }

    [Fact]
    public void ACompanionKeepsUpEvenDeactivatedOrHurt()
    {
        var brain = Spawn(Sentry);
        Player.Position = Vector3.Forward * 60f;
        // Following starts first, so that the blow from the player being followed and the
        // deactivation both have something to interrupt. Covering 57 of the 60 units in 15 seconds
        // takes an average speed of at least 3.8.
        brain.StartFollowing(Player);

        brain.Damage(1, attacker: Player);
        brain.IsDeactivated = true;
        _run.Seconds(15f);

        Yard.Near(Player.Position, brain.Owner.Position, 3f);
    }

    [Fact]
    public void AWandererStandsForAnEmoteAndThenMovesOn()
    {
        // Waits of zero leave the emote as the only thing that can hold the wanderer at its exact
        // starting point for 2 seconds.
        var brain = Spawn(new NpcProfile { MinWait = 0f, MaxWait = 0f });
        brain.PlayEmote(4);
        _run.Seconds(2f);
        Assert.Equal(Vector3.Zero, brain.Owner.Position);

        _run.Seconds(4f);

        Assert.NotEqual(Vector3.Zero, brain.Owner.Position);
    }

    [Fact]
    public void AWandererNeitherRestsNorLingersInABystandersRoom()
    {
        const float Room = 1.5f;
        App.Stage.Spawn(new SceneObject("Bystander", Vector3.Zero).With(new NavigationBystander { Room = Room }));
        // The wander circle of radius 3 shares its centre with the room of 1.5, so many points it
        // might pick lie where it must not stay.
        var brain = Spawn(new NpcProfile { WanderType = WanderType.Dynamic, WanderRadius = 3f, MinWait = 1f, MaxWait = 2f });
        brain.Owner.Position = Vector3.Right * 2.5f;
        brain.Home = Vector3.Zero;

        var (near, rests) = (0, 0);
        for (var sample = 0; sample < 240; sample++)
        {
            _run.Seconds(0.25f);
            // Each look is a quarter of a second, 240 of them a minute. The tenth taken off the
            // room lets the wanderer graze its edge without being counted.
            near += brain.Owner.Position.XZ.Length() < Room - 0.1f ? 1 : 0;
            rests += brain.Agent.Velocity.LengthSquared() < 0.01f ? 1 : 0;
        }

        // Strolling to a point in the room, it would press against its edge for most of the minute and seldom stand.
        Assert.True(near < 60, $"{near} of 240 looks found it within the room");
        Assert.True(rests > 40, $"it stood still at only {rests} of 240 looks");
    }

    /// <summary>
    /// A walker whose waypoint lies where somebody stands, at their feet, between them and a counter or just beyond them,
    /// passes them by with room and goes on to the next: bound for it, they stood pressed against a player at a food
    /// stand for as long as he stayed.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 0.6f)]
    [InlineData(0.5f, -0.5f)]
    public void AWalkerPassesSomebodyWhoStandsOnItsWaypoint(float aside, float along)
    {
        const float Room = 1.5f;
        var stander = App.Stage.Spawn(new SceneObject("Bystander", new Pose(new Vector3(0f, 1.7f, 0f))))
            .With(new NavigationBystander { Room = Room, Body = 1f });
        var brain = Spawn(new NpcProfile { WanderType = WanderType.Waypoints });
        brain.Owner.Position = Vector3.Left * 8f;
        // The middle waypoint is at most about 0.71 from the stander, inside the room of 1.5, so
        // it can't be reached without intruding. Starting at index 1 sends the walker straight for
        // it.
        brain.Wander.Waypoints.AddRange([Vector3.Left * 8f, new Vector3(aside, 0f, along), Vector3.Right * 8f]);
        (brain.Wander.Order, brain.Wander.WaypointIndex) = (WaypointOrder.Reverse, 1);

        var (closest, there) = (float.MaxValue, false);
        for (var frame = 0; frame < 60 * 30 && !there; frame++)
        {
            _run.Frames();
            // Measured flat, because the stander's position is 1.7 above the ground and height
            // would hide a walker who comes too close.
            closest = MathF.Min(closest, Vector3.Distance(brain.Owner.Position.Flat, stander.Position.Flat));
            there = Vector3.Distance(brain.Owner.Position, Vector3.Right * 8f) < 1.2f;
        }

        Assert.True(there, $"stood at {brain.Owner.Position} bound for waypoint {brain.Wander.WaypointIndex}");
        Assert.True(closest > Room - 0.1f, $"came within {closest} m");
    }

    /// <summary>
    /// A walker who finds somebody standing across a narrow way, that it cannot pass without brushing them, turns back after
    /// a moment for the waypoint it came from, rather than stand against them until they go; where there is room to pass,
    /// it goes on.
    /// </summary>
    [Theory]
    [InlineData(2.4f, true)]
    [InlineData(6f, false)]
    public void AWalkerHeldUpBySomebodyWhoStandsInTheWayTurnsBack(float width, bool turnsBack)
    {
        // The offset of 0.2 is half the wall's thickness, so the inner faces are exactly width
        // apart. At 2.4 they are 1.2 from the bystander, less than the room of 1.5; at 6 they are
        // 3 away and leave a way past.
        Yard.Block(new Vector3(0f, 1f, width / 2f + 0.2f), new Vector3(30f, 2f, 0.4f));
        Yard.Block(new Vector3(0f, 1f, -width / 2f - 0.2f), new Vector3(30f, 2f, 0.4f));
        App.Stage.Spawn(new SceneObject("Bystander", new Pose(new Vector3(0f, 1.7f, 0f))))
            .With(new NavigationBystander { Room = 1.5f, Body = 1f });
        var brain = Spawn(new NpcProfile { WanderType = WanderType.Waypoints });
        brain.Owner.Position = Vector3.Left * 8f;
        brain.Wander.Waypoints.AddRange([Vector3.Left * 8f, Vector3.Right * 8f]);
        (brain.Wander.Order, brain.Wander.WaypointIndex) = (WaypointOrder.Reverse, 1);

        var (pressed, longest, furthest) = (0f, 0f, float.MinValue);
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            _run.Frames();
            furthest = MathF.Max(furthest, brain.Owner.Position.X);
            // Counts unbroken time within 1.5 of the bystander and falls to zero on leaving. Three
            // seconds close by and then a step away give pressed 0, while longest keeps the 3.
            pressed = brain.Owner.Position.Flat.Length() < 1.5f ? pressed + _run.FrameTime : 0f;
            longest = MathF.Max(longest, pressed);
        }

        // The bystander is at x = 0, so a walker that turned back has not once had a positive x.
        Assert.Equal(turnsBack, furthest < 0f);
        Assert.True(longest < 4f, $"stood against them for {longest} s");
    }

    /// <summary>
    /// Brain and NavigationAgent are made new for each call, while the profile may be shared
    /// between tests.
    /// </summary>
    private static Brain Spawn(NpcProfile profile) =>
        App.Stage.Spawn(Human.Bystander(Looks.Player).With(new Brain(profile), new NavigationAgent())).Get<Brain>();
}
