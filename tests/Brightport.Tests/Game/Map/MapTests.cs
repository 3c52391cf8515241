/*
 * Checks the navigation arrow, the minimap and the map's markers and search zones inside a running
 * gameplay scene. Arrow tests hand a target to a MissionArrowManager built on the scene's
 * MiniMapManager, let a fraction of a second pass so that the arrow can take it up, and then read
 * the arrow itself. The marker and zone tests need no such wait, as their results are there as
 * soon as the calls return. Two spawned objects serve as targets, and the scene is disposed of
 * after each case.
 */
using Brightport.Content.Map;
using Brightport.Engine.Input;
using Brightport.Engine.Ui.Maps;
using Brightport.Game.Map;
using Brightport.Game.Map.Targets;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Map;

public sealed class MapTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so this one has to stay first: the scene must be
    /// up before the two objects are spawned on App.Stage.
    /// </summary>
    private readonly GameplayRun _run = new();
    private readonly SceneObject _first = App.Stage.Spawn(new SceneObject("First", new Vector3(100f, 30f, 0f)));
    private readonly SceneObject _second = App.Stage.Spawn(new SceneObject("Second"));

    private NavigationArrow Arrow => Late.Bound(_run.Game.MiniMapBindings.Arrow);

    private MiniMap Map => _run.Game.MiniMapBindings.Minimap;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A target ahead is pointed at; one behind the player, to either side or all but straight back, from the side: pointed
    /// straight back, the arrow came at the camera end on and read as pointing at the player's feet.
    /// </summary>
    [Theory]
    [InlineData(20f, 30f, 20f, 30f)]
    [InlineData(10f, -30f, 1f, 0f)]
    [InlineData(-10f, -30f, -1f, 0f)]
    [InlineData(0.5f, -30f, 1f, 0f)]
    public void TheArrowPointsAtATargetAheadAndToTheSideForOneBehind(float right, float ahead, float pointsRight, float pointsAhead)
    {
        var camera = _run.Game.PlayerManager.GetCameraTransform();
        // Places the target in the camera's level frame, so the rows hold whichever way the player
        // faces: (20, 30) is 20 to the right and 30 ahead, and a negative second number is behind.
        _first.Position = camera.Position + camera.Right.Flat.Normalized * right + camera.Forward.Flat.Normalized * ahead;
        new MissionArrowManager(_run.Game.MiniMapManager).Activate(_first, WordIDs.arrow_checkpoint);
        _run.Run.Seconds(0.4f);

        var points = Arrow.Owner.Forward;
        // Reads the arrow's direction back along the same two axes. Normalising drops any tilt up
        // or down, and a product above 0.99 allows about 8 degrees of error. The row (20, 30)
        // wants (0.555, 0.832), while (0.5, -30) wants (1, 0), fully to the right.
        var seen = new Vector2(Vector3.Dot(points, camera.Right.Flat.Normalized), Vector3.Dot(points, camera.Forward.Flat.Normalized));
        var wanted = Vector2.Normalize(new Vector2(pointsRight, pointsAhead));
        Assert.True(Vector2.Dot(Vector2.Normalize(seen), wanted) > 0.99f, $"the arrow points {seen:0.00} in the camera's level frame, not {wanted:0.00}");
    }

    [Fact]
    public void TheArrowIsPutAwayOnlyForItsLatestTargetAndItsCaptionSaysWhatThatIs()
    {
        var arrows = new MissionArrowManager(_run.Game.MiniMapManager);
        arrows.Activate(_first, WordIDs.arrow_checkpoint);
        _run.Run.Seconds(0.4f);
        arrows.Activate(_second, WordIDs.arrow_card);
        // The first target was replaced a line earlier, so putting it away late must leave the
        // arrow running for the second.
        _run.Game.MiniMapManager.DeactivateNavigator(_first);
        _run.Run.Seconds(0.4f);
        Assert.Equal((_second, true, Vector3.One), (Arrow.Target, Arrow.IsRunning, Arrow.Owner.LocalScale));
        // The cast cuts the fraction off, as the caption is expected to: 12.9 metres read as 12.
        var metres = (int)Vector3.Distance(_run.Game.PlayerManager.GetMovingTransform().Position, _second.Position);
        Assert.Equal(Ln.Get(WordIDs.arrow_caption, Ln.Get(WordIDs.arrow_card), Strings.FormatDistance(metres)), Arrow.Caption.Text);
        Assert.True(Arrow.CaptionPlate.IsVisible);

        // A job's panel tells the distance its own way, and the caption leaves it out.
        arrows.Activate(_first, WordIDs.arrow_drop_off, saysDistance: false);
        _run.Run.Seconds(0.4f);
        Assert.Equal(Ln.Get(WordIDs.arrow_drop_off), Arrow.Caption.Text);

        // Within one frame, before the arrow has taken its new target.
        arrows.Activate(_first, WordIDs.arrow_checkpoint);
        // Takes no target, so it has to clear the one asked for just above as well as the one the
        // arrow still shows.
        arrows.Deactivate();
        _run.Run.Seconds(0.3f);
        Assert.Equal((null, false, false), (Arrow.Target, Arrow.IsRunning, Arrow.CaptionPlate.IsActive));
    }

    /// <summary>
    /// Face to face with somebody an arm's length and a little more away, the arrow's caption is over the top of their
    /// head, not over their face.
    /// </summary>
    [Fact]
    public void TheArrowsCaptionStaysClearOfAFaceMetEyeToEye()
    {
        const float Apart = 1.5f, CrownOverTheEyes = 0.15f;
        new MissionArrowManager(_run.Game.MiniMapManager).Activate(_first, WordIDs.arrow_mark);
        _run.Run.Seconds(0.6f);
        var camera = _run.Game.PlayerManager.GetCurrentCamera();
        var crown = camera.Owner.Position + camera.Owner.Forward.Flat.Normalized * Apart + Vector3.Up * CrownOverTheEyes;
        // Viewport height counts up from the bottom and screen height down from the top, hence the
        // flip. At 0.6 on a canvas 1000 high with scale 1, the crown is at 400, and the caption's
        // lower edge may not be below that.
        var screenY = (1f - camera.WorldToViewport(crown).Y) * App.Ui.CanvasSize.Y * App.Ui.Scale;
        var caption = Arrow.CaptionPlate.ScreenRect;
        Assert.True(caption.Max.Y <= screenY, $"the caption reaches down to {caption.Max.Y:0}, and the crown is at {screenY:0}");
    }

    [Fact]
    public void AMapThatWasOpenAtTheDeathComesBackClosed()
    {
        App.Input.FeedKey(Key.M, down: true);
        _run.Run.Frames(2);
        Assert.True(Map is { IsFullScreen: true, AllowsMarks: true });

        _run.Game.Core.Kill();
        _run.Run.Frames(2);
        // The map must stop taking the pointer at the death itself, before the player is healed.
        Assert.False(Map.Raycaster.IsActive);
        _run.Game.Core.Heal();
        _run.Run.Seconds(5f);
        Assert.True(Map is { IsRunning: true, IsFullScreen: false, AllowsMarks: false, Raycaster.IsActive: false });
        // The zoom goes back too, so the map does not return as a small one at the full-screen
        // scale.
        Assert.Equal(_run.Game.Data.MiniMapManagerData.DefaultZoom, Map.Zoom);
    }

    [Fact]
    public void AnEntityShowsAtItsFirstActivationAndRemembersAfterwards()
    {
        // Spawned inactive, so that the first activation happens under the test's control, after a
        // Hide that it is expected to override.
        var goal = App.Stage.Spawn(() => MapMarkers.Goal().On(new SceneObject("Goal").Inactive()));
        goal.Hide();
        goal.Owner.SetActive(true);
        Assert.True(goal.ShowsIcon);

        // From the second activation on, the marker keeps what it was last told, so this Hide
        // lasts.
        goal.Hide();
        goal.Owner.SetActive(false);
        goal.Owner.SetActive(true);
        Assert.False(goal.ShowsIcon);
    }

    [Fact]
    public void AZoneLiesOnTheGroundAndAlwaysHoldsItsPlace()
    {
        var manager = new MapTargetsManager(
            () => Waymarks.Zone(), () => MapMarkers.SearchArea().OnObject("Area"), () => MapMarkers.Goal().OnObject("Goal"));
        var centres = new HashSet<Vector3>();
        for (var i = 0; i < 20; i++)
        {
            var zone = manager.CreateSearchingZone(_first.Position, radius: 30f, errorPercent: 1f);
            // The circle is given as a diameter, so a radius of 30 must come out as 60.
            Assert.Equal((60f, true), (zone.UIZone.GetItem().CircleDiameter, zone.UIZone.GetItem().ShowsCircle));
            centres.Add(zone.WorldZone.GetTransform().Position);
            zone.Release();
        }

        // A set drops duplicates, so 20 entries mean that each zone got a centre of its own
        // instead of sitting on the target and giving it away.
        Assert.Equal(20, centres.Count);
        // The target hangs at a height of 30, yet the centre's height is fixed near the ground.
        // Across the ground the centre strays by at most the radius, 30, which keeps the target
        // within the circle.
        Assert.All(centres, centre => Assert.True(centre.Y == 0.185f && Vector2.Distance(centre.XZ, _first.Position.XZ) <= 30f));
    }
}
