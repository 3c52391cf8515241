using Brightport.Engine.Physics;

namespace Brightport.Game.Player.Movement;

/// <param name="height">The metres fallen.</param>
public delegate void FallEvent(float height);

/// <summary>The probe that the mechanics share: ground, slope, wall ahead, headroom and landings.</summary>
public sealed class Collisions : BodyPart
{
    private float _initialHeight;
    private float _lastYPos;
    private bool _landed;
    private bool _fallingStarted;

    /// <summary>The body has come down lower than it was.</summary>
    public event Action? OnLand;

    /// <summary>After <see cref="OnLand"/>, if the body really fell.</summary>
    public event FallEvent? OnFall;

    public required LayerMask GroundLayer { get; init; }

    /// <summary>What is neither a wall nor a ceiling.</summary>
    public required LayerMask IgnoredLayers { get; init; }

    public bool IsGrounded { get; private set; }

    public bool FrontCollision { get; private set; }

    /// <summary>In degrees; 0 with no ground near.</summary>
    public float SlopeAngle { get; private set; }

    public Vector3 SlopeNormal => DownHit.Normal;

    /// <summary>Free metres over the head.</summary>
    public float AboveDistance { get; private set; }

    /// <summary>Seconds since the body was last on the ground.</summary>
    public float FallingTime { get; private set; }

    public RayHit GroundHit { get; private set; }

    public RayHit DownHit { get; private set; }

    public RayHit FrontHit { get; private set; }

    public RayHit AboveHit { get; private set; }

    private float HalfSpine => Capsule.Height / 2f - Capsule.Radius;

    /// <summary>What the body stands on or, in the air, what it would land on.</summary>
    public Vector3 FindGroundPoint() =>
        IsGrounded ? GroundHit.Point
        : App.Physics.Raycast(new Ray(Owner.Position, Vector3.Down), out var below, float.PositiveInfinity, GroundLayer) ? below.Point
        : Owner.Position;

    protected override void OnStarted() => _initialHeight = Capsule.Height;

    // The body may be put anywhere while it is inactive, and that is no fall.
    protected override void OnDisabled() => _fallingStarted = false;

    protected override void OnFrame()
    {
        var origin = Owner.Position;
        ProbeGround(origin);
        ProbeSlope(origin);
        ProbeFront(origin);
        ProbeAbove(origin);
        TrackLanding(origin.Y);
    }

    private void ProbeGround(Vector3 origin)
    {
        IsGrounded = Cast(origin, Vector3.Down, HalfSpine + 2f * Capsule.SkinWidth, GroundLayer, out var hit);
        GroundHit = hit;
        FallingTime = IsGrounded ? 0f : FallingTime + App.Clock.DeltaTime;
    }

    private void ProbeSlope(Vector3 origin)
    {
        Cast(origin, Vector3.Down, Capsule.Height + 2f * Capsule.SkinWidth, GroundLayer, out var hit);
        DownHit = hit;
        SlopeAngle = Vector3.Angle(Vector3.Up, hit.Normal);
    }

    private void ProbeFront(Vector3 origin)
    {
        FrontCollision = Cast(origin - Vector3.Up * HalfSpine, Owner.Forward, Capsule.Radius / 2f, ~IgnoredLayers, out var hit);
        FrontHit = hit;
    }

    private void ProbeAbove(Vector3 origin)
    {
        var reach = 2f * (_initialHeight + Capsule.SkinWidth);
        var covered = Cast(origin, Vector3.Up, reach, ~IgnoredLayers, out var hit);
        AboveHit = hit;
        AboveDistance = covered ? Vector3.Distance(hit.Point, origin) - (Capsule.Height / 2f + Capsule.SkinWidth) : reach;
    }

    private void TrackLanding(float height)
    {
        if (!IsGrounded)
        {
            _landed = false;
            if (!_fallingStarted && Controller.PlayerVelocity.Y < 0f)
            {
                _lastYPos = height;
                _fallingStarted = true;
            }

            return;
        }

        if (!_landed)
        {
            Land(height);
        }
    }

    private void Land(float height)
    {
        // One who touches down while still rising has not fallen, however high the last landing was.
        var hasFallen = _fallingStarted;
        var drop = _lastYPos - height;
        _landed = true;
        _fallingStarted = false;
        _lastYPos = height;
        if (drop <= 0f)
        {
            return;
        }

        OnLand?.Invoke();
        if (hasFallen)
        {
            OnFall?.Invoke(drop);
        }
    }

    private bool Cast(Vector3 origin, Vector3 direction, float distance, LayerMask layers, out RayHit hit) =>
        App.Physics.SphereCast(new Ray(origin, direction), Capsule.Radius, out hit, distance, layers);
}
