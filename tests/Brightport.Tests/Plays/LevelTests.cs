using Brightport.Content.City.Plan;
using Brightport.Content.Gameplay;
using Brightport.Content.Settings;
using Brightport.Content.Templates;
using Brightport.Game.Core;
using Brightport.Game.Player;
using Brightport.Playtest.Plays.Soundness;
using Brightport.Tests.Support;
using Xunit.Abstractions;

namespace Brightport.Tests.Plays;

/// <summary>
/// The short form of a long game: what a game holds must stay level however long it goes on. The long form is
/// <c>BRIGHTPORT_CENSUS=1 ./playtest run monkey --minutes 240</c>, which reports the same counts every ten minutes.
/// </summary>
public sealed class LevelTests : IDisposable
{
    /// <summary>Counts may wander by this much whatever goes on.</summary>
    private const long Slack = 24;

    /// <summary>
    /// What a unit brings may grow faster than the pools by this much, since some of it comes only when the unit is first
    /// hurt, knocked down or set moving in a new way. What piles up with each lending grows many times faster.
    /// </summary>
    private const double Filling = 1.25;

    /// <summary>
    /// Lists that are emptied at every physics step, so that what they hold is what has moved since the last one: more
    /// where more people walk near the player, but never a pile.
    /// </summary>
    private static readonly string[] EmptiedEachStep = ["PhysicsWorld.<Unplaced>k__BackingField"];

    /// <summary>Game seconds at each stop, enough for the lenders there to lend all they lend and those behind to take it back.</summary>
    private const float Stay = 70f;

    private readonly GameplayRun _scene = new();
    private readonly ITestOutputHelper _output;

    private int _lendings;

    public LevelTests(ITestOutputHelper output)
    {
        _output = output;
        Game.SpawnManager.Npc.OnSpawned += _ => _lendings++;
        Game.SpawnManager.Actor.OnSpawned += _ => _lendings++;
        Game.SpawnManager.Car.OnSpawned += _ => _lendings++;
    }

    private GameManager Game => _scene.Game;

    private int[] Made => [Game.SpawnManager.Npc.All.Count, Game.SpawnManager.Actor.All.Count, Game.SpawnManager.Car.All.Count];

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The player goes to and fro across the island, so that the street's lenders lend and take back over and over. The
    /// pools may grow, since each of their units serves one template, and whatever comes with a unit grows with them; but
    /// no list, table or event may grow faster, and no more may be out on loan than at the start. Both counts are taken at
    /// the same hour of the day, since the street lamps that light up of an evening are many, and not a pile.
    /// </summary>
    [Fact]
    public void ToAndFroAcrossTheIslandNothingPilesUp()
    {
        GoRound();
        GoRound();
        _lendings = 0;
        var (before, madeBefore, lentBefore) = (Census.Take(_scene.Run.Runtime, statics: false), Made, Lent());
        var started = App.Clock.Time;
        for (var round = 0; round < 3; round++)
        {
            GoRound();
        }

        // The player stays on at the last stop until the same hour comes round again.
        var day = Daylight.Cycle.DayDuration;
        var elapsed = App.Clock.Time - started;
        _scene.Run.Seconds(MathF.Ceiling(elapsed / day) * day - elapsed);
        var (after, madeAfter, lentAfter) = (Census.Take(_scene.Run.Runtime, statics: false), Made, Lent());
        var share = madeAfter.Zip(madeBefore, (now, was) => (double)now / was).Max() * Filling;
        _output.WriteLine($"made {string.Join(" ", madeBefore)} -> {string.Join(" ", madeAfter)} after {_lendings} lendings, lent {lentBefore} -> {lentAfter}");
        foreach (var (key, was, now) in Census.Grown(before, after, 0).Take(40))
        {
            _output.WriteLine($"  {key}: {was} -> {now}");
        }

        var piled = Census.Grown(before, after, Slack)
            .Where(grown => grown.After > grown.Before * share + Slack && !EmptiedEachStep.Contains(grown.Key)).ToList();
        Assert.True(piled.Count == 0, string.Join("; ", piled.Select(grown => $"{grown.Key} {grown.Before} -> {grown.After}")));
        Assert.InRange(lentAfter, 0, lentBefore + Slack);
    }

    private int Lent() => Game.SpawnManager.Npc.All.Count(unit => unit.IsSpawned) + Game.SpawnManager.Actor.All.Count(unit => unit.IsSpawned)
        + Game.SpawnManager.Car.All.Count(unit => unit.IsSpawned);

    /// <summary>The square, the quay's end, the square again and the lighthouse's common, far apart.</summary>
    private void GoRound()
    {
        var square = CityPlan.Shared.PlayerStart.Position.XZ;
        foreach (var stop in new[] { square, new Vector2(350f, -50f), square, new Vector2(-318f, -70f) })
        {
            var centre = new SceneObject("Start", new Pose(CityPlan.Shared.Island.OnGround(stop.X, stop.Y) + Vector3.Up * PlayerTemplate.CentreHeight, 0f));
            Game.PlayerManager.Respawn(new PlayerRespawnPoint { RespawnType = RespawnType.Home, SpawnId = WorldIds.Start }.On(centre));
            _scene.Run.Seconds(Stay);
        }
    }
}
