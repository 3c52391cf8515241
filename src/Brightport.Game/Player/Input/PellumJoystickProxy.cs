using Brightport.Engine.Ui;

namespace Brightport.Game.Player.Input;

/// <summary>Moves the player by the on-screen stick that it sits on.</summary>
public class PellumJoystickProxy : Component
{
    private InputManager? _hub;

    protected Stick Stick => field ??= Owner.Get<Stick>();

    public void Init(InputManager hub) => _hub = hub;

    protected override void OnEarlyFrame() => _hub?.MoveInput = Stick.Direction;

    protected override void OnDisabled() => _hub?.MoveInput = Vector2.Zero;
}
