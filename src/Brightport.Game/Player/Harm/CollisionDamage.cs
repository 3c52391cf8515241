using Brightport.Engine.Physics;
using Brightport.Game.Vehicles;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Player.Harm;

/// <summary>Hurts the player when something heavy runs into them.</summary>
public sealed class CollisionDamage : Component
{
    private float _lastDamageTime = float.NegativeInfinity;

    /// <summary>What <see cref="MaxDamageForce"/> deals. It is no cap: a greater force deals more.</summary>
    public float MaxDamage { get; init; } = 100f;

    public float MaxDamageForce { get; init; } = 1000f;

    /// <summary>Seconds after a hit in which the next does no harm.</summary>
    public float DamageTimeout { get; init; } = 2f;

    private DamageManager Rules { get => Late.Bound(field); set; }

    private IHealthManager Health { get => Late.Bound(field); set; }

    public void Init(DamageManager rules, IHealthManager health) => (Rules, Health) = (rules, health);

    protected override void OnContactEnter(Contact contact)
    {
        if (App.Clock.Time - _lastDamageTime < DamageTimeout)
        {
            return;
        }

        var amount = (int)MathF.Floor(Rules.GetCollisionDamageForce(contact) / MaxDamageForce * MaxDamage);
        if (amount > 0)
        {
            _lastDamageTime = App.Clock.Time;
            var kind = contact.Object.FindInParents<ICar>() is null ? HarmKind.Struck : HarmKind.Car;
            Health.Damage(amount, new HarmCause(kind, contact.Body?.Owner.Position ?? contact.Point));
        }
    }
}
