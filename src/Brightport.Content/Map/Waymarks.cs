using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.Hud;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Map;
using Brightport.Game.Map.Targets;
using Brightport.Game.World;

namespace Brightport.Content.Map;

/// <summary>What shows the way in the player's view: the arrow, the mark's beacon, search zones and compass markers.</summary>
public static class Waymarks
{
    private const float MarkRadius = 7f;
    private const float BeaconHeight = 90f;
    private const float MarkerSize = 92f;

    /// <summary>
    /// A marker at an edge stops above the health, the key hints and the held item's frame, which stands on them at the
    /// right.
    /// </summary>
    private const float EdgeFloor =
        HudLayout.Margin + HudLayout.BottomRowHeight + HudLayout.Gap + HudLayout.ItemFrameHeight + HudLayout.Gap;

    /// <summary>
    /// At the sides, a marker stops under the column of panels there: the minimap and the mission's words on the left, the
    /// money, the wanted stars and a job's logo on the right. A goal above the view is shown under the jobs' panels and
    /// the arrest dial at the top centre, between the two columns. Over a goal in view, a marker keeps above the bottom row;
    /// the panels above that it keeps out from under while they show are the compass's.
    /// </summary>
    private static readonly CompassEdgeRoom EdgeRoom = new()
    {
        Left = new Insets(0f, HudLayout.MissionFromTop + HudLayout.MissionHeight + HudLayout.Gap, 0f, EdgeFloor),
        Right = new Insets(0f, HudLayout.LogotypeFromTop + HudLayout.LogotypeHeight + HudLayout.Gap, 0f, EdgeFloor),
        Top = new Insets(
            HudLayout.Margin + HudLayout.MissionWidth + HudLayout.Gap,
            WantedTemplate.ArrestFromTop + WantedTemplate.ArrestHeight + HudLayout.Gap,
            HudLayout.Margin + HudLayout.MinimapWidth + HudLayout.Gap,
            EdgeFloor),
        Bottom = new Insets(0f, 0f, 0f, EdgeFloor),
        InView = new Insets(0f, 0f, 0f, EdgeFloor),
    };

    private static readonly Material Light = new() { Blending = Blending.Transparent, Unlit = true };

    /// <summary>Broad in the head, since it is seen from below at a slant. Its dark sides outline it against the city.</summary>
    private static readonly Mesh ArrowModel = Mesh.Build(mesh =>
    {
        const float HalfDepth = 0.014f;

        // The camera behind a car looks down, and would see a level arrow edge on.
        using var noseDown = mesh.At(Vector3.Zero, Quaternion.Euler(10f, 0f, 0f));
        Vector2[] side = [new(0.2f, -0.02f), new(0.07f, 0.01f), new(0.07f, -0.22f)];
        Vector2[] outline = [new(0f, 0.26f), .. side, .. side.Reverse().Select(point => point with { X = -point.X })];
        mesh.Prism(outline, -HalfDepth, HalfDepth, Paints.Ink(Theme.Yellow), Faces.Top | Faces.Bottom);
        mesh.Prism(outline, -HalfDepth, HalfDepth, Paints.Ink(Rgba.Hex(0x9A4A0A)), Faces.Sides);
    });

    private static readonly Mesh Ring = Mesh.Build(mesh =>
    {
        const int Sides = 48;
        mesh.Lathe(Vector3.Zero, [new(1f, 0f), new(0.95f, 0f)], Rgba.White.WithAlpha(0.9f), Sides, Faces.Sides);
        mesh.Lathe(Vector3.Zero, [new(1f, 0f), new(1f, 0.07f), new(1f, 0f)], Rgba.White.WithAlpha(0.55f), Sides, Faces.Sides);
    });

    private static readonly Mesh Beacon = Mesh.Build(mesh =>
        mesh.Cylinder(Vector3.Zero, radius: 0.5f, BeaconHeight, Rgba.White.WithAlpha(0.5f), topRadius: 1.2f));

