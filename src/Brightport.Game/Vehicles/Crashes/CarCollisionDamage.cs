using Brightport.Engine.Physics;
using Brightport.Game.World;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Vehicles.Crashes;

/// <summary>Takes a hard crash out of the vehicle's health. A glancing blow costs little.</summary>
public sealed class CarCollisionDamage : Component
{
    private const float CollisionTimeCooldown = 0.3f;
    private const float MaxCollisionMagnitude = 100f;
    private const float DamageFactor = 3.8f;

    private float _lastHitTime = float.NegativeInfinity;

    private IDamage Damage => field ??= Owner.Get<IDamage>();

    /// <param name="velocity">Of the obstacle, as the vehicle sees it.</param>
    /// <param name="toCar">From the point of contact to the vehicle's origin.</param>
    public static int DamageOf(Vector3 velocity, Vector3 normal, Vector3 toCar)
    {
        if (velocity.LengthSquared() * DamageFactor <= 1f)
        {
            return 0;
        }

        var direction = velocity.Normalized;
        var alignment = Scalar.Clamp01(Vector3.Dot(direction, normal)) * (Vector3.Dot(direction, toCar.Normalized) + 1f) * 0.5f;
        var magnitude = MathF.Min(velocity.Length(), MaxCollisionMagnitude) * DamageFactor;
        return (int)(MathF.Pow(MathF.Sqrt(magnitude) * 0.5f, 1.5f) * magnitude * alignment * 0.01f);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (!TagsLayers.IsVehicleDamageContainsLayer(contact.Object.Layer)
            || App.Clock.Time - _lastHitTime < CollisionTimeCooldown)
        {
            return;
        }

        _lastHitTime = App.Clock.Time;
        if (DamageOf(contact.RelativeVelocity, contact.Normal, Owner.Position - contact.Point) is > 0 and var damage)
        {
            Damage.DoDamage(damage, contact.Object, criticalHit: false);
        }
    }
}
