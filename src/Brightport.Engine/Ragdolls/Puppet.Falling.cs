using Brightport.Engine.Physics;

namespace Brightport.Engine.Ragdolls;

// What fells a body, and how it lies.
public sealed partial class Puppet
{
    private const float FellingUnpin = 100f;
    private const float FellingCarSpeed = 1.5f;
    private const float FellingThrowSpeed = 4f;
    private const float FellingMomentum = 40f;
    private const float FastestPush = 12f;
    private const float FastestJolt = 4f;

    // A car's nose scoops a body up and throws it clear. Any slower, and it would be pushed along upright.
    private const float Scoop = 0.35f;
    private const float FastestScoop = 6f;
    private const float Rebound = 1.05f;

    // A body that is balanced on straight legs would stand for a while.
    private const float Buckle = 0.5f;

    // Radians a second at which it starts to tip over, and degrees by which it may stray from the way it was pushed.
    private const float Tipping = 1.5f;
    private const float Stray = 35f;

    // Limbs fly outwards, at up to this many times their distance from the middle in a second.
    private const float Sprawl = 12f;
    private const float RestingSpeed = 0.5f;
    private const float RestSeconds = 2f;
    private const float FarthestGround = 6f;

    /// <summary>The ground is sought from this far above the hips, which may have sunk a little into it: below a bench's seat.</summary>
    private const float GroundLookout = 0.3f;

    private Vector3 _pace;
    private float _rested;

    private float Mass => field > 0f ? field : field = Muscles.Sum(muscle => muscle.Body.Mass);

    private Body Hips => Muscles[0].Body;

    /// <summary>Goes limp, if it is not already, and adds a velocity to every part.</summary>
    public void Fall(Vector3 velocity)
    {
        if (!IsRunning)
        {
            return;
        }

        var stood = !IsDown;
        if (_phase != Phase.Limp)
        {
            GoLimp();
        }

        _rested = 0f;
        foreach (var muscle in Muscles)
        {
            muscle.Body.AddForce(velocity, ForceMode.VelocityChange);
        }

        if (stood)
        {
            TipOver(velocity);
            LostBalance?.Invoke();
        }
    }

    internal void Hit(Muscle muscle, float unpin, Vector3 force, Vector3 point)
    {
        if (unpin < FellingUnpin && _phase != Phase.Limp)
        {
            return;
        }

        // Shared out and limited: the whole of a blast on one forearm would tear the joints apart.
        var impulse = force * App.Clock.FixedDeltaTime;
        Fall((impulse / Mass).Limited(FastestPush));
        muscle.Body.AddForceAt((impulse / muscle.Body.Mass).Limited(FastestJolt), point, ForceMode.VelocityChange);
    }

    internal void Bump(Muscle muscle, in Contact contact)
    {
        if (_phase == Phase.Limp || contact.Body is not { } other)
        {
            return;
        }

        var velocity = contact.RelativeVelocity;
        if (other.IsKinematic && contact.ImpactSpeed > FellingCarSpeed)
        {
            var lift = MathF.Min(velocity.Length() * Scoop, FastestScoop);
            Fall(velocity * Rebound - _pace + Vector3.Up * lift);
            Spin(velocity.Flat.Normalized, lift / 2f);
        }
        else if (Mode == PuppetMode.Active && contact.ImpactSpeed > FellingThrowSpeed
            && contact.ImpactSpeed * other.Mass > FellingMomentum)
        {
            Hit(muscle, FellingUnpin, velocity * MathF.Min(other.Mass, Mass) / App.Clock.FixedDeltaTime, contact.Point);
        }
    }

    private void GoLimp()
    {
        _phase = Phase.Limp;
        Animator.Release();
        PlaceParts();
        SetAwake(true);
        foreach (var muscle in Muscles)
        {
            muscle.Body.IsKinematic = false;
            (muscle.Body.Velocity, muscle.Body.AngularVelocity) = (_pace, Vector3.Zero);
        }

        foreach (var joint in Joints)
        {
            joint.Enabled = true;
            if (joint is HingeJoint hinge)
            {
                hinge.Connected.Velocity += Model.Forward * MathF.CopySign(Buckle, hinge.MinAngle + hinge.MaxAngle);
            }
        }
    }

    private void TipOver(Vector3 push)
    {
        var way = (push + _pace).Flat.Normalized;
        way = Quaternion.Yaw(App.Random.Range(-Stray, Stray)) * (way == Vector3.Zero ? -Model.Forward : way);
        Spin(way, Tipping);
        foreach (var muscle in Muscles)
        {
            var aside = (muscle.Body.WorldCenterOfMass - Model.Position).ProjectedOn(Model.Right);
            muscle.Body.Velocity += aside * App.Random.Range(0f, Sprawl);
        }
    }

    /// <summary>Turns the whole body about its feet, head first.</summary>
    private void Spin(Vector3 way, float radiansPerSecond)
    {
        var spin = Vector3.Cross(Vector3.Up, way) * radiansPerSecond;
        foreach (var muscle in Muscles)
        {
            muscle.Body.Velocity += Vector3.Cross(spin, muscle.Body.WorldCenterOfMass - Model.Position);
            muscle.Body.AngularVelocity += spin;
        }
    }

    private void Stiffen()
    {
        SetJoints(enabled: false);
        Halt();
        foreach (var muscle in Muscles)
        {
            muscle.Body.IsKinematic = true;
        }
    }

    private void Lie()
    {
        var hips = Hips.Owner.Position;
        if (!Hips.IsSleeping && !Hips.IsKinematic)
        {
            var from = hips + Vector3.Up * GroundLookout;
            var grounded = App.Physics.Raycast(new Ray(from, Vector3.Down), out var hit, GroundLookout + FarthestGround, Ground);
            Model.Position = grounded ? hit.Point : hips + Vector3.Down * MiddleHeight;
        }

        Sleeper.Center = hips;
        Muscles[0].Bone.Position = hips;
        foreach (var muscle in Muscles)
        {
            muscle.Bone.Rotation = muscle.Owner.Rotation;
        }

        _rested = Hips.Velocity.Length() < RestingSpeed ? _rested + App.Clock.DeltaTime : 0f;
        if (_rested < RestSeconds || State == PuppetState.Dead)
        {
            return;
        }

        Stiffen();
        if (State == PuppetState.Alive)
        {
            StartRising();
        }
    }
}
