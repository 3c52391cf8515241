/*
 * Turns polled key state into calls, remembering whether a press still awaits its release.
 */
using Brightport.Engine.Input;

namespace Brightport.Game.Player.Input;

/// <summary>Passes one action's presses and releases on, always in pairs.</summary>
internal sealed class KeyRelay(InputAction action, Action down, Action up)
{
    private bool _held;

    public void Update()
    {
        var keys = App.Input.Gameplay;
        if (keys.WasPressed(action))
        {
            // Set before the call, so that a Release caused by the press itself still sends the
            // up.
            _held = true;
            down();
        }
        else if (!keys.IsDown(action))
        {
            Release();
        }
    }

    public void Release()
    {
        if (_held)
        {
            _held = false;
            up();
        }
    }
}
