using Brightport.Engine.Physics;
using Brightport.Engine.Rendering.Effects;

namespace Brightport.Game.Items.Weapons.Projectiles;

/// <summary>Hurts what it hits, and sticks in it for a while.</summary>
public sealed class Shuriken() : StraightBullet(VelocitySpeed)
{
    private const float VelocitySpeed = 50f;
    private const float CollidedLifeTime = 5f;
    private const float ParentingOffset = 0.02f;

    private Vector3 _course;

    public required TrailRenderer Trails { get; init; }

    protected override float LifeLimit => IsCollided ? CollidedLifeTime : LifeTime;

    public override void Fire(Vector3 target)
    {
        base.Fire(target);

        // By the time of the contact the solver has stopped or turned the body, which would push the target the wrong way.
        _course = Rb.Velocity.Normalized;
    }

    protected override void ShowTrail(bool show) => Trails.Emitting = show;

    protected override void Strike(Contact contact, Vector3 position)
    {
        (Rb.IsKinematic, Col.Enabled) = (true, false);
        Owner.Position = position - contact.Normal * ParentingOffset;
        Owner.SetParent(contact.Object);
        DamageManager.TryDamageByWeapon(
            contact.Collider, Weapon.WeaponDamage, Weapon.WeaponForce, _course, contact.Point, Weapon.GetHitEffect());
    }
}
