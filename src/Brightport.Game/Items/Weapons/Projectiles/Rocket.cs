/*
 * Supplies the speed, the particle trail and the explosive strike for a straight-flying
 * projectile, whose base class decides when a contact counts.
 */
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering.Effects;

namespace Brightport.Game.Items.Weapons.Projectiles;

/// <summary>Explodes on contact.</summary>
public sealed class Rocket() : StraightBullet(VelocitySpeed)
{
    private const float VelocitySpeed = 40f;

    public required ParticleEmitter Trails { get; init; }

    protected override void ShowTrail(bool show)
    {
        if (show)
        {
            Trails.Play();
        }
        else
        {
            Trails.Stop();
        }
    }

    protected override void Strike(Contact contact, Vector3 position)
    {
        // Release sets Attacker to null, so the explosion has to be credited before it.
        DamageManager.TryDamageByRocketExplosion(position, Attacker?.GetAttacker());
        Release();
    }
}
