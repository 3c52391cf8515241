/*
 * Checks that a hint's animation follows the player's distance, starting when the player is near
 * and stopping when far away.
 */
using Brightport.Content.Templates;
using Brightport.Game.World.Detectors;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World.Detectors;

public sealed class HintTests
{
    [Fact]
    public void AHintStopsAndStartsOnceAsThePlayerLeavesAndComesBack()
    {
        using var scene = new GameplayRun();
        var player = scene.Game.PlayerManager;
        var start = player.GetBodyTransform().Pose;
        var animation = App.Stage.Spawn(HintTemplate.Create(start.Position)).Get<Hint>().UniversalAnimation;
        List<string> events = [];
        animation.Events.OnStarted += () => events.Add("started");
        animation.Events.OnStopped += () => events.Add("stopped");

        // The player stands at the hint, 200 up and at the hint again. Each stay lasts 1.5 s, time
        // enough for the hint to notice, and the exact list shows that no event is repeated during
        // a stay.
        foreach (var height in (float[])[0f, 200f, 0f])
        {
            player.Teleport(start.Position + Vector3.Up * height, start.Rotation);
            scene.Run.Seconds(1.5f);
        }

        Assert.Equal(["started", "stopped", "started"], events);
    }
}
