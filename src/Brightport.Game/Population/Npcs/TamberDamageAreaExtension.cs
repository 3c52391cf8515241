/*
 * Passes a body part's collisions on to the damage manager, once Init has supplied the brain and
 * the shared hit limiter.
 */
using Brightport.Engine.Npcs;
using Brightport.Engine.Physics;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Population.Npcs;

/// <summary>On a body part: turns a collision into damage.</summary>
public sealed class TamberDamageAreaExtension : Component
{
    private DamageManager DamageManager { get => Late.Bound(field); set; }

    private TamberLocationBasedDamageExtension DamageExtension { get => Late.Bound(field); set; }

    private Brain Ai { get => Late.Bound(field); set; }

    public void Init(DamageManager damageManager, TamberLocationBasedDamageExtension damageExtension, Brain ai) =>
        (DamageManager, DamageExtension, Ai) = (damageManager, damageExtension, ai);

    protected override void OnContactEnter(Contact contact)
    {
        // CheckHitPossibility comes last because it notes the hitter when it agrees. Parts share
        // one limiter: a car that meets an arm at 10.0 s is refused at the leg at 10.4 s and
        // accepted again from 11.0 s.
        if (Ai is { IsDead: false, IsInitialized: true } && contact.Body is { } body
            && DamageExtension.CheckHitPossibility(body.Owner.Id))
        {
            DamageManager.TryDamageByPhysics(contact, Owner);
        }
    }
}
