using Brightport.Engine.Navigation;
using Brightport.Game.World.Interactions.Simple;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Gameplay;

/// <summary>The terminal at the look-out, as the walkers' map knows it.</summary>
public sealed class ScannerTerminalTests : IDisposable
{
    /// <summary>From the middle of the screen to a place to stand before it.</summary>
    private const float Reading = 1.3f;

    private readonly GameplayRun _scene = new();
    private readonly Route _route = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Nobody stands in it or on it, and the way to the screen from behind it or from either end goes round it, to the
    /// ground before the screen.
    /// </summary>
    [Fact]
    public void WalkersGoRoundItToTheGroundBeforeItsScreen()
    {
        var terminal = App.Stage.FindAll<CinematicInteraction>().Single().Owner;
        var map = Late.Bound(App.Navigation.MapFor(AgentType.Humanoid));
        var (screen, along) = (terminal.Position, terminal.Right.Flat.Normalized);
        var ground = terminal.Position.Y - 1.5f;

        Assert.False(map.IsClear(screen, screen));
        Assert.True(map.Sample(screen + terminal.Forward * Reading, 6f, out var before));
        Assert.True((before - (screen + terminal.Forward * Reading)).Flat.Length() < 1f, $"{before} is not before the screen");
        Assert.InRange(before.Y, ground - 0.5f, ground + 0.5f);

        foreach (var from in new[] { screen - terminal.Forward * 1.5f, screen + along * 2f, screen - along * 2f })
        {
            Assert.True(map.FindRoute(from, before, _route));
            Assert.Equal(RouteStatus.Complete, _route.Status);
            Assert.True((_route.Corners[^1] - before).Flat.Length() < 0.3f, $"the way from {from} ends at {_route.Corners[^1]}");
            Assert.All(_route.Corners.Zip(_route.Corners.Skip(1)), leg => Assert.False(
                Passes(leg.First, leg.Second, screen, terminal.Forward, along), $"{leg} goes through the terminal"));
        }
    }

    /// <summary>Whether a straight leg crosses the terminal's footprint, with a walker's width round it.</summary>
    private static bool Passes(Vector3 from, Vector3 to, Vector3 middle, Vector3 forward, Vector3 along)
    {
        const int Steps = 50;
        return Enumerable.Range(0, Steps + 1).Select(i => Vector3.Lerp(from, to, i / (float)Steps) - middle).Any(
            offset => MathF.Abs(Vector3.Dot(offset, along)) < 0.55f + 0.2f
                && MathF.Abs(Vector3.Dot(offset, forward.Flat.Normalized)) < 0.2f + 0.2f);
    }
}
