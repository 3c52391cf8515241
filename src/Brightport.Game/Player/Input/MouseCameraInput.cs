/*
 * Feeds mouse motion and buttons to the hub, and follows the hub's inventory event to decide who
 * holds the cursor.
 */
using Brightport.Engine.Input;

namespace Brightport.Game.Player.Input;

/// <summary>Looking, firing and aiming with the mouse. It frees the cursor while the inventory is open.</summary>
public sealed class MouseCameraInput : KeySource
{
    private bool _cursorLocked = true;

    public required InputAction Fire { get; init; }

    public required InputAction ADS { get; init; }

    public required InputAction Inventory { get; init; }

    /// <summary>
    /// Attached on creation and not on enabling, so _cursorLocked keeps in step with toggles made
    /// while this is disabled.
    /// </summary>
    protected override void OnCreated() => Hub.OnToggleInventoryUI += ToggleCursor;

    protected override void OnEnabled() => ClaimCursor();

    protected override void OnEarlyFrame()
    {
        // The axes trade places because the hub's X is pitch and its Y is yaw.
        Hub.CameraInput = new Vector2(App.Input.Look.Y, App.Input.Look.X);
        base.OnEarlyFrame();
        if (App.Input.Gameplay.WasPressed(Inventory))
        {
            Hub.ToggleInventoryUI();
        }
    }

    protected override void OnDisabled()
    {
        Hub.CameraInput = Vector2.Zero;
        ClaimCursor();
        base.OnDisabled();
    }

    private protected override KeyRelay[] CreateRelays() =>
    [
        new(ADS, Hub.ADSInputDown, Hub.ADSInputUp),
        new(Fire, Hub.FireInputDown, Hub.FireInputUp),
    ];

    private void ToggleCursor()
    {
        _cursorLocked = !_cursorLocked;
        ClaimCursor();
    }

    private void ClaimCursor()
    {
        // Disabling gives up the claim but leaves _cursorLocked alone, so enabling again can
        // restore the free cursor.
        if (IsRunning && !_cursorLocked)
        {
            App.Input.FreeCursor.Add(this);
        }
        else
        {
            App.Input.FreeCursor.Remove(this);
        }
    }
}
