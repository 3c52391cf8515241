using Brightport.Content.Screens.Cinematics;

namespace Brightport.Content.Gameplay.Features;

/// <summary>
/// The city scanner's console, and the look-out from which it is read: at the viewpoint with the whole town below, the
/// console floats past the railing at eye height, so that the town fills the picture round it.
/// </summary>
internal static class CityScannerFeature
{
    public const string LookOutName = "City scanner look-out";

    private const float EyeHeight = 1.7f;
    private const float LookDown = 8f;
    private const float ConsoleDistance = 3.4f;
    private const float ConsoleDrop = 0.35f;

    public static void AddTo(SceneAssembly scene)
    {
        var ground = scene.Plan.Places.ScannerLookout;
        var look = ground.ToWorld(new Pose(Vector3.Up * EyeHeight, Quaternion.Euler(LookDown, 0f, 0f)));
        scene.Add(new SceneObject(LookOutName, look));
        var screen = CityScannerTemplate.Create();
        screen.Owner.Pose = look.ToWorld(new Pose(new Vector3(0f, -ConsoleDrop, ConsoleDistance)));
        scene.Add(screen.Owner);
    }
}
