using Brightport.Engine.Physics;
using Brightport.Engine.Ragdolls;
using Brightport.Game.Core.Events;
using Brightport.Game.Player.Management;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Player.Reach;

/// <summary>Holds a body on a spring in front of the camera, and throws it. Its own object carries a kinematic body.</summary>
public sealed class Grabber : Component
{
    public const float HardMinDistance = 1.5f;
    public const float HardMaxDistance = 3f;

    private const float AnchorMassFactor = 2f;

    private Hold? _held;
    private Release? _pending;

    public required EffectName ThrowEffectName { get; init; }

    public required EffectEventEvent OnEffectEvent { get; init; }

    /// <summary>The nearest that a body of <see cref="MaxMass"/> is held, in metres. Lighter ones come nearer.</summary>
    public float MinDistance { get; init; } = 2f;

    public float MaxDistance { get; init; } = 2.8f;

    /// <summary>For each kilogram, over one physics step.</summary>
    public float TotalThrowForce { get; init; } = 600f;

    public float MaxMass { get; init; } = 15f;

    public float SpringForce { get; init; } = 2000f;

    public float DamperForce { get; init; } = 500f;

    /// <summary>The spring's slack, in metres.</summary>
    public float SpringMaxDistance { get; init; } = 0.1f;

    public float SpringMassScale { get; init; } = 0.5f;

    public float Drag { get; init; } = 2f;

    public float AngularDrag { get; init; } = 1f;

    public bool IsGrabbed => _held is not null && _held.Body.Exists();

    /// <summary>Raised once a body has been let go of or thrown, after the physics step that frees it.</summary>
    public event Action<SceneObject>? OnLetGo;

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private Body OwnBody => field ??= Owner.Get<Body>();

    public void Init(PlayerManager playerManager) => PlayerManager = playerManager;

    public bool HasGrabbed(SceneObject? target) => IsGrabbed && _held?.Body.Owner == target;

    /// <summary>Of people, only the dead can be picked up.</summary>
    public bool Allow(Body body) => !body.IsKinematic && body.Owner.FindInParents<Puppet>() is not { State: PuppetState.Alive };

    public void Grab(Body body, RayHit hit)
    {
        if (IsGrabbed)
        {
            return;
        }

        // The last body gets its own drag back first: it may be this very one.
        FinishRelease();
        var joint = body.Owner.Find<SpringJoint>() ?? new SpringJoint().On(body.Owner);
        _held = new Hold(body, joint, body.Drag, body.AngularDrag);
        OwnBody.Mass = body.Mass * AnchorMassFactor;
        (body.Drag, body.AngularDrag) = (Drag, AngularDrag);
        Tie(joint, HoldDistance(body.Mass, Vector3.Distance(hit.Point, Owner.Position)));
        body.WakeUp();
        PlayerManager.OwnItem(body.Owner);
    }

    public void Throw() => Throw(1f);

    /// <summary>At 0 the body is only let go.</summary>
    public void Throw(float forcePercent)
    {
        if (_held is not { } held)
        {
            return;
        }

        held.Joint.Enabled = false;
        _held = null;
        _pending = new Release(held, forcePercent);
        if (IsRunning)
        {
            StartRoutine(FinishAfterStep());
        }
        else
        {
            FinishRelease();
        }
    }

    protected override void OnDisabled()
    {
        FinishRelease();
        Throw(0f);
    }

    private float HoldDistance(float mass, float grabbedAt)
    {
        var heft = Scalar.Clamp01(mass / MaxMass);
        var near = Math.Clamp(MinDistance * heft, HardMinDistance, HardMaxDistance);
        var far = Math.Clamp(MaxDistance * heft, HardMinDistance, HardMaxDistance);
        return Math.Clamp(grabbedAt, near, far);
    }

    private void Tie(SpringJoint joint, float distance)
    {
        joint.Spring = SpringForce;
        joint.Damper = DamperForce;
        joint.MinDistance = 0f;
        joint.MaxDistance = SpringMaxDistance;
        joint.MassScale = SpringMassScale;
        joint.Anchor = Vector3.Zero;
        joint.ConnectedAnchor = Vector3.Forward * distance;
        joint.Connected = OwnBody;
        joint.Enabled = true;
    }

    private IEnumerator<Wait> FinishAfterStep()
    {
        yield return Wait.PhysicsStep;
        FinishRelease();
    }

    private void FinishRelease()
    {
        var release = _pending;
        _pending = null;
        if (release is not ({ Body: var body } hold, var forcePercent) || !body.Exists())
        {
            return;
        }

        (body.Drag, body.AngularDrag) = (hold.Drag, hold.AngularDrag);
        body.WakeUp();
        body.AddForce(Owner.Forward * (body.Mass * TotalThrowForce * forcePercent));
        PlayerManager.UnOwnItem(body.Owner);
        if (forcePercent > 0f)
        {
            OnEffectEvent.Invoke(new EffectEvent(ThrowEffectName, body.Position, Quaternion.Identity));
        }

        OnLetGo?.Invoke(body.Owner);
    }

    /// <summary>A held body, with the drags that it had before.</summary>
    private sealed record Hold(Body Body, SpringJoint Joint, float Drag, float AngularDrag);

    private sealed record Release(Hold Hold, float ForcePercent);
}
