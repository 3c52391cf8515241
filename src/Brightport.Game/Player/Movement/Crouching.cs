namespace Brightport.Game.Player.Movement;

public enum CrouchMode
{
    Hold,
    Toggle,
}

/// <summary>Eases the capsule between its standing and its crouching height.</summary>
public sealed class Crouching : Mechanic
{
    private float _height;

    public CrouchMode CrouchMode { get; init; }

    /// <summary>The share of the remaining change of height that is made in a second.</summary>
    public required float CrouchingSpeed { get; init; }

    public required float CrouchHeight { get; init; }

    protected override bool NeedsLife => true;

    /// <summary>Standing up is refused where there is no room for it.</summary>
    public void Crouch(bool crouch)
    {
        if (!MechanicEnabled)
        {
            State.Crouching = false;
        }
        else if (!State.Crouching || Controller.HasHeadroom)
        {
            State.Crouching = crouch;
        }
    }

    protected override void OnEnabled() => Crouch(false);

    protected override void OnStarted()
    {
        base.OnStarted();
        _height = Controller.CCInitialHeight;
        Input.OnCrouchInputDown += () => Crouch(!State.Crouching);
    }

    protected override void OnPhysicsStep()
    {
        const float Settled = 1e-4f;
        var target = State.Crouching ? CrouchHeight : Controller.CCInitialHeight;
        if (MathF.Abs(target - _height) < Settled)
        {
            return;
        }

        var change = Scalar.Mix(_height, target, CrouchingSpeed * App.Clock.DeltaTime) - _height;
        _height += change;
        Capsule.Height += change;
        if (Probe.IsGrounded)
        {
            // The capsule changes about its centre, and the feet must stay on the ground.
            Owner.Position += Vector3.Up * (change / 2f);
        }
    }

    protected override void OnLateFrame()
    {
        if (CrouchMode == CrouchMode.Hold && State.Crouching && !Input.Crouch)
        {
            Crouch(false);
        }
    }
}
