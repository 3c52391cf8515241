/*
 * Drives one goal marker and one search-zone marker through a single continuous run, where each
 * step starts from the state the last one left. Targets builds the target list under test from a
 * marker pool, a compass and a map manager, and Errand gives the compass an owner that raises its
 * event on late frames. Run then turns and walks the player and reads the markers' places on
 * screen, before it switches the goal off and on and releases the list.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Map;
using Brightport.Engine.Ui;
using Brightport.Content.Screens.Hud;
using Brightport.Game.Core;
using Brightport.Game.Map.Targets;
using Brightport.Game.World.Pooling;

namespace Brightport.Playtest.Plays.Screens;

/// <summary>
/// A goal and a search zone, set as a mission sets them, show on the map, on the ground and on the compass. It tests
/// those, so it sets the goal up by hand.
/// </summary>
public sealed class CompassPlay : Play
{
    protected override void Run()
    {
        Player.StartPlaying();
        var street = CityPlan.Shared.Sites.Square.Entrance.ToWorld(new Pose(new Vector3(25f, 0f, -1.5f), -90f));
        Player.StartAt(street);
        // The goal lies 42.5 along the street from the player, and the title is expected to read
        // 42m, without the fraction.
        var goal = Game.Spawn(new SceneObject("Goal", street.ToWorld(new Vector3(0f, 1f, 42.5f))));
        var hideout = Game.Spawn(new SceneObject("Hideout", street.ToWorld(new Vector3(30f, 0f, 25f))));
        var targets = Targets();
        targets.Create(MapMarkerType.Target, goal, radius: 0f, errorPercent: 0f);
        targets.Create(MapMarkerType.Searching, hideout, radius: 18f, errorPercent: 0f);
        Seconds(2f);
        // The indexes rely on FindAll listing the goal's marker first and the zone's second, the
        // order in which the targets were created.
        var (marker, zoneMarker) = (App.Stage.FindAll<MissionPosition>()[0], App.Stage.FindAll<MissionPosition>()[1]);
        Expect(marker is { DistanceTitle.Text: "42m", Pointer.IsActive: false }, "a goal in view has a distance and no pointer");
        // In canvas units, the same on any window.
        ExpectNear(Vector2.Distance(marker.Icon.ScreenCentre, App.Graphics.ScreenSize / 2f) / App.Ui.Scale, 0f, 20f);
        Shot("in-view");

        // Turning by 100 degrees leaves the goal out of view on the player's left, which is why
        // the left edge is measured below.
        Player.Face(street.Forward.Heading + 100f);
        Seconds(2f);
        Expect(marker.Pointer.IsActive, "out of view it points");
        ExpectNear(marker.Icon.ScreenRect.Min.X / App.Ui.Scale, 0f, 2f, "from the left edge");
        Expect(!Overlap(marker.Icon.ScreenRect, zoneMarker.Icon.ScreenRect), "the two markers stand apart");
        Shot("at-the-edge");

        // Behind the player it goes to the bottom edge, and stops above the health, the key hints and the held item.
        Player.Face(street.Forward.Heading + 180f);
        Seconds(2f);
        // Screen Y grows downwards, so the gap below the icon is the screen height less the icon's
        // lower edge; dividing by the scale makes it comparable with the HudLayout sizes.
        var floor = (App.Graphics.ScreenSize.Y - marker.Icon.ScreenRect.Max.Y) / App.Ui.Scale;
        var rows = HudLayout.Margin + HudLayout.BottomRowHeight + HudLayout.Gap + HudLayout.ItemFrameHeight;
        Expect(marker.Pointer.IsActive && floor >= rows, FormattableString.Invariant($"behind, it stops {floor:0} above the bottom, over the rows there ({rows:0})"));
        Shot("behind-at-the-bottom");
        Player.Press(Actions.Map);
        Shot("on-the-map");
        Player.Escape();

        Player.WalkTo(goal, within: 6f);
        // Walking back matters: the marker must stay off even when the goal is far away again, not
        // just while the player stands at it.
        Player.WalkTo(street.Position);
        Expect(!marker.IsRunning, "once it was reached it stays away");
        targets.Deactivate(goal);
        targets.ShowAll();
        Expect(!marker.IsRunning, "while it is deactivated, also when all are shown");
        // The same ShowAll that changed nothing a moment ago brings the marker back once the goal
        // is active, even though it was reached before.
        targets.Activate(goal);
        targets.ShowAll();
        Seconds(2f);
        Expect(marker.IsRunning);
        Shot("behind");

        targets.Release();
        Expect(!marker.IsRunning && !zoneMarker.IsRunning && !targets.HasTarget(goal));
    }

    private static bool Overlap(Rect a, Rect b)
    {
        // The shared area runs from the greater of the minimums to the lesser of the maximums, and
        // comes out negative when the rectangles are apart. More than one pixel is needed on both
        // axes: spans 0 to 10 and 9.5 to 20 share 0.5, so they count as apart.
        var (low, high) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Min + a.Size, b.Min + b.Size));
        return high.X - low.X > 1f && high.Y - low.Y > 1f;
    }

    private MissionTargetsList Targets()
    {
        var markers = new PoolManager<MissionPosition>();
        markers.SetDefaultParent(App.Ui.Find("Compass"));
        var compass = new MissionsCompass(
            Game.Spawn(() => new Errand().OnObject("Errand")), () => markers.Pool(Waymarks.CompassMarker));
        compass.Init(Find<GameManager>().PlayerManager);
        compass.Subscribe();
        var manager = new MapTargetsManager(
            () => Waymarks.Zone(), () => MapMarkers.SearchArea().OnObject("Area"), () => MapMarkers.Goal().OnObject("Icon"));
        return new MissionTargetsList(manager, compass, useMarkers: true, autoHideMarkers: true);
    }

    private sealed class Errand : Component, ICompassOwner
    {
        public event Action? OnLateUpdateEvent;

        public CompassSettings CompassSettings { get; } = new();

        protected override void OnLateFrame() => OnLateUpdateEvent?.Invoke();
    }
}
