/*
 * Applies hits and blasts to whatever a collider belongs to. A hit first tries to break a prop and
 * otherwise pushes the body; a blast tries a puppet, then a prop, then the body, and stops at the
 * first that responds. Forces on plain bodies are multiplied by their mass, which cancels out in
 * the resulting motion. The class holds no state, so its methods can be called in any order.
 */
using Brightport.Engine.Physics;

namespace Brightport.Game.World.Damage;

/// <summary>
/// How a hit pushes bodies, knocks puppets over and breaks props. Its forces are accelerations for one physics step,
/// so the same hit moves light and heavy things alike.
/// </summary>
public sealed class PhysicsManager
{
    private const float UnpinPower = 1000f;
    private const float UnpinForceMultiplier = 20f;
    private const float PuppetUpwardsModifier = 1f;
    private const float ExplosionUpwardsModifier = 2f;
    private const float PuppetExplosionMultiplier = 1f;
    private const float DestructibleExplosionMultiplier = 0.35f;

    /// <summary>Whether anything broke or moved.</summary>
    public bool ProcessHit(Collider target, float force, Vector3 direction, Vector3 hitPoint)
    {
        // Breaking comes first, so a prop that breaks is not pushed as well.
        if (TryDestruct(target, force, hitPoint))
        {
            return true;
        }

        // A collider with no body, or with a kinematic one, reports no effect.
        if (target.Body is not { IsKinematic: false } body)
        {
            return false;
        }

        TryHitBodyAtPosition(body, force, direction, hitPoint);
        return true;
    }

    public bool TryDestruct(Collider target, float force, Vector3 hitPoint) =>
        target.Owner.FindInParents<IDestructible>()?.Destruct(force, hitPoint) ?? false;

    public void TryHitBodyAtPosition(Body body, float force, Vector3 direction, Vector3 hitPoint) =>
        body.AddForceAt(Lifted(direction) * body.Mass * force, hitPoint);

    public void TryExplode(Collider target, Vector3 source, float maxForce, float radius)
    {
        // The target's origin stands for the hit point, so the blast's strength depends on the
        // distance to it and not to the nearest surface.
        var hitPoint = target.Owner.Position;
        // With a radius of 10, a distance of 4 and a maxForce of 50, the falloff is 0.6 and the
        // force 30. A puppet is hit with 30, while a prop is tested against 30 * 0.35 = 10.5.
        var force = Falloff(source, hitPoint, radius) * maxForce;
        if (TryHitPuppet(target, (hitPoint - source).Normalized, force * PuppetExplosionMultiplier, hitPoint)
            || TryDestruct(target, force * DestructibleExplosionMultiplier, hitPoint))
        {
            return;
        }

        if (target.Body is { } body)
        {
            body.AddExplosionForce(force * body.Mass, source, radius, ExplosionUpwardsModifier);
        }
    }

    public bool TryHitPuppet(Collider target, Vector3 direction, float force, Vector3 hitPoint)
    {
        // The broadcaster is looked up from the body's owner, which may be another object than the
        // collider's own.
        if (target.Body?.Owner.Find<IHitBroadcaster>() is not { } broadcaster)
        {
            return false;
        }

        broadcaster.ActivatePuppet();
        broadcaster.Hit(UnpinPower, Lifted(direction) * force * UnpinForceMultiplier, hitPoint);
        return true;
    }

    /// <summary>1 at the source of a blast, falling evenly to 0 at its radius.</summary>
    internal static float Falloff(Vector3 source, Vector3 point, float radius) =>
        1f - Scalar.Fraction(0f, radius, Vector3.Distance(source, point));

    /// <summary>
    /// Y is replaced, not added to: a level (1, 0, 0) becomes about (0.71, 0, 0.71) with the lift
    /// in Y, that is 45 degrees upwards, and a blow straight down turns straight up. As Y is 1, the
    /// length before normalizing is at least 1, so even a zero direction gives a valid result.
    /// </summary>
    private static Vector3 Lifted(Vector3 direction) => (direction with { Y = PuppetUpwardsModifier }).Normalized;
}
