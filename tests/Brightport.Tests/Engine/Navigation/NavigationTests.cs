using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Tests.Engine.Physics;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Navigation;

public sealed class NavigationTests : IDisposable
{
    private const float WatcherRoom = 1.3f;

    private static readonly Vector3 Goal = new(0f, 0f, 10f);

    private readonly TestRun _run = new();
    private readonly Route _route = new();

    public NavigationTests()
    {
        Yard.Block(Vector3.Down, new Vector3(400f, 2f, 400f));
        _run.Spawn(new WalkableArea { WaterLine = -0.5f });
    }

    private static WalkableMap Map => App.Navigation.Maps[0];

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(1f, true)]
    [InlineData(4f, true)]
    public void RoutesStepOverKerbsAndGoRoundWalls(float height, bool goesRound)
    {
        Wall(height);

        Assert.True(Map.FindRoute(Vector3.Zero, Goal, _route));

        Assert.Equal((RouteStatus.Complete, Vector3.Zero, Goal), (_route.Status, _route.Corners[0], _route.Corners[^1]));
        Assert.Equal(goesRound, _route.Corners.Exists(corner => MathF.Abs(corner.X) > 4f));
        Assert.InRange(_route.Corners.Count, 2, 5);
    }

    [Fact]
    public void EndsMayBeAsHighAsACarButNotInTheAirOrTheWater()
    {
        Yard.Block(new Vector3(300f, -2f, 0f), new Vector3(200f, 2f, 400f));

        Assert.True(Map.FindRoute(Vector3.Up * 1.3f, Goal, _route));
        Assert.False(Map.FindRoute(Vector3.Up * 6f, Goal, _route));
        Assert.False(Map.Sample(new Vector3(250f, -1f, 0f), 5f, out _));
    }

    /// <summary>A street's pavement, between a lamp post and the houses: a person walks it, a car goes round the post.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ACarKeepsOutOfAGapThatOnlyAPersonFits(int map, bool throughTheGap)
    {
        const float Gap = 6f;
        Yard.Block(new Vector3(Gap / 2f + 50f, 2f, 10f), new Vector3(100f, 4f, 4f));
        Yard.Block(new Vector3(-Gap / 2f, 2f, 10f), new Vector3(0.2f, 4f, 0.2f));

        Assert.True(App.Navigation.Maps[map].FindRoute(Vector3.Zero, new Vector3(0f, 0f, 20f), _route));

        var crossing = _route.Corners.Zip(_route.Corners.Skip(1))
            .Where(leg => leg.First.Z <= 10f && leg.Second.Z >= 10f)
            .Select(leg => Vector3.Lerp(leg.First, leg.Second, (10f - leg.First.Z) / MathF.Max(leg.Second.Z - leg.First.Z, 0.001f)))
            .Single();
        Assert.Equal(RouteStatus.Complete, _route.Status);
        Assert.Equal(throughTheGap, crossing.X > -Gap / 2f);
    }

    [Fact]
    public void AGoalThatIsCutOffGivesPartOfTheWay()
    {
        Yard.Block(new Vector3(0f, 1f, 5f), new Vector3(400f, 2f, 0.4f));

        Assert.True(Map.FindRoute(Vector3.Zero, Goal, _route));

        Assert.Equal(RouteStatus.Partial, _route.Status);
        Assert.InRange(_route.Corners[^1].Z, 3.5f, 5f);
    }

    /// <summary>The way round a long wall is more than a passer-by's search looks at, but a wider search finds it.</summary>
    [Theory]
    [InlineData(null, RouteStatus.Partial)]
    [InlineData(100_000, RouteStatus.Complete)]
    public void ALongWayRoundNeedsAWiderSearch(int? searchLimit, RouteStatus status)
    {
        Yard.Block(new Vector3(0f, 1f, 5f), new Vector3(120f, 2f, 0.4f));

        Assert.True(Map.FindRoute(Vector3.Zero, Goal, _route, searchLimit));

        Assert.Equal(status, _route.Status);
        Assert.Equal(status == RouteStatus.Complete, _route.Corners.Exists(corner => MathF.Abs(corner.X) > 60f));
    }

    [Fact]
    public void AnObstacleBlocksOnlyWhileItCarves()
    {
        var door = new NavigationObstacle { Size = new Vector3(8f, 2f, 0.4f), Carving = false }.On(Wall().Owner);
        _run.Seconds(1f);
        Assert.True(Map.IsClear(Vector3.Zero, Goal));

        door.Carving = true;
        _run.Frames();
        Assert.False(Map.IsClear(Vector3.Zero, Goal));

        door.Owner.SetActive(false);
        Assert.True(Map.IsClear(Vector3.Zero, Goal));
    }

    [Fact]
    public void AnAgentGoesRoundAWallPausesAndStopsShortOfItsGoal()
    {
        Wall();
        var agent = _run.Spawn(new NavigationAgent { Destination = Goal, StoppingDistance = 2f });
        _run.Seconds(1f);
        agent.IsStopped = true;
        _run.Seconds(0.5f);
        var resting = agent.Owner.Position;
        _run.Seconds(1f);
        Assert.Equal((resting, false), (agent.Owner.Position, agent.HasArrived));

        agent.IsStopped = false;
        _run.Seconds(6f);

        Assert.True(agent.HasArrived);
        Assert.Equal(Goal, agent.Destination);
        Assert.InRange(Vector3.Distance(agent.Owner.Position, Goal), 1.7f, 2.05f);
    }

    [Fact]
    public void AWarpSnapsOnlyNearTheMapAndOffItTheAgentStandsStill()
    {
        var agent = _run.Spawn(new NavigationAgent { Destination = Goal });
        agent.Owner.SetActive(false);
        Assert.True(agent.Warp(new Vector3(3f, 1.5f, 0f)));
        Yard.Near(new Vector3(3f, 0f, 0f), agent.Owner.Position);

        Assert.False(agent.Warp(Vector3.Up * 9f));
        agent.Owner.SetActive(true);
        _run.Seconds(1f);

        Assert.Equal(Vector3.Up * 9f, agent.Owner.Position);
    }

    [Theory]
    [InlineData(AvoidanceQuality.High, true)]
    [InlineData(AvoidanceQuality.None, false)]
    public void AgentsWhoMeetHeadOnGiveWayUnlessAvoidanceIsOff(AvoidanceQuality quality, bool keepApart)
    {
        var one = _run.Spawn(new NavigationAgent { Destination = Goal, Avoidance = quality, Speed = 1.4f });
        var other =
            Yard.Put(new NavigationAgent { Destination = Vector3.Zero, Avoidance = quality, Speed = 1.4f }, new Pose(Goal));
        var closest = float.MaxValue;
        for (var frame = 0; frame < 500; frame++)
        {
            _run.Frames();
            closest = MathF.Min(closest, Vector3.Distance(one.Owner.Position, other.Owner.Position));
        }

        Assert.Equal(keepApart, closest > 0.5f);
        Assert.True(one.HasArrived && other.HasArrived);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.3f, true)]
    [InlineData(-0.6f, true)]
    [InlineData(0f, false)]
    public void AnAgentKeepsOutOfABystandersRoomOnItsWayPast(float aside, bool bystanding)
    {
        var agent = _run.Spawn(new NavigationAgent { Destination = Goal, Speed = 1.4f });
        var stander = new SceneObject("Bystander", new Pose(new Vector3(aside, 0.9f, Goal.Z / 2f)));
        if (bystanding)
        {
            stander.Add(new NavigationBystander { Room = 1.3f });
        }

        App.Stage.Spawn(stander);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 600; frame++)
        {
            _run.Frames();
            closest = MathF.Min(closest, Vector3.Distance(agent.Owner.Position.Flat, stander.Position.Flat));
        }

        Assert.Equal(bystanding, closest > 1f);
        Assert.True(agent.HasArrived);
    }

    /// <summary>
    /// One whose way runs through a bystander, as a player who stands on a pavement, turns off early enough to pass the
    /// whole room by, and not at arm's length across the view, facing the way it goes; one whose way passes wide of it
    /// keeps straight on.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f)]
    [InlineData(0.4f, 1.5f)]
    [InlineData(-1.2f, 1.5f)]
    [InlineData(2.5f, 2.5f)]
    public void AnAgentPassesAStandingBystanderWithRoom(float aside, float passesAt)
    {
        const float Room = 1.5f;
        var agent = _run.Spawn(new NavigationAgent { Destination = Goal, Speed = 1.6f });
        App.Stage.Spawn(new SceneObject("Bystander", new Pose(new Vector3(aside, 0.9f, Goal.Z / 2f)))
        {
            new NavigationBystander { Room = Room, Body = 1f },
        });
        var (closest, widest, askew) = (float.MaxValue, 0f, 0f);
        for (var frame = 0; frame < 600; frame++)
        {
            var before = agent.Owner.Position;
            _run.Frames();
            closest = MathF.Min(closest, Vector3.Distance(agent.Owner.Position.Flat, new Vector3(aside, 0f, Goal.Z / 2f)));
            widest = MathF.Max(widest, MathF.Abs(agent.Owner.Position.X));
            var step = (agent.Owner.Position - before).Flat;
            askew = step.Length() > 0.01f ? MathF.Max(askew, Vector3.Angle(step, agent.Owner.Forward.Flat)) : askew;
        }

        Assert.InRange(closest, passesAt - 0.1f, passesAt + 0.1f);
        Assert.True(widest < MathF.Abs(aside) + Room + 0.2f, $"went {widest} m aside");
        Assert.True(askew < 20f, $"faced {askew} degrees off the way it went");
        Assert.True(agent.HasArrived);
    }

    /// <summary>
    /// A bystander who watches somebody, as the player does whoever he talks to, keeps the room all the way to them: a
    /// passer-by whose way crosses between the two goes round its far end, by the one watched, and not through the view.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAgentGoesRoundTheWayBetweenABystanderAndWhomTheyWatch(bool watching)
    {
        var agent = _run.Spawn(new NavigationAgent { Destination = Goal, Speed = 1.4f });
        WatchAcrossTheWay(watching);
        var crossing = Vector3.Zero;
        for (var frame = 0; frame < 900; frame++)
        {
            var before = agent.Owner.Position;
            _run.Frames();
            crossing = before.Z < Goal.Z / 2f && agent.Owner.Position.Z >= Goal.Z / 2f ? before : crossing;
        }

        Assert.True(watching == (crossing.X > 3f - WatcherRoom || crossing.X < -3f), $"crossed {crossing.X} m aside");
        Assert.True(agent.HasArrived);
    }

    /// <summary>One who has stopped in the way of that look steps out of it, and is let be anywhere else.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneWhoStandsInTheWayOfALookStepsOutOfIt(bool watching)
    {
        var stander = Yard.Put(new NavigationAgent { IsStopped = true }, new Pose(new Vector3(0f, 0f, Goal.Z / 2f + 0.3f)));
        WatchAcrossTheWay(watching);
        _run.Frames(120);

        var aside = stander.Owner.Position.Z - Goal.Z / 2f;
        Assert.True(watching ? aside > WatcherRoom - 0.15f : aside < 0.31f, $"{aside} m off the way");
    }

    /// <summary>
    /// Those who do not give way, such as a fighter or a follower on an errand, or one simulated in less detail, still
    /// walk round the bystander's body and not through it, and one put inside it steps out.
    /// </summary>
    [Theory]
    [InlineData(AvoidanceQuality.High, false, 0f)]
    [InlineData(AvoidanceQuality.Medium, false, 0.2f)]
    [InlineData(AvoidanceQuality.None, true, -0.1f)]
    [InlineData(AvoidanceQuality.None, true, 0f)]
    public void NoAgentWalksThroughABystandersBody(AvoidanceQuality quality, bool givesWay, float aside)
    {
        const float Body = 0.75f;
        var agent = _run.Spawn(
            new NavigationAgent { Destination = Goal, Speed = 1.4f, Avoidance = quality, GivesWayToBystanders = givesWay });
        var stander = new SceneObject("Bystander", new Pose(new Vector3(aside, 0.9f, Goal.Z / 2f)))
        {
            new NavigationBystander { Room = 0.5f, Body = Body },
        };
        App.Stage.Spawn(stander);
        var closest = float.MaxValue;
        for (var frame = 0; frame < 600; frame++)
        {
            _run.Frames();
            closest = MathF.Min(closest, Vector3.Distance(agent.Owner.Position.Flat, stander.Position.Flat));
        }

        Assert.True(closest > Body - 0.03f, $"came within {closest} m");
        Assert.True(agent.HasArrived);

        // The player may land on somebody, or be set down beside them.
        stander.Position = agent.Owner.Position + new Vector3(0.2f, 0.9f, 0f);
        _run.Frames(60);
        Assert.True(Vector3.Distance(agent.Owner.Position.Flat, stander.Position.Flat) > Body - 0.03f);
    }

    /// <summary>A bystander west of the way from the start to the goal, who watches, or not, somebody east of it.</summary>
    private static void WatchAcrossTheWay(bool watching)
    {
        var watched = App.Stage.Spawn(new SceneObject("Speaker", new Pose(new Vector3(3f, 1.6f, Goal.Z / 2f))));
        App.Stage.Spawn(new SceneObject("Bystander", new Pose(new Vector3(-3f, 0.9f, Goal.Z / 2f)))
        {
            new NavigationBystander { Room = WatcherRoom, Watching = watching ? watched : null },
        });
    }

    private static BoxCollider Wall(float height = 2f) =>
        Yard.Block(new Vector3(0f, height / 2f, 5f), new Vector3(8f, height, 0.4f));
}
