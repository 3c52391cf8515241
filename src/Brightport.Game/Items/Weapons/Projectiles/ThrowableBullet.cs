using Brightport.Engine.Physics;
using Brightport.Game.World;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Items.Weapons.Projectiles;

/// <summary>A projectile: lent by a pool, ready in the hand, in flight, and given back.</summary>
public abstract class ThrowableBullet : Component
{
    private PooledItem<ThrowableBullet>? _item;

    /// <summary>None once the projectile is back in its pool.</summary>
    protected IAttackerProvider? Attacker { get; private set; }

    protected DamageManager DamageManager { get => Late.Bound(field); private set; }

    protected WeaponObject Weapon { get => Late.Bound(field); private set; }

    protected Body Rb => field ??= Owner.Get<Body>();

    protected Collider Col => field ??= Owner.Get<Collider>();

    public static void ResetRigidbody(Body body)
    {
        if (!body.IsKinematic)
        {
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    public void Init(
        WeaponObject weapon, DamageManager damageManager, PooledItem<ThrowableBullet> item, IAttackerProvider attacker)
    {
        (Weapon, DamageManager, _item, Attacker) = (weapon, damageManager, item, attacker);
        Prepare();
    }

    /// <summary>Makes it a part of the hand, which nothing collides with.</summary>
    public virtual void Prepare()
    {
        ResetRigidbody(Rb);
        (Rb.IsKinematic, Rb.UseGravity, Col.Enabled) = (true, false, false);
        Owner.AllOnLayer(Layers.Hands);
    }

    /// <summary>Hands it over to the world.</summary>
    public virtual void Fire(Vector3 target)
    {
        Owner.SetParent(null);
        Owner.AllOnLayer(Layers.Projectiles);
        (Rb.IsKinematic, Col.Enabled) = (false, true);
    }

    /// <summary>A second release does nothing.</summary>
    public void Release()
    {
        var item = _item;
        (_item, Attacker) = (null, null);
        item?.Release();
    }
}
