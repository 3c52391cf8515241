using Brightport.Engine.Input;

namespace Brightport.Engine.Ui.Maps;

/// <summary>Moves a map with keys and zooms it with keys and the wheel, for as long as it runs.</summary>
public sealed class MapSteering : Component
{
    private const float HalfViewsPerSecond = 1.4f;
    private const float ZoomPerSecond = 3f;
    private const float ZoomPerNotch = 1.2f;

    public required MiniMap Map { get; init; }

    public required InputAxis East { get; init; }

    public required InputAxis North { get; init; }

    public required InputAxis ZoomIn { get; init; }

    protected override void OnFrame()
    {
        var (keys, seconds) = (App.Input.Raw, App.Clock.DeltaTime);
        Map.Pan(new Vector2(keys.Read(East), keys.Read(North)) * (Map.Zoom * HalfViewsPerSecond * seconds));
        if (keys.Read(ZoomIn) is not 0f and var direction)
        {
            Map.Zoom /= MathF.Pow(ZoomPerSecond, direction * seconds);
        }

        if (App.Input.Wheel != 0f)
        {
            // What lies under the pointer stays there.
            var before = Map.MapTexture.ScreenToMap(App.Input.Pointer);
            Map.Zoom /= MathF.Pow(ZoomPerNotch, App.Input.Wheel);
            Map.Pan(before - Map.MapTexture.ScreenToMap(App.Input.Pointer));
        }
    }
}
