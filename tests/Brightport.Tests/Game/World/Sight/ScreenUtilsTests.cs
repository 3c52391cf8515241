using Brightport.Engine.Rendering;
using Brightport.Game.World.Sight;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World.Sight;

public sealed class ScreenUtilsTests
{
    /// <summary>What is behind is marked at the side that the player turns to soonest, never at the bottom as if underfoot.</summary>
    [Theory]
    [InlineData(0f, 0f, 50f, 0.5f, 0.5f)]
    [InlineData(-50f, 0f, 10f, 0f, 0.5f)]
    [InlineData(50f, 0f, -30f, 1f, 0.5f)]
    [InlineData(0f, -50f, 10f, 0.5f, 0f)]
    [InlineData(0f, 50f, 10f, 0.5f, 1f)]
    [InlineData(0f, -50f, -30f, 1f, 0.5f)]
    [InlineData(0f, 50f, -30f, 1f, 0.5f)]
    [InlineData(-1f, -1.6f, -2f, 0f, 0.5f)]
    [InlineData(0.5f, -1.6f, -0.3f, 1f, 0.5f)]
    public void AnIndicatorStopsAtTheEdgeThatItsTargetLiesBeyond(float x, float y, float z, float edgeX, float edgeY)
    {
        using var run = new TestRun();
        var camera = run.Spawn(new Camera());
        var target = new SceneObject("Target", new Vector3(x, y, z));
        Dictionary<SceneObject, FrustumIntersection> tracked = new() { [target] = new() { OffsetRadius = 1f } };

        ScreenUtils.UpdateIntersections(tracked, camera);

        var (result, edge) = (tracked[target], new Vector2(edgeX, edgeY));
        Assert.Equal((edge, x != 0f || y != 0f, 1f), (result.Pivot, result.IsIntersect, result.OffsetRadius));
        Assert.InRange(Vector2.Distance(edge, camera.WorldToViewport(result.WorldPosition).AsVector2()), 0f, 1e-3f);
    }

    /// <summary>A marker that said 2 m with its goal 4 m off left the player standing short of it.</summary>
    [Theory]
    [InlineData(0f, 0f, 50f, 49f)]
    [InlineData(0f, 0f, -30f, 29f)]
    [InlineData(30f, 40f, 0f, 49f)]
    public void TheDistanceShownIsFromTheEyes(float x, float y, float z, float shown)
    {
        using var run = new TestRun();
        var camera = run.Spawn(new Camera());
        var target = new SceneObject("Target", new Vector3(x, y, z));
        Dictionary<SceneObject, FrustumIntersection> tracked = new() { [target] = new() { OffsetRadius = 1f } };

        ScreenUtils.UpdateIntersections(tracked, camera);

        Assert.Equal(shown, tracked[target].TargetDistance, 3);
    }

    /// <summary>
    /// A target in view is marked where it is seen: a piece in a 6 m ring 3 m off to one side was marked at the middle of
    /// the view, and a person 2 m off, marked at their feet, at the bottom edge with a pointer down.
    /// </summary>
    [Theory]
    [InlineData(2f, -1.2f, 3f, 6f, 0f)]
    [InlineData(-2f, -1.6f, 3f, 0f, 0f)]
    [InlineData(0.3f, -1.6f, 2f, 0f, 2.2f)]
    [InlineData(0f, -1.6f, 40f, 12f, 2.2f)]
    public void ATargetInViewIsMarkedOnItself(float x, float y, float z, float radius, float lift)
    {
        using var run = new TestRun();
        var camera = run.Spawn(new Camera());
        var target = new SceneObject("Target", new Vector3(x, y, z));
        Dictionary<SceneObject, FrustumIntersection> tracked = new() { [target] = new() { OffsetRadius = radius, Lift = lift } };

        ScreenUtils.UpdateIntersections(tracked, camera);

        var (result, seen) = (tracked[target], camera.WorldToViewport(target.Position + Vector3.Up * lift).AsVector2());
        Assert.False(result.IsIntersect);
        Assert.InRange(Vector2.Distance(seen, camera.WorldToViewport(result.WorldPosition).AsVector2()), 0f, 1e-3f);
    }
}
