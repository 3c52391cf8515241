using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Game.Screens;

namespace Brightport.Game.Player.Input;

/// <summary>
/// Looks around by dragging the free cursor, for trying out a scene that never captures it. Where there are touches it
/// does nothing, since <see cref="TouchSwipeInput"/> has the view there.
/// </summary>
public sealed class EditorScreenSwipeInput : InputSource
{
    private Vector2? _lastPosition;

    public required InputAction Drag { get; init; }

    protected override void OnEarlyFrame()
    {
        if (App.Input.IsTouchMode)
        {
            return;
        }

        var pointer = App.Input.Pointer;
        var isDragging = _lastPosition is null
            ? App.Input.Raw.WasPressed(Drag) && !UIView.IsOverUI(PointerEvent.MouseId)
            : App.Input.Raw.IsDown(Drag);
        var motion = isDragging ? pointer - (_lastPosition ?? pointer) : Vector2.Zero;
        _lastPosition = isDragging ? pointer : null;
        Hub.CameraInput = new Vector2(-motion.Y, motion.X);
    }

    protected override void OnDisabled() => _lastPosition = null;
}
