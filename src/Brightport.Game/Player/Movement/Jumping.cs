namespace Brightport.Game.Player.Movement;

/// <summary>A jump's velocity stays in the slot for the whole flight, while gravity gathers against it.</summary>
public sealed class Jumping : SlotMechanic
{
    private int _airJumpsLeft;
    private bool _jumped;

    public event Action? OnJump;

    public required float JumpVelocity { get; init; }

    public int AirJumps { get; init; }

    /// <summary>For so many seconds after walking off an edge, a jump still counts as one from the ground.</summary>
    public float CoyoteTime { get; init; } = 0.3f;

    public bool JumpWhileCrouching { get; init; }

    public Vector3 JumpDirection { get; set; } = Vector3.Up;

    /// <summary>Allows a jump with neither ground nor headroom.</summary>
    public bool ForceJump { get; set; }

    protected override bool NeedsLife => true;

    public void Jump()
    {
        if (!MechanicEnabled || (State.Crouching && !JumpWhileCrouching))
        {
            return;
        }

        var hasFooting = Probe.IsGrounded || (!_jumped && Probe.FallingTime <= CoyoteTime);
        if (ForceJump || (Controller.HasHeadroom && hasFooting))
        {
            _jumped = true;
            Launch();
        }
        else if (Controller.HasHeadroom && _airJumpsLeft > 0)
        {
            Controller.Gravity.ResetGravity();
            _airJumpsLeft--;
            Launch();
        }
    }

    public void ResetJumping()
    {
        _jumped = false;
        _airJumpsLeft = AirJumps;
        WriteSlot(Vector3.Zero);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _airJumpsLeft = AirJumps;
        Input.OnJumpInputDown += Jump;
        Probe.OnLand += ResetJumping;
    }

    private void Launch()
    {
        WriteSlot(JumpVelocity * JumpDirection);
        OnJump?.Invoke();
    }
}
