using Brightport.Content.City.Plan;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Cinematics;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Story;
using Brightport.Game.Story.Scenes;
using Brightport.Game.World;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Simple;

namespace Brightport.Content.Gameplay.Features;

/// <summary>
/// The city scanner's console, and the look-out from which it is read: at the viewpoint with the whole town below, the
/// console floats past the railing at eye height, so that the town fills the picture round it. A terminal beside the
/// look-out starts the scan.
/// </summary>
internal static class CityScannerFeature
{
    public const string LookOutName = "City scanner look-out";
    public const string TerminalName = "City scanner terminal";

    private const float EyeHeight = 1.7f;
    private const float LookDown = 8f;
    private const float ConsoleDistance = 3.4f;
    private const float ConsoleDrop = 0.35f;
    private const float TerminalVisibleWithin = 60f;
    private const float ScreenHeight = 1.5f;

    private static readonly Vector2 ScreenSize = new(0.96f, 0.62f);

    public static CityScannerScenarioBindings Bind(SceneAssembly scene)
    {
        var ground = scene.Plan.Places.ScannerLookout;
        var look = ground.ToWorld(new Pose(Vector3.Up * EyeHeight, Quaternion.Euler(LookDown, 0f, 0f)));
        var lookOut = scene.Add(new SceneObject(LookOutName, look));
        var screen = CityScannerTemplate.Create();
        screen.Owner.Pose = look.ToWorld(new Pose(new Vector3(0f, -ConsoleDrop, ConsoleDistance)));
        scene.Add(screen.Owner);
        scene.Add(Terminal(TerminalGround(scene.Plan)));
        return new CityScannerScenarioBindings { Screen = screen, CityScannerLook = lookOut };
    }

    /// <summary>
    /// At the back of the look-out, off the track, where nothing of it stands between the terminal and one who comes up
    /// the track and nothing of the terminal stands in the view from the railing; turned to the track a little below,
    /// so that one who comes up it sees the screen and not its edge.
    /// </summary>
    public static Pose TerminalGround(CityPlan plan)
    {
        const float Approach = 6f;
        var spot = plan.Places.ScannerLookout.ToWorld(new Vector3(1.4f, 0f, -2.4f));
        spot.Y = plan.Island.TerrainHeightAt(spot.XZ);
        var track = plan.Island.Mountain.Track;
        var nearest = Enumerable.Range(0, track.Count).MinBy(i => (track[i] - spot).Flat.Length());
        var below = track.Take(nearest).Reverse().FirstOrDefault(
            point => (point - track[nearest]).Flat.Length() > Approach, track[nearest]);
        return new Pose(spot, (below - spot).Flat.Heading);
    }

    /// <summary>
    /// A kiosk taller than a person: a wide glowing screen under a lit header, on a column, facing the one who reads it.
    /// Its object stands at the middle of the screen. It is a steel prop, not ground: turned to the track, a box of the
    /// ground's layer would be a ledge to the walkers' map, its top a floor out of reach where a walk to the screen ended,
    /// and its sides no wall, so that a walker who came round it from behind was led up against its back.
    /// </summary>
    private static SceneObject Terminal(Pose ground)
    {
        var terminal = new SceneObject(TerminalName, ground.ToWorld(new Pose(Vector3.Up * ScreenHeight)))
        {
            new InteractiveMenu { MenuType = MenuType.SimpleInteraction, EventId = "city_scanner" },
            new CinematicInteraction { Button = WordIDs.scanner_terminal, Cinematic = Cinematic.CityScanner },
            new BoxCollider { Size = new(1.1f, 2.4f, 0.4f), Center = Vector3.Up * (1.2f - ScreenHeight) },
            new SceneObject("Model") { new MeshRenderer(TerminalModel) { DrawDistance = TerminalVisibleWithin } },
            new SceneObject("Glow", new Vector3(0f, 0.1f, 0.6f))
            {
                new Light { Color = Theme.Blue, Range = 4f, Intensity = 0.7f },
            },
        };
        return terminal.Tagged(SurfaceTags.Metal).OnLayer(Layers.ImportanrProps);
    }

    private static readonly Mesh TerminalModel = Mesh.Build(mesh =>
    {
        var (steel, dark) = (new Paint(Rgba.Hex(0x8A93A0)), new Paint(Rgba.Hex(0x33404A)));
        var (glass, header) = (new Paint(Theme.Blue, Surface.Glow), new Paint(Theme.Yellow, Surface.Glow));
        using var fromTheGround = mesh.At(Vector3.Down * ScreenHeight);
        mesh.Box(new Vector3(0f, 0.05f, 0f), new Vector3(0.8f, 0.1f, 0.56f), dark);
        mesh.Box(new Vector3(0f, 0.6f, 0f), new Vector3(0.28f, 1.1f, 0.28f), steel);
        mesh.Box(new Vector3(0f, ScreenHeight, 0f), new Vector3(1.1f, 0.8f, 0.2f), steel);
        mesh.Box(new Vector3(0f, ScreenHeight, 0.1f), new Vector3(ScreenSize.X, ScreenSize.Y, 0.01f), glass);
        mesh.Box(new Vector3(0f, 2.08f, 0f), new Vector3(1.1f, 0.3f, 0.16f), header);
        mesh.Text("SCANNER", new Vector3(0f, 2.08f, 0.085f), 0.18f, dark, maxWidth: 0.95f);
    });
}
