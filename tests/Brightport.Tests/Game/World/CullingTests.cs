/*
 * Checks three ways of drawing less: switching off distant targets, setting camera distances from
 * the player's settings, and merging meshes. The culling test calls Optimize directly with chosen
 * positions, while the others let a running scene or a spawned component do the work. They compare
 * the results with the state, data or bounds that held before.
 */
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Services;
using Brightport.Game.World;
using Brightport.Game.World.Culling;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World;

public sealed class CullingTests
{
    [Fact]
    public void ATargetIsCulledOnlyBeyondItsDistanceAndComesBackAsItWas()
    {
        using var run = new TestRun();
        var (body, light, collider) = (new Body(), new Light(), new SphereCollider());
        var parts = Target(CullerType.Rigidbodies | CullerType.Lights | CullerType.Colliders, new SceneObject("Lamp") { body, light, collider });
        var (shown, hidden) = (new SceneObject("Shown"), new SceneObject("Hidden").Inactive());
        CullingTarget[] targets = [parts, Target(CullerType.Activation, shown), Target(CullerType.Activation, hidden)];
        // Moves the viewpoint and reports five states in a fixed order: body moving freely, light,
        // collider, shown object, hidden object. The targets stand at the origin, so the argument
        // is the distance itself.
        bool[] StatesAt(float distance)
        {
            Array.ForEach(targets, target => target.Optimize(Vector3.Right * distance));
            return [!body.IsKinematic, light.Enabled, collider.Enabled, shown.IsActive, hidden.IsActive];
        }

        // The limit of 50 is inclusive, so culling begins only beyond it. The hidden object was
        // inactive from the start and must stay so when the others come back.
        Assert.Equal([true, true, true, true, false], StatesAt(50f));
        Assert.Equal([false, false, false, false, false], StatesAt(51f));
        Assert.Equal([true, true, true, true, false], StatesAt(10f));
    }

    [Fact]
    public void CamerasFollowThePlayersSettings()
    {
        using var city = new GameplayRun();
        var (settings, camera) = (ServiceContainer.Instance.SettingsService, Late.Bound(Camera.Main));
        var data = city.Game.Data.AutoCullingManagerData;

        settings.SetQuality(0);
        settings.SetShadowsState(false);

        // A layer with a distance of its own is scaled by the multiplier of the chosen quality,
        // here the first. The default layer reaches to the far clip plane.
        Assert.Equal(data.Layers[Layers.People.Index] * data.QualityDistancesMultipliers[0], camera.DrawDistanceOf(Layers.People));
        Assert.Equal(camera.FarClip, camera.DrawDistanceOf(Layers.Default));
        Assert.Equal((false, 0.9f), (camera.Shadows, App.Graphics.RenderScale));
    }

    [Fact]
    public void AMergedMeshLiesWhereItsPartsWere()
    {
        using var run = new TestRun();
        var cube = Mesh.Build(mesh => mesh.Box(Vector3.Zero, Vector3.One, new Paint(Rgba.White)));
        MeshRenderer[] parts = [new(cube), new(cube)];
        // The parent is both moved and turned, so a merge that used only the parts' local offsets
        // would land in the wrong place.
        var target = App.Stage.Spawn(new SceneObject("Stack", new Vector3(10f, 0f, 5f), yaw: 90f)
        {
            new SceneObject("Left", Vector3.Left * 2f) { parts[0] },
            new SceneObject("Top", Vector3.Up * 3f) { parts[1] },
        });
        var expected = parts[0].Bounds.Including(parts[1].Bounds);

        run.Spawn(new MeshCombiner { Targets = [target] });
        run.Frames();

        // One enabled renderer means that the merged mesh is drawn in place of its parts; were
        // they still enabled, the stack would be drawn twice.
        var merged = Assert.Single(App.Stage.FindAll<MeshRenderer>(), renderer => renderer.Enabled);
        Assert.Equal(2 * cube.TriangleCount, merged.Mesh.TriangleCount);
        Assert.True(Vector3.Distance(expected.Min, merged.Bounds.Min) + Vector3.Distance(expected.Max, merged.Bounds.Max) < 0.01f);
    }

    private static CullingTarget Target(CullerType type, SceneObject owner) =>
        new(new AutoCulling { Settings = new(type, Distance: 50f) }.On(App.Stage.Spawn(owner)));
}
