/*
 * Runs a limiter with its water line far above the player and records its events in order, to
 * check how the air is used up and when that stops.
 */
using Brightport.Game.Player.Water;
using Brightport.Game.Story;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Player.Water;

public sealed class PlayerMapLimiterTests
{
    [Fact]
    public void AirRunsOutUnderTheLineAndIsRestoredByLeavingExploration()
    {
        using var scene = new GameplayRun();
        var (game, events) = (scene.Game, new List<string>());
        var limiter = new PlayerMapLimiter(
            game,
            game.PlayerCore,
            new() { WaterLine = new SceneObject("Flood", Vector3.Up * 50f) },
            new() { Worker = new() { WorkerName = "Test", Rate = 0.96f }, MaxDuration = 2f });
        limiter.OnEnterUnderWaterEvent += () => events.Add("under");
        limiter.OnUpdateUnderWaterEvent += used => events.Add($"{used:0.0}");
        limiter.OnExitUnderWaterEvent += () => events.Add("out");
        limiter.Init(game.PlayerManager);
        limiter.Subscribe();
        // Going into a cinematic and out again makes the limiter, now subscribed, see exploration
        // begin.
        game.PlayerCore.StartCinematic(Cinematic.CityScanner);
        game.PlayerCore.FinishCinematic();

        scene.Run.Seconds(4.5f);
        game.PlayerCore.StartCinematic(Cinematic.CityScanner);
        scene.Run.Seconds(2f);

        // Steps of 0.96 out of 2 give 0, 0.48 and 0.96, and the next is held at 1. Nothing may
        // follow "out" in the last two seconds.
        Assert.Equal(["under", "0.0", "0.5", "1.0", "1.0", "out"], events);
    }
}
