using Brightport.Engine.Tweens;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Player.Management;

// What the player sees of healing and of explosions.
public sealed partial class PlayerManager
{
    private EffectsManager EffectsManager { get => Late.Bound(field); set; }

    private DamageManager DamageManager { get => Late.Bound(field); set; }

    /// <summary>Of the mouth, below the eyes and before them, where a bite or a sip shows its crumbs and drops.</summary>
    private static readonly (float Ahead, float Below) Mouth = (0.45f, 0.3f);

    /// <summary>What is eaten or drunk: the effect plays at the mouth, not at the eyes, where its bits would fill the view.</summary>
    public void Heal(int amount, EffectName effect)
    {
        var ahead = GetDirection().Flat;
        var mouth = GetPosition() + (ahead.Length() > 0.01f ? Vector3.Normalize(ahead) * Mouth.Ahead : Vector3.Zero) + Vector3.Down * Mouth.Below;
        Heal(amount, mouth, effect);
    }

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
