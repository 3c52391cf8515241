using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;

namespace Brightport.Game.Screens;

public static class UIView
{
    /// <summary>Whether the interface takes this finger, or with <see cref="PointerEvent.MouseId"/> the mouse.</summary>
    public static bool IsOverUI(int finger)
    {
        if (finger == PointerEvent.MouseId)
        {
            return App.Input.IsCursorFree && IsTaken(App.Input.Pointer);
        }

        foreach (var touch in App.Input.Touches)
        {
            if (touch.FingerId == finger)
            {
                return IsTaken(touch.Position);
            }
        }

        return false;
    }

    /// <summary>The anchored position that puts a centred child of <paramref name="parent"/> over a point in the world.</summary>
    public static Vector2 GetAnchoredPosition(Camera camera, Element parent, Vector3 worldPosition)
    {
        // The viewport counts upwards and the canvas downwards.
        var viewport = camera.WorldToViewport(worldPosition);
        return new Vector2(viewport.X - 0.5f, 0.5f - viewport.Y) * parent.ActualSize;
    }

    private static bool IsTaken(Vector2 pixel) =>
        App.Ui.ElementAt(pixel) is { } element && element.Find<UIPropagateOverTouch>() is null;
}
