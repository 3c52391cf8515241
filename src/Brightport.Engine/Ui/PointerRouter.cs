/*
 * Each frame, Route passes the touches and then the mouse to Follow, which starts, continues or
 * ends a hold. A hold ties a pointer's id to the element it went down on, so drags and the lift
 * reach that element even when the pointer has left it. Hover and wheel are handled apart from
 * holds and go by what lies under the mouse now.
 */
using Brightport.Engine.Input;

namespace Brightport.Engine.Ui;

/// <summary>Gives the mouse and each finger to the topmost element under it, which holds it until it is lifted.</summary>
internal sealed class PointerRouter(UiSystem ui, InputState input)
{
    /// <summary>Canvas units after which a press on a button in a scroll view becomes a drag of the view.</summary>
    private const float DragThreshold = 10f;

    /// <summary>
    /// Start is where the press began in window pixels, from which Drag measures the distance.
    /// </summary>
    private readonly Dictionary<int, (Element Target, Vector2 Start)> _holds = [];
    private Button? _hovered;
    private Vector2 _lastPointer;

    public void Route()
    {
        foreach (var touch in input.Touches)
        {
            var pointer = new PointerEvent(touch.FingerId, touch.Position, touch.Delta);
            Follow(pointer, touch.Phase == TouchPhase.Began, touch.Phase != TouchPhase.Ended);
        }

        var mouse = new PointerEvent(PointerEvent.MouseId, input.Pointer, input.Pointer - _lastPointer);
        _lastPointer = input.Pointer;
        // Without a free cursor there is no target, which ends any hover and leaves the wheel
        // without effect.
        var target = input.IsCursorFree ? ui.ElementAt(mouse.Position) : null;

        // A finger that is up is nowhere, so with touch nothing shows hover.
        Hover(target is Button { IsLive: true } button && !input.IsTouchMode ? button : null);
        if (input.Wheel != 0f)
        {
            target?.FindInParents<ScrollView>()?.Turn(input.Wheel);
        }

        if (!input.IsTouchMode)
        {
            Follow(mouse, input.IsCursorFree && input.Raw.WasPressed(Key.MouseLeft), input.Raw.IsDown(Key.MouseLeft));
        }
    }

    private void Hover(Button? button)
    {
        if (button != _hovered)
        {
            (var previous, _hovered) = (_hovered, button);
            previous?.SetHovered(false);
            button?.SetHovered(true);
        }
    }

    private void Follow(PointerEvent pointer, bool wentDown, bool isDown)
    {
        // Pressing anywhere but on the focused text input takes the focus from it.
        if (wentDown && ui.Keys.Focus is { } focus && ui.ElementAt(pointer.Position) != focus)
        {
            ui.Keys.Focus = null;
        }

        if (wentDown && ui.ElementAt(pointer.Position) is { IsLive: true } pressed)
        {
            Hold(pressed, pointer);
        }
        else if (_holds.TryGetValue(pointer.PointerId, out var hold))
        {
            // A target that stops being live loses its hold at once, and is told the pointer was
            // not inside although it is still down.
            if (!isDown || !hold.Target.IsLive)
            {
                _holds.Remove(pointer.PointerId);
                hold.Target.OnPointerUp(pointer, isInside: !isDown && ui.ElementAt(pointer.Position) == hold.Target);
            }
            else if (pointer.Delta != Vector2.Zero)
            {
                Drag(hold.Target, hold.Start, pointer);
            }
        }
    }

    private void Hold(Element target, PointerEvent pointer)
    {
        _holds[pointer.PointerId] = (target, pointer.Position);
        target.OnPointerDown(pointer);
    }

    private void Drag(Element target, Vector2 start, PointerEvent pointer)
    {
        // The threshold is scaled to pixels: at a scale of 2 the pointer must be more than 20
        // pixels from the start.
        var isFar = Vector2.Distance(start, pointer.Position) > DragThreshold * ui.Scale;
        if (isFar && target is Button && target.FindInParents<ScrollView>() is { MaxOffset: > 0f } view)
        {
            // The button is let go as if the pointer had left it, before the view takes over the
            // same pointer id. The view is no Button, so the handover happens once, and it
            // receives this very movement too.
            target.OnPointerUp(pointer, isInside: false);
            Hold(view, pointer);
            target = view;
        }

        target.OnPointerDragged(pointer);
    }
}
