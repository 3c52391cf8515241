/*
 * Checks how a camera maps between screen and world, which camera counts as the main one, and
 * which renderers it draws. Each case spawns one camera in its own TestRun, and tests that concern
 * drawing spawn meshes in front of it. Draws then fills a new list for that camera, and the tests
 * look at the renderers and index counts in it.
 */
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Rendering;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Shared by the tests and not changed by them; a box has 12 triangles.
    /// </summary>
    private static readonly Mesh Cube = Mesh.Build(mesh => mesh.Box(Vector3.Zero, Vector3.One, Rgba.White));

    private readonly TestRun _run = new();
    private readonly Camera _camera;

    public CameraTests() => _camera = _run.Spawn(new Camera());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ScreenPointsRunFromTheBottomLeftAndComeBackToTheWorld()
    {
        _camera.Owner.Pose = new Pose(new Vector3(5, 2, 1), yaw: 90f);
        // With a yaw of 90 degrees the camera looks along +X and its right is -Z. The point is
        // thus 10 ahead, 2 up and 3 to the right, so it must show right of and above the middle of
        // a 1280 by 720 screen.
        var upAndRight = new Vector3(15, 4, -2);
        var screen = _camera.WorldToScreen(upAndRight);

        Assert.True(screen is { X: > 640f, Y: > 360f });
        Assert.Equal(0f, Vector3.Distance(upAndRight, _camera.ScreenToWorld(screen)), 0.001f);
        var ray = _camera.ScreenToRay(new Vector2(screen.X, screen.Y));
        Assert.Equal(0f, Vector3.Angle(upAndRight - ray.Origin, ray.Direction), 0.1f);
        // The camera's own position has no depth to divide by, and must give the middle of the
        // screen at depth 0.
        Assert.Equal(new Vector3(640f, 360f, 0f), _camera.WorldToScreen(_camera.Owner.Position));
    }

    [Fact]
    public void ASetAspectStillFollowsTheWindow()
    {
        _camera.Aspect = 1280f / 720f;
        // The aspect set before lasts only until the window changes: 800 by 800 gives 1.
        App.Graphics.ScreenSize = new Vector2(800f, 800f);

        Assert.Equal(1f, _camera.Aspect, 0.001f);
    }

    [Fact]
    public void TheLastEnabledCameraOfTheHighestPriorityIsShown()
    {
        var later = _run.Spawn(new Camera());
        // Spawned last but with a lower priority, so it must not win; among equals the later one
        // does.
        _run.Spawn(new Camera { Priority = -1 });
        Assert.Same(later, Camera.Main);

        later.Enabled = false;
        Assert.Same(_camera, Camera.Main);
    }

    [Theory]
    [InlineData(0f, 49f, true)]
    [InlineData(0f, 52f, false)]
    [InlineData(30f, 45f, false)]
    [InlineData(0f, -5f, false)]
    [InlineData(20f, 10f, false)]
    public void OnlyWhatIsInViewAndWithinItsLayersRadiusIsDrawn(float x, float z, bool drawn)
    {
        // The distance is a radius, not a depth: (30, 45) is about 54 away and so beyond 50,
        // though its z is below it.
        _camera.LayerDistances = [50f];
        var renderer = _run.Spawn(new MeshRenderer(Cube));
        // The cube is drawn at first, so the cases that expect nothing show a visible renderer
        // turning invisible.
        Assert.Single(Draws());

        renderer.Owner.Position = new Vector3(x, 0f, z);

        Assert.Equal(drawn, Draws().Count == 1);
        Assert.Equal(drawn, renderer.IsVisible);
    }

    [Theory]
    [InlineData(10f, 24)]
    [InlineData(50f, 12)]
    [InlineData(150f, 2)]
    public void DetailsDropOutWithDistanceAndThenTheFarMeshTakesOver(float distance, int triangles)
    {
        // The first cube counts at any distance of the detailed mesh and the second only within
        // 30: 24 triangles at 10 and 12 at 50. Past 100 the far panel's 2 replace them, and three
        // indices go to each triangle.
        var detailed = Mesh.Build(mesh =>
        {
            mesh.Add(Cube);
            using (mesh.Within(30f))
            {
                mesh.Add(Cube);
            }
        });
        var far = Mesh.Build(mesh => mesh.Panel(Vector3.Zero, Vector2.One, Rgba.White));
        _run.Spawn(new MeshRenderer(detailed) { FarMesh = far, FarDistance = 100f }).Owner.Position = Vector3.Forward * distance;

        Assert.Equal(triangles * 3, Assert.Single(Draws()).IndexCount);
    }

    [Theory]
    [InlineData(0f, 0f, 20f, false)]
    [InlineData(-4f, 0f, 6f, false)]
    [InlineData(0f, 0f, 9f, true)]
    [InlineData(10f, 0f, 20f, true)]
    [InlineData(0f, 6f, 20f, true)]
    public void WallsHideOnlyWhatIsWhollyBehindThem(float x, float y, float z, bool drawn)
    {
        var corner = Mesh.Build(mesh =>
        {
            // One wall stands across the view at z = 10 and the other runs along the left side.
            // Seen from the origin, a cube at (10, 0, 20) straddles the first wall's edge, since
            // its centre crosses z = 10 at x = 5, and one at (0, 6, 20) straddles its top at y =
            // 3. Both stay partly in sight and must be drawn.
            mesh.Box(new Bounds(new Vector3(-5f, -3f, 10f), new Vector3(5f, 3f, 11f)), Rgba.White);
            mesh.Box(new Bounds(new Vector3(-2.5f, -3f, -10f), new Vector3(-2f, 3f, 10f)), Rgba.White);
        });
        var walls = _run.Spawn(new MeshRenderer(corner) { IsStatic = true });
        var cube = _run.Spawn(new MeshRenderer(Cube));
        cube.Owner.Position = new Vector3(x, y, z);

        // False sorts before true, so the moving cube comes before the static walls whatever order
        // they were drawn in.
        Assert.Equal(drawn ? [cube, walls] : [walls], Draws().Select(draw => draw.Renderer).OrderBy(each => each.IsStatic));
    }

    /// <summary>
    /// Filling the list is what runs the visibility checks, so a test has to move its objects
    /// before it calls this.
    /// </summary>
    private List<MeshDraw> Draws()
    {
        var list = new DrawList();
        list.Fill(App.Graphics, _camera);
        return list.World.Opaque;
    }
}