    private static readonly Sprite Pointer = new(MarkerSize, MarkerSize, p =>
    {
        var tip = Shape.Polygon(46f, 3f, 55f, 14f, 37f, 14f);
        p.Stroke(tip, 4f, Theme.Night);
        p.Fill(tip, Theme.Yellow);
    });

    /// <summary>A ring on the ground, of radius 1 at scale 1.</summary>
    public static MeshRenderer Zone(Rgba? color = null) =>
        new MeshRenderer(Ring) { Material = Light, Tint = color ?? Theme.Yellow }.OnObject(nameof(Zone));

    /// <summary>To be spawned under the scene's compass canvas.</summary>
    public static MissionPosition CompassMarker()
    {
        var pointer = new Image(Pointer).Named("Pointer").Stretched().Inactive();
        var distance = new Label("", new TextStyle(14f, FontWeight.Bold) { Wraps = false }).Named("Distance");
        var badge = new Panel(Theme.Yellow, Theme.Round) { Widgets.Icon(Icons.Flag, 18f, Theme.Night) }.Sized(32f, 32f);
        badge.Outline = new Outline(Theme.Night, 2f);
        var caption = new Panel(Theme.Plate with { Padding = new(7f, 1f) }) { distance };
        var icon =
            new Element("Icon") { badge.Shifted(0f, -10f), caption.Shifted(0f, 18f), pointer }.Sized(MarkerSize, MarkerSize);
        var container = new Element("Compass marker") { icon.Floating() }.Faded();
        return new MissionPosition
        {
            Container = container,
            Icon = icon,
            Pointer = pointer,
            DistanceTitle = distance,
            CanvasGroup = container,
            EdgeRoom = EdgeRoom,
        }.On(container);
    }

    /// <summary>
    /// On the layer of the hands, so that it never sinks into a wall or a ceiling. It stands just above the crosshair, like
    /// a compass's needle, under the panels at the top of the screen and the arrest dial, even with the driving camera at
    /// its narrowest. Its caption sits on top of it, clear of the face of anyone met eye to eye, on a canvas of its own
    /// under the heads-up display, so that the panels that come and go there, a stunt's score for one, are never hidden by
    /// it.
    /// </summary>
    internal static NavigationArrow Arrow()
    {
        var caption = new Label("", new TextStyle(15f, FontWeight.Bold) { Wraps = false }).Named("Arrow caption");
        var plate = new Panel(Theme.Plate with { Padding = new(9f, 2f) }) { caption }.Named("Arrow caption plate").Inactive();
        (plate.AnchorMin, plate.AnchorMax, plate.Pivot) = (Anchor.Centre, Anchor.Centre, Anchor.Bottom);
        _ = new Canvas("Arrow caption", ScreenOrder.ArrowCaption) { plate }.Set(canvas => canvas.TakesPointer = false);
        var needle = new SceneObject("Needle") { new MeshRenderer(ArrowModel) }.OnLayer(Layers.Hands);
        return new NavigationArrow
        {
            WalkingModeOffset = new(0f, 0.25f, 2f),
            DrivingModeOffset = new(0f, 0.25f, 2.1f),
            CaptionPlate = plate,
            Caption = caption,
            CaptionDrop = -22f,
            Needle = needle,
            TiltDegrees = 35f,
        }.On(new SceneObject("Navigation arrow") { needle }.OnLayer(Layers.Hands).Inactive());
    }

    /// <summary>The player's mark, which goes when they reach it.</summary>
    internal static SceneObject Mark(Island island, Vector2 point) => new SceneObject("Map mark", island.OnGround(point.X, point.Y))
    {
        MapMarkers.Goal(Icons.Pin, MapMarkers.MarkColor),
        new MeshRenderer(Beacon) { Material = Light, Tint = MapMarkers.MarkColor },
        new SphereCollider { Radius = MarkRadius, IsTrigger = true },
        new PlayerMapPointerExtension(),
    }.OnLayer(Layers.Triggers);
}
