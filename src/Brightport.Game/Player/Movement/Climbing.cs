/*
 * Turns a push against a climbable wall into velocity along it. Each frame acts on the decision of
 * the frame before, then decides anew from the shared probe and the input. When the decision
 * changes, walking, sliding and gravity are switched to match, and the state flag remembers what
 * was last applied.
 */
namespace Brightport.Game.Player.Movement;

/// <summary>Pushing into a climbable wall goes up it. Pulling back lets go, and a jump pushes off.</summary>
public sealed class Climbing : SlotMechanic
{
    private const float RightAngle = 90f;

    private bool _climbing;
    private Vector3 _lastMoveDirection;

    public required float ClimbingSpeed { get; init; }

    public required LayerMask ClimbingLayerMask { get; init; }

    public bool CanClimb { get; set; }

    /// <summary>
    /// Clears only the slot; a body that is still climbing gets its velocity back in the next
    /// frame.
    /// </summary>
    public void ResetClimbingVelocity() => WriteSlot(Vector3.Zero);

    protected override void OnStarted()
    {
        base.OnStarted();
        Probe.OnLand += ResetClimbingVelocity;
    }

    protected override void OnFrame()
    {
        if (!MechanicEnabled)
        {
            _climbing = false;
            WriteSlot(Vector3.Zero);
            return;
        }

        WriteSlot(_climbing ? ClimbVector() : Vector3.Zero);
        if (_climbing != State.Climbing)
        {
            SwitchMechanics();
        }

        Controller.Jumping.JumpDirection = _climbing ? Vector3.Up - Owner.Forward : Vector3.Up;
        _climbing = IsPushingIntoClimbableWall();
    }

    private Vector3 ClimbVector()
    {
        var upTheWall = Vector3.Cross(Owner.Right, Probe.FrontHit.Normal);
        // An input of (1, 1) has length 1.41 and is cut to 1, so climbing aslant is no faster.
        return (Owner.Right * Input.MoveInput.X + upTheWall * Input.MoveInput.Y).Limited(1f) * ClimbingSpeed;
    }

    private void SwitchMechanics()
    {
        State.Climbing = _climbing;
        Controller.DefaultMovement.EnableMovementMechanic(!_climbing);
        Controller.SlopeSliding.EnableMovementMechanic(!_climbing);
        Controller.Gravity.EnableMovementMechanic(!_climbing);
        Controller.Sliding.EnableMovementMechanic(!_climbing);
        Controller.Jumping.ForceJump = _climbing;
        if (_climbing)
        {
            // A jump's velocity would otherwise stay in its slot and go on pushing the body during
            // the climb.
            Controller.Jumping.ResetJumping();
        }
    }

    private bool IsPushingIntoClimbableWall()
    {
        // With no input the last push counts, so the body can hang still on a ladder.
        if (HasMoveInput)
        {
            _lastMoveDirection = WishedDirection;
        }

        // A push straight into the wall makes 180 degrees with its normal, one along it 90, which
        // is not enough.
        return CanClimb
            && !State.Crouching
            && Probe.FrontCollision
            && ClimbingLayerMask.Contains(Probe.FrontHit.Collider.Owner.Layer)
            && Vector3.Angle(_lastMoveDirection, Probe.FrontHit.Normal) > RightAngle;
    }
}
