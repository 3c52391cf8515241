namespace Brightport.Game.Player.Movement;

/// <summary>What the body is doing. The first four flags are worked out here; the mechanics write the others.</summary>
public sealed class PlayerState : BodyPart
{
    public const float MinimumSpeed = 0.01f;

    public bool Idle { get; private set; }

    public bool Walking { get; private set; }

    public bool Running { get; private set; }

    public bool InAir { get; private set; }

    public bool SlopeSliding { get; internal set; }

    public bool Sliding { get; internal set; }

    public bool Climbing { get; internal set; }

    public bool Platforming { get; internal set; }

    public bool Crouching { get; internal set; }

    protected override void OnFrame()
    {
        var free = !Sliding && !Climbing && !SlopeSliding;
        var onFoot = free && Probe.IsGrounded;

        // Rounded, so that half a metre a second still reads as standing.
        var moving = MathF.Round(Controller.PlayerVelocity.Flat.Length()) > MinimumSpeed;
        var fast = Controller.DefaultMovement.Speed > Controller.DefaultMovement.WalkSpeed;

        InAir = free && !Probe.IsGrounded;
        Idle = onFoot && !moving;
        Walking = onFoot && moving && !fast;
        Running = onFoot && moving && fast;
    }
}
