using Brightport.Engine.Tweens;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Player.Management;

// What the player sees of healing and of explosions.
public sealed partial class PlayerManager
{
    private EffectsManager EffectsManager { get => Late.Bound(field); set; }

    private DamageManager DamageManager { get => Late.Bound(field); set; }

    public void Heal(int amount, EffectName effect) => Heal(amount, GetPosition(), effect);

    public void Heal(int amount, Vector3 position, EffectName effect)
    {
        Health.Heal(amount);
        EffectsManager.PlayEffect(effect, position);
    }

    private void ShakeCamera(ExplosionEvent explosion)
    {
        var distance = Vector3.Distance(GetPosition(), explosion.Position);
        var range = explosion.Radius * data.CameraExplosionRadiusMultiplier;
        if (!CurrentCameraTransform.IsActive || distance > range)
        {
            return;
        }

        var amplitude = Scalar.Fraction(range, 0f, distance) * data.CameraExplosionShakeIntensity;
        PoseTweens.Shake(CurrentCameraTransform, new Vector3(amplitude), new TweenOptions(data.CameraExplosionShakeDuration));
    }
}
