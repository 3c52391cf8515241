namespace Brightport.Game.Player.Movement;

/// <summary>Walking, running, and steering in the air. Pushing mostly forward runs; sideways and backwards walk.</summary>
public sealed class DefaultMovement : SlotMechanic
{
    private const float StrafeControlScale = 0.1f;

    private Vector3 _airVector;
    private Vector3 _lastMoveDirection;

    public required float RunSpeed { get; init; }

    public required float WalkSpeed { get; init; }

    /// <summary>The speed in the air.</summary>
    public required float StrafeSpeed { get; init; }

    public required float CrouchSpeed { get; init; }

    public required float CrouchStrafeSpeed { get; init; }

    /// <summary>Tenths of the input that are added to the direction of flight in each frame.</summary>
    public required float StrafeControl { get; init; }

    /// <summary>The speed chosen in this frame.</summary>
    public float Speed { get; private set; }

    public bool ForceWalkSpeed { get; set; }

    /// <summary>Cleared while aiming. It is <see cref="ForceWalkSpeed"/> that slows the body.</summary>
    public bool CanRun { get; set; } = true;

    public bool CanDefaultMove { get; set; } = true;

    public Vector3 MoveDir { get; private set; }

    protected override bool NeedsLife => true;

    protected override void OnStarted()
    {
        base.OnStarted();
        Probe.OnLand += ResetLastMoveVector;
    }

    protected override void OnFrame()
    {
        WriteMoveVector();
        Speed = ChooseSpeed();
        SteerFlight();
    }

    private void WriteMoveVector()
    {
        if (!MechanicEnabled)
        {
            WriteSlot(Vector3.Zero);
            return;
        }

        MoveDir = WishedDirection;
        WriteSlot(Probe.IsGrounded ? GroundVector() : _airVector);
    }

    private Vector3 GroundVector()
    {
        var normal = Probe.SlopeAngle <= Capsule.SlopeLimit ? Probe.SlopeNormal : Vector3.Up;
        return CanDefaultMove ? MoveDir.ProjectedOnPlane(normal).Normalized * Speed : Vector3.Zero;
    }

    private float ChooseSpeed()
    {
        if (!HasMoveInput)
        {
            return WalkSpeed;
        }

        if (State.Crouching)
        {
            return Probe.IsGrounded ? CrouchSpeed : CrouchStrafeSpeed;
        }

        if (!Probe.IsGrounded)
        {
            return StrafeSpeed;
        }

        var input = Input.MoveInput;
        return input.Length() * (ForceWalkSpeed || input.Y < MathF.Abs(input.X) ? WalkSpeed : RunSpeed);
    }

    private void SteerFlight()
    {
        var direction = Probe.IsGrounded ? MoveDir : _lastMoveDirection;
        _lastMoveDirection = (direction + MoveDir * (StrafeControl * StrafeControlScale)).Normalized;
        _airVector = _lastMoveDirection * Speed;
    }

    private void ResetLastMoveVector() => _lastMoveDirection = Vector3.Zero;
}
