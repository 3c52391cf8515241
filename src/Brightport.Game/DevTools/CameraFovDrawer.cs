namespace Brightport.Game.DevTools;

/// <summary>Draws the edges of a field of view from two cameras: red from the first, black from the second.</summary>
public sealed class CameraFovDrawer : Component
{
    private const float Length = 10f;

    public required SceneObject FirstCamera { get; init; }

    public required SceneObject SecondCamera { get; init; }

    /// <summary>Degrees to each side of a camera's heading.</summary>
    public float Fov { get; set; } = 30f;

    protected override void OnFrame()
    {
        Draw(FirstCamera, new Rgba(1f, 0f, 0f));
        Draw(SecondCamera, Rgba.Black);
    }

    private void Draw(SceneObject camera, Rgba color)
    {
        foreach (var side in (ReadOnlySpan<float>)[Fov, -Fov])
        {
            var direction = Quaternion.Euler(0f, side, 0f) * camera.Forward;
            App.Graphics.DebugLines.Ray(camera.Position, direction * Length, color);
        }
    }
}
