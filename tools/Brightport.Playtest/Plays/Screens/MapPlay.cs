/*
 * Plays through the full map and the navigation arrow in one run whose steps depend on each other.
 * Run opens the map, MoveAbout and SetMarks work in it, and SetMarks closes it with one mark left
 * for FollowArrow to walk to. Reaching that mark clears it, the job board then sets another, and
 * DriveToMark replaces that with a mark of its own and drives there. Map.PointMark is the state
 * that ties the steps together, so reordering them breaks the later ones.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Vehicles;
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Maps;
using Brightport.Game.Core;
using Brightport.Game.Map;

namespace Brightport.Playtest.Plays.Screens;

/// <summary>The full map is opened, moved, zoomed and marked, and the arrow leads to the mark.</summary>
public sealed class MapPlay : Play
{
    private static MiniMap Map => Find<MiniMap>();

    private static NavigationArrow Arrow => Find<NavigationArrow>();

    protected override void Run()
    {
        Player.StartPlaying();
        Seconds(1f);
        // The map's centre is a place in the world, with the world's Z as its Y, so it compares
        // directly with the feet.
        ExpectNear(Vector2.Distance(Map.MapTexture.Centre, Player.Feet.XZ), 0f, 0.1f);
        Shot("minimap");

        Player.Press(Actions.Map);
        Expect(Map.IsFullScreen && App.Input.IsCursorFree);
        Shot("full-map");
        Expect(!App.Ui.Visible<Label>().Any(label => label.Overflows), "every text fits");
        MoveAbout();
        SetMarks();
        FollowArrow();
        AskTheJobBoard();
        DriveToMark();
    }

    /// <summary>The board in the square marks where a job is found, and the marked map shows it.</summary>
    private void AskTheJobBoard()
    {
        var square = CityPlan.Shared.Sites.Square;
        Player.StartAt(square.JobBoardReader);
        Player.LookAt(square.JobBoard.Position + Vector3.Up * 0.4f);
        Until(() => Player.Sees(WordIDs.jobs_title), seconds: 2f);
        Seconds(0.5f);
        Shot("job-board");
        // Picks the first entry of the board's menu, which the checks below expect to be the taxi
        // job.
        Player.Press(Actions.MenuOption1);
        Seconds(0.5f);
        var taxi = CityPlan.Shared.Sites.TaxiRank.Entrance.Position;
        var mark = Late.Bound(Map.PointMark);
        Expect(Vector2.Distance(mark.Position.XZ, taxi.XZ) < 1f, "the taxi rank is marked");
        Expect(!Player.Sees(WordIDs.jobs_title), "the board's menu steps aside after a choice");
        var job = Ln.Get(WordIDs.jobs_taxi);
        Expect(Player.Sees(Ln.Get(WordIDs.jobs_marked, job)), "a notice says where the job is marked");
        Until(() => Arrow.Target == mark && Arrow.CaptionPlate.IsVisible, seconds: 1f, "the arrow to lead to the taxi rank");
        Expect(Arrow.Caption.Text.StartsWith(job, StringComparison.Ordinal), $"the arrow's caption, \"{Arrow.Caption.Text}\", names the job");
        Shot("job-chosen");
        Player.Press(Actions.Map);
        Seconds(0.5f);
        Shot("job-marked");
        Player.Escape();
        // The menu stays hidden after a choice for as long as the player keeps looking at the
        // board, so he turns away first and then looks back to bring it up again.
        Player.Face(0f, pitch: 60f);
        Seconds(0.5f);
        Player.LookAt(square.JobBoard.Position + Vector3.Up * 0.4f);
        Until(() => Player.Sees(WordIDs.jobs_title), seconds: 2f, "the menu back after looking away");
    }

    /// <summary>
    /// Turns a place in the world into a screen pixel: the map gives a position in canvas units,
    /// the scale makes pixels of it, and the map's corner is added. With a scale of 2 and the
    /// corner at 0, local (100, 50) becomes pixel (200, 100). The result holds only for the current
    /// centre and zoom, so it is worked out afresh after each change.
    /// </summary>
    private static Vector2 PixelOf(Vector3 place) =>
        Map.MapTexture.ScreenRect.Min + Map.MapTexture.MapToLocal(place.XZ) * App.Ui.Scale;

    private void MoveAbout()
    {
        var (feet, middle) = (Player.Feet, Map.MapTexture.ScreenCentre);
        var zoom = (Slider)Late.Bound(App.Ui.Find("Zoom"));
        Player.Slide(zoom, Map.MaxZoom);
        ExpectNear(Map.Zoom, Map.MaxZoom, 2f);

        // The map is still centred on the player, so the drag takes hold of the very spot where
        // the feet are drawn, and that spot must end up where the pointer lets go.
        var dropped = middle + new Vector2(-10f, 110f) * App.Ui.Scale;
        Player.Drag(middle, dropped);
        ExpectNear(Vector2.Distance(PixelOf(feet), dropped), 0f, 2f, "the ground follows the pointer");
        Expect(Map.PointMark is null, "a drag sets no mark");
        Shot("island");

        // The pointer still rests where the drag ended, over the feet. If they stay under it while
        // the zoom falls to less than a third, the wheel zooms about the pointer and not about the
        // middle.
        Player.TurnWheel(8f);
        Expect(Map.Zoom < Map.MaxZoom / 3f && zoom.Value == Map.Zoom, "the wheel zooms, and the slider follows");
        ExpectNear(Vector2.Distance(PixelOf(feet), dropped), 0f, 2f, "the wheel zooms about the pointer");

        var before = Map.MapTexture.Centre;
        // The walking keys pan the map while it is open; the centre's Y must fall, and the feet
        // may not move by even 0.01.
        Player.HoldFor(Actions.Backward, 0.3f);
        Expect(Map.MapTexture.Centre.Y < before.Y && Vector3.Distance(Player.Feet, feet) < 0.01f, "keys move only the map");
    }

    private void SetMarks()
    {
        Player.Press(Actions.Confirm);
        Expect(Map.PointMark is not null, "Enter marks the middle");
        Player.Press(Actions.Confirm);
        Expect(Map.PointMark is null, "and takes that mark away");

        var start = CityPlan.Shared.PlayerStart;
        // Two clicks at different places: the second must replace the first mark, not add to it or
        // move it.
        Player.ClickAt(PixelOf(start.ToWorld(Vector3.Forward * 50f)));
        var first = Late.Bound(Map.PointMark);
        Expect(first.Find<PlayerMapPointerExtension>() is not null, "a mark is a pointer that the arrow follows");
        Player.ClickAt(PixelOf(CityPlan.Shared.Sites.Square.Entrance.ToWorld(new Vector3(-36f, 0f, -2f))));
        var second = Late.Bound(Map.PointMark);
        Expect(second != first && !first.Exists(), "a new mark is a new object, and the old one is gone");
        // Single also fails if a second pointer is left in the stage, so this proves that one mark
        // remains as well as which one it is.
        ExpectEqual(App.Stage.FindAll<PlayerMapPointerExtension>().Single().Owner, second);
        Shot("marked");
        Player.Escape();
        // In play Escape opens the settings, which pause the clock, so a running clock shows that
        // this press went no further than the map.
        Expect(!Map.IsFullScreen && !App.Input.IsCursorFree && !App.Clock.IsPaused, "Escape closes only the map");
    }

    private void FollowArrow()
    {
        var mark = Late.Bound(Map.PointMark);
        // The angle in degrees between the arrow's direction and the line to the mark, measured
        // anew at each call because both change as the player turns.
        float Off() => Vector3.Angle(Arrow.Owner.Forward, mark.Position - Arrow.Owner.Position);

        // A mark behind the player is pointed at from the side he turns to, and once turned that way he has it ahead.
        var camera = Find<GameManager>().PlayerManager.GetCameraTransform();
        // A negative dot product means the mark is more than 90 degrees from the way the camera
        // faces. The check below then wants the arrow within about 3 degrees of square to the
        // view, since the sine of 3 degrees is roughly 0.05.
        var isBehind = Vector3.Dot(mark.Position - camera.Position, camera.Forward.Flat) < 0f;
        Expect(!isBehind || MathF.Abs(Vector3.Dot(Arrow.Owner.Forward, camera.Forward.Flat.Normalized)) < 0.05f, "the arrow points aside at a mark behind");
        if (isBehind)
        {
            Shot("arrow-aside");
        }

        // One turn may not be enough: with a mark straight behind, the arrow first shows a side,
        // and only after that turn can it show the mark itself. The loop ends early once the arrow
        // is less than 1 degree off.
        for (var turn = 0; turn < 2 && Off() >= 1f; turn++)
        {
            Player.Face(Arrow.Owner.Forward.Heading);
        }

        Expect(Off() < 1f, "the arrow points at the mark");
        Expect(Arrow.Caption.Text.StartsWith(Ln.Get(WordIDs.arrow_mark), StringComparison.Ordinal), "its caption says it is the player's mark");
        Shot("arrow");
        Player.WalkTo(CityPlan.Shared.Sites.Square.Entrance.Position);
        Player.Face(Arrow.Owner.Forward.Heading + 15f);
        Shot("beacon");
        Player.Face(Arrow.Owner.Forward.Heading);
        // The player walks straight along the arrow's heading until it switches off, which must
        // happen on arrival, together with the mark's removal.
        Player.Hold(Actions.Forward);
        Until(() => !Arrow.Owner.IsActive, seconds: 15f);
        Player.Release(Actions.Forward);
        Expect(Map.PointMark is null);

        // The first press opens the map and the second closes it, so the next step starts with the
        // map closed.
        Player.Press(Key.M);
        Player.Press(Key.M);
        Expect(!Map.IsFullScreen, "its key closes the map too");
    }

    private void DriveToMark()
    {
        var (start, corner) = (StreetGrid.Junction(4, 1), StreetGrid.Junction(4, 3));
        Player.StartIn(CarTemplate.Create(CarModels.Saloon), new Pose(start + new Vector3(StreetGrid.LaneLine, 0f, 15f)));
        Player.Press(Actions.Map);
        Player.HoldFor(Actions.MapZoom.Negative, 1f);
        // The pixel is taken after the zoom key is released, as the zoom moves every place on the
        // map.
        Player.ClickAt(PixelOf(corner));
        Player.Press(Actions.Map);
        Player.DriveThrough(() => corner, within: 90f);
        var camera = Find<GameManager>().PlayerManager.GetCameraTransform();
        // Checked with the car under way, when an arrow that trailed the camera would show a gap;
        // it must sit at its driving offset from the camera to within 0.001.
        ExpectNear(Vector3.Distance(Arrow.Owner.Position, camera.Pose.ToWorld(Arrow.DrivingModeOffset)), 0f, 0.001f, "no lag");
        Expect(Map.MapTexture.Viewer == Player.Car.GetTransform(), "the map follows the car");
        Shot("driving");
        Player.Press(Actions.SwitchCamera);
        // Stops at 60 from the same corner, after 90 before, so the other camera is also pictured
        // before the car reaches the mark and clears it.
        Player.DriveThrough(() => corner, within: 60f);
        Shot("other-camera");
        Player.DriveTo(corner);
        Expect(Map.PointMark is null, "the car has reached the mark");
    }
}
