/*
 * Lends projectiles from a pool, holds one at this object's pose and fires it at what the camera
 * looks at. Init must run first, since Charge and GetHitPoint use what it stores. Charge fills
 * _lastBullet, and Fire empties it.
 */
using Brightport.Game.Items.Hands;
using Brightport.Game.Items.Weapons.Projectiles;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Items.Weapons;

/// <summary>The point of a throwing weapon that holds the ready projectile. It has a pool of them to itself.</summary>
public sealed class Throwable : Component
{
    private readonly PoolManager<ThrowableBullet> _bullets = new();
    private PooledItem<ThrowableBullet>? _lastBullet;

    public required Func<ThrowableBullet> BulletPrefab { get; init; }

    private WeaponObject WeaponItem { get => Late.Bound(field); set; }

    private DamageManager DamageManager { get => Late.Bound(field); set; }

    private IAttackerProvider Attacker { get => Late.Bound(field); set; }

    private ItemManager ItemManager { get => Late.Bound(field); set; }

    public void Init(WeaponObject weapon, DamageManager damageManager, IAttackerProvider attacker, ItemManager itemManager) =>
        (WeaponItem, DamageManager, Attacker, ItemManager) = (weapon, damageManager, attacker, itemManager);

    /// <summary>
    /// Asks the pool item too, because a projectile can be released while still in the hand, and
    /// then a new one may be charged.
    /// </summary>
    public bool IsCharged() => _lastBullet is { IsSpawned: true };

    public void Charge()
    {
        if (IsCharged())
        {
            return;
        }

        _lastBullet = _bullets.Pool(BulletPrefab);
        var bullet = _lastBullet.GetItem();
        bullet.Init(WeaponItem, DamageManager, _lastBullet, Attacker);
        bullet.Owner.SetParent(Owner, keepWorldPose: false);
        (bullet.Owner.LocalPosition, bullet.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void Fire()
    {
        if (_lastBullet is { IsSpawned: true } ready)
        {
            ready.GetItem().Fire(GetHitPoint());
            // The projectile in flight is still spawned, so keeping it here would count as charged
            // and block the next Charge.
            _lastBullet = null;
        }
    }

    public Vector3 GetHitPoint()
    {
        var view = ItemManager.CameraRayCast;
        // With no solid hit the aim is the far end of the ray: a RayRange of 50 gives the point 50
        // units along the view.
        return view.TryGetSolidHit(out var hit) ? hit.Point : view.Ray.Origin + view.Ray.Direction * view.RayRange;
    }
}
