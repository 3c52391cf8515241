using Brightport.Engine.Physics;
using Brightport.Game.Player.Input;

namespace Brightport.Game.Player.Movement;

/// <summary>A component on the player's body, with short ways to its neighbours.</summary>
public abstract class BodyPart : Component
{
    protected PlayerController Controller => field ??= Owner.Get<PlayerController>();

    protected CharacterCapsule Capsule => Controller.CharacterController;

    protected Collisions Probe => Controller.Collisions;

    protected PlayerState State => Controller.PlayerState;

    protected InputManager Input => Controller.InputManager;

    /// <summary>Where the stick or the keys point in the world, as long as they are pushed far.</summary>
    protected Vector3 WishedDirection => Input.MoveInput.X * Owner.Right + Input.MoveInput.Y * Owner.Forward;

    protected bool HasMoveInput => Input.MoveInput.Normalized != Vector2.Zero;
}
