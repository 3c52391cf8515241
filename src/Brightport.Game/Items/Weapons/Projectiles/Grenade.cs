/*
 * Throws an impulse-driven projectile and damages around wherever it lies three seconds later.
 * Fire ignores the target beyond passing it on, and the Fuse routine does the rest.
 */
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering.Effects;

namespace Brightport.Game.Items.Weapons.Projectiles;

/// <summary>Is lobbed the way it faces, and explodes when its fuse runs out, whatever it has touched.</summary>
public sealed class Grenade : ThrowableBullet
{
    private const float ThrowForce = 100f;
    private const float ThrowUpwardPercent = 0.4f;
    private const float ExplosionDelay = 3f;

    public required TrailRenderer Trails { get; init; }

    public override void Prepare()
    {
        Trails.Enabled = false;
        base.Prepare();
    }

    public override void Fire(Vector3 target)
    {
        base.Fire(target);
        // Prepare turns gravity off for the hand, so each throw has to turn it on again.
        Rb.UseGravity = true;
        StartRoutine(Fuse());
    }

    private IEnumerator<Wait> Fuse()
    {
        Trails.Enabled = true;
        Rb.AddForce((Owner.Forward + Owner.Up * ThrowUpwardPercent) * ThrowForce, ForceMode.Impulse);
        yield return Wait.Seconds(ExplosionDelay);
        // Release clears Attacker, so the damage call must come first.
        DamageManager.TryDamageByGrenadeExplosion(Owner.Position, Attacker?.GetAttacker());
        Release();
    }
}
