/*
 * Turns contacts, weapon hits and explosions into damage, pushes and effects. TryDamageByPhysics
 * derives the damage from a contact's force; TryDamageByWeapon takes it as given and tells living
 * body parts from other targets; the three explosion methods differ only in their data and share
 * Explode. Marker components on the target decide whether damage or push is dropped, and
 * PhysicsManager does the pushing. Init must come first, as attackers and pushes are looked up
 * through the two managers it binds.
 */
using Brightport.Engine.Npcs;
using Brightport.Engine.Physics;
using Brightport.Game.Core.Lists;
using Brightport.Game.Player.Harm;
using Brightport.Game.Player.Management;
using Brightport.Game.World.Effects;
using Brightport.Game.World.Markers;

namespace Brightport.Game.World.Damage;

/// <summary>How much harm a weapon, a collision or an explosion does, and who is to blame for it.</summary>
public sealed class DamageManager(DamageManagerData data)
{
    private const float FatalDamage = 100f;
    private const float FullDamageForce = 1000f;
    private const float LeastForce = 0.001f;

    private Collider[] _overlaps = new Collider[128];

    public event Action<ExplosionEvent>? OnExplosionEvent;

    private PhysicsManager PhysicsManager { get => Late.Bound(field); set; }

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager, PhysicsManager physicsManager) =>
        (PlayerManager, PhysicsManager) = (playerManager, physicsManager);

    public bool IsImmortal(SceneObject target) => target.Find<Immortal>() is not null;

    /// <summary>
    /// Searches upwards as well, because a blast may reach a body that sits below the marked
    /// object.
    /// </summary>
    public bool IsRelatedToImmortal(SceneObject target) => target.FindInParents<Immortal>() is not null;

    public bool HasPhysicalDamageImmunity(SceneObject target) => target.Find<PhysicalDamageImmunity>() is not null;

    public bool HasWeaponPhysicalHitImmunity(SceneObject target) => target.Find<WeaponPhysicalHitImmunity>() is not null;

    /// <summary>Who is to blame for what an object does: the player, if they are, drive or have just thrown it.</summary>
    public (AttackerKind? Kind, SceneObject Attacker) GetAttacker(SceneObject source)
    {
        // The virtual parent, where there is one, is blamed in place of the object itself. The
        // kind stays null for anyone but the player.
        var attacker = source.Find<VirtualParent>()?.GetParent() ?? source;
        return PlayerManager.IsRelatesToMovingPlayer(attacker) || PlayerManager.IsOwner(attacker)
            ? (AttackerKind.Player, PlayerManager.GetAttacker())
            : (null, attacker);
    }

    /// <summary>Only the other side's own motion counts: walking into a parked car does no harm.</summary>
    public float GetCollisionDamageForce(Contact collision)
    {
        if (collision.Body is not { } body)
        {
            return 0f;
        }

        // The dot product takes the part of the velocity that lies along the relative motion, and
        // a negative or tiny result becomes 0. A virtual mass of 50 and a speed of 5 along that
        // line give 250.
        var force = VirtualMass.Of(body) * Vector3.Dot(collision.RelativeVelocity.Normalized, collision.Velocity);
        return force < LeastForce ? 0f : force;
    }

    /// <param name="target">The body part that was run into.</param>
    public void TryDamageByPhysics(Contact collision, SceneObject target)
    {
        var force = GetCollisionDamageForce(collision);
        if (force < LeastForce || target.Find<IDamageArea>() is not { } area)
        {
            return;
        }

        if (!HasPhysicalDamageImmunity(area.BrainObject))
        {
            var share = force / FullDamageForce;
            // A force of 250 is a share of 0.25 and does 25 damage; 1000 does 100, and more is not
            // capped here. With a minimum of 0.05, forces under 50 do none, yet Damage is still
            // called with 0 and the attacker.
            var isHarmless = share < data.MinimumDamagePercent || IsImmortal(area.BrainObject);
            var (kind, attacker) = GetAttacker(collision.Object);
            area.Damage(isHarmless ? 0 : (int)(share * FatalDamage), kind, attacker, ragdollForce: 0, critical: false);
        }

        // Stands outside the immunity check, so a target immune to physical damage still shows the
        // impact.
        area.CreateImpactEffect(collision.Point, true);
        Play(App.Random.Chance(data.SecondaryHitEffectChance) ? data.SecondaryHitEffect : data.PrimaryHitEffect, collision.Point);
    }

    /// <summary>
    /// A hit by one of the player's weapons. Says whether anything was hurt, broken or moved. It never hurts the player:
    /// such a hurt would come from nowhere that the display could show.
    /// </summary>
    public bool TryDamageByWeapon(
        Collider target, int damage, float force, Vector3 direction, Vector3 hitPoint, EffectName hitEffect)
    {
        if (PlayerManager.IsPlayerDamageable(target.Object))
        {
            return false;
        }

        force = force > 0f ? force : data.DefaultForce;
        // A body part that is already dead goes to the other branch and is handled like any other
        // collider.
        if (target.Owner.Find<IDamageArea>() is { IsDead: false } area)
        {
            force = HasWeaponPhysicalHitImmunity(area.BrainObject) ? 0f : force;

            // A puppet that has taken the blow must not be pushed again by its death.
            var ragdollForce = force > 0f && PhysicsManager.TryHitPuppet(target, direction, force, hitPoint) ? 0 : (int)force;
            // Immortality takes away only the damage; the push and the impact effect remain.
            var amount = IsImmortal(area.BrainObject) ? 0 : damage;
            area.Damage(amount, AttackerKind.Player, PlayerManager.GetAttacker(), ragdollForce, critical: false);
            area.CreateImpactEffect(hitPoint, true);
        }
        else
        {
            var health = target.Object.Find<IDamage>();
            // Comes before the push, so a target with health is hurt, and counts as hit, even when
            // ProcessHit returns false; only the hit effect is then left out.
            health?.DoDamage(damage, PlayerManager.GetAttacker(), criticalHit: false);
            force = target.Body is { } body && HasWeaponPhysicalHitImmunity(body.Owner) ? 0f : force;
            if (!PhysicsManager.ProcessHit(target, force, direction, hitPoint))
            {
                return health is not null;
            }
        }

        Play(hitEffect, hitPoint);
        return true;
    }

    public void TryDamageByGrenadeExplosion(Vector3 position, SceneObject? attacker) =>
        Explode(position, attacker, data.GrenadeExplosionEffect, data.GrenadeExplosionParameters);

    public void TryDamageByBigExplosion(Vector3 position, SceneObject? attacker) =>
        Explode(position, attacker, data.BigExplosionEffect, data.BigExplosionParameters);

    public void TryDamageByRocketExplosion(Vector3 position, SceneObject? attacker) =>
        Explode(position, attacker, data.RocketExplosionEffect, data.RocketExplosionParameters);

    public ExplosionParameters GetBigExplosionParameters() => data.BigExplosionParameters;

    /// <summary>Hurts once for each body in reach, through walls too.</summary>
    private void Explode(Vector3 position, SceneObject? attacker, EffectName effect, ExplosionParameters blast)
    {
        Play(effect, position);
        OnExplosionEvent?.Invoke(new ExplosionEvent(position, blast.Radius, blast.MaxForce, blast.MaxDamage));
        foreach (var target in Filtering.UniqueRigidbodies(Overlap(position, blast.Radius)))
        {
            if (IsRelatedToImmortal(target.Owner))
            {
                continue;
            }

            // Scaled by the falloff and cut to a whole number: a falloff of 0.5 on a maximum of 75
            // gives 37.
            var amount = (int)(PhysicsManager.Falloff(position, target.Owner.Position, blast.Radius) * blast.MaxDamage);
            var damage = target.Owner.FindInParents<IDamage>();
            if (damage is PlayerDamage player)
            {
                // The player's damage also takes a cause, which carries the place of the blast.
                player.DoDamage(amount, attacker, new HarmCause(HarmKind.Blast, position));
            }
            else
            {
                damage?.DoDamage(amount, attacker, criticalHit: false);
            }

            PhysicsManager.TryExplode(target, position, blast.MaxForce, blast.Radius);
        }
    }

    private ReadOnlySpan<Collider> Overlap(Vector3 center, float radius)
    {
        int count;
        // A full buffer may have cut the result short, so it is doubled and the query repeated:
        // 128 hits lead to a second try with 256. The larger buffer is kept, and the returned span
        // is a view of it that the next call overwrites.
        while ((count = App.Physics.OverlapSphere(center, radius, _overlaps, QueryFilter.Solids)) == _overlaps.Length)
        {
            _overlaps = new Collider[count * 2];
        }

        return _overlaps.AsSpan(0, count);
    }

    private void Play(EffectName effect, Vector3 position) => data.EffectEvent.Invoke(new EffectEvent(effect, position, default));
}
