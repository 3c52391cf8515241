/*
 * Breaks a prop when the force is at least its material's BreakingForce, whether Destruct is
 * called directly or from a contact. Breaking plays the effect and deactivates the object.
 */
using Brightport.Engine.Physics;
using Brightport.Game.World.Effects;
using Brightport.Game.World.Markers;

namespace Brightport.Game.World.Damage;

/// <summary>A prop that breaks when a strong enough force reaches it.</summary>
public sealed class Destructible : Component, IDestructible
{
    private const float HeightOffset = 0.3f;

    public required DestructibleMaterial DestructibleMaterial { get; init; }

    public bool Destruct(float force, Vector3 position)
    {
        if (DestructibleMaterial.BreakingForce > force)
        {
            return false;
        }

        DestructibleMaterial.EffectEvent.Invoke(new EffectEvent(DestructibleMaterial.EffectName, position, default));
        Owner.SetActive(false);
        return true;
    }

    protected override void OnContactEnter(Contact contact)
    {
        // A contact without a body is ignored. A virtual mass of 50 at an impact speed of 6 gives
        // a force of 300.
        if (contact.Body is { } body
            && Destruct(VirtualMass.Of(body) * contact.ImpactSpeed, contact.Point + Vector3.Up * HeightOffset))
        {
            body.Owner.Find<IDestructor>()?.Restore();
        }
    }
}
