using Brightport.Content.City.Plan;
using Brightport.Content.Screens;
using Brightport.Content.Screens.Cinematics;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Story;
using Brightport.Game.Story.Scenes;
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

    /// <summary>Beside the look-out, facing it, between its telescope and its signpost.</summary>
    public static Pose TerminalGround(CityPlan plan) =>
        plan.Places.ScannerLookout.ToWorld(new Pose(new Vector3(2.9f, 0f, 0.6f), 180f));

    /// <summary>A post with a screen on top, facing the one who reads it.</summary>
    private static SceneObject Terminal(Pose ground) => new(TerminalName, ground.ToWorld(new Pose(Vector3.Up * 1.1f)))
    {
        new InteractiveMenu { MenuType = MenuType.SimpleInteraction, EventId = "city_scanner" },
        new CinematicInteraction { Button = WordIDs.scanner_terminal, Cinematic = Cinematic.CityScanner },
        new BoxCollider { Size = new(0.6f, 2.2f, 0.4f), Center = Vector3.Down * 0.1f },
        new SceneObject("Model") { new MeshRenderer(TerminalModel) { DrawDistance = TerminalVisibleWithin } },
    };

    private static readonly Mesh TerminalModel = Mesh.Build(mesh =>
    {
        var (steel, glass) = (new Paint(Rgba.Hex(0x8A93A0)), new Paint(Theme.Blue, Surface.Glow));
        mesh.Box(Vector3.Down * 0.55f, new Vector3(0.12f, 1.1f, 0.12f), steel);
        mesh.Box(Vector3.Zero, new Vector3(0.56f, 0.4f, 0.16f), steel);
        mesh.Box(new Vector3(0f, 0f, 0.085f), new Vector3(0.46f, 0.3f, 0.01f), glass);
    });
}
