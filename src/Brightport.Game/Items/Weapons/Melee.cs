using Brightport.Engine.Animation;
using Brightport.Engine.Physics;
using Brightport.Game.Core.Lists;
using Brightport.Game.Player.Management;
using Brightport.Game.World;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Items.Weapons;

/// <summary>The values of a melee animator's parameter.</summary>
public enum MeleeState
{
    Idle,
    Run,
    Fire,
}

/// <summary>Swings on the fire button, and hurts what is in front of its object when the animation says that it hits.</summary>
public sealed class Melee : Weapon
{
    public const string StateParameter = "State";

    private const float MeleeRadius = 1f;
    private const float RayLength = 1.2f;

    /// <summary>
    /// A blow passes through the stand-ins round people and cars, and the space round what is used, to the things
    /// themselves; and through the player's own body, whose rounded top the eyes are outside of when they trail it on the
    /// move.
    /// </summary>
    private static readonly LayerMask Strikable =
        ~(Layers.People | Layers.VehiclesRagdollDamager | Layers.Reach | Layers.Player);

    private readonly Collider[] _overlaps = new Collider[128];
    private bool _fireMelee;

    private Animator Animator => field ??= Late.Bound(Owner.FindInChildren<Animator>());

    private WeaponAnimatorEvents WeaponAnimatorEvents => field ??= Late.Bound(Owner.FindInChildren<WeaponAnimatorEvents>());

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private DamageManager Damage { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager, DamageManager damage)
    {
        (PlayerManager, Damage) = (playerManager, damage);
        WeaponStats.Init();
        WeaponStats.CurrentFireTimer = WeaponItem.TimeBetweenShots;
    }

    public override void Subscribe()
    {
        Hub.OnFireInputDown += Fire;
        WeaponAnimatorEvents.OnAttackHitEvent += OnAttackHit;
    }

    public override void Unsubscribe()
    {
        Hub.OnFireInputDown -= Fire;
        WeaponAnimatorEvents.OnAttackHitEvent -= OnAttackHit;
    }

    public void Fire()
    {
        if (!_fireMelee && Owner.IsActive)
        {
            _fireMelee = true;
            PlayAttack(Animator, StateParameter, (int)MeleeState.Fire);
        }
    }

    public void OnAttackHit() => TryDamageTarget();

    /// <summary>What is straight ahead comes first; failing that, the nearest thing in reach that the blow can affect.</summary>
    public void TryDamageTarget()
    {
        var ahead = new Ray(Owner.Position, Owner.Forward);
        var effect = WeaponItem.GetHitEffect();
        if (App.Physics.Raycast(ahead, out var hit, RayLength, Strikable) && TryHit(hit.Collider, hit.Point, effect))
        {
            return;
        }

        var center = ahead.Origin + ahead.Direction;
        var inReach = _overlaps.AsSpan(0, App.Physics.OverlapSphere(center, MeleeRadius, _overlaps, Strikable));
        Sorting.SortCollidersByDistance(ahead.Origin, inReach);
        foreach (var target in inReach)
        {
            var point = target.IsMesh ? center : target.ClosestPoint(ahead.Origin);
            if (!PlayerManager.IsPlayerDamageable(target.Owner) && TryHit(target, point, effect))
            {
                return;
            }
        }
    }

    protected override void OnEnabled()
    {
        ItemManager.FirstPersonItemHeadbob.PlayMovementAnimations = false;
        ShowItemFrame(withAmmunition: false);
    }

    protected override void OnDisabled() => ItemManager.FirstPersonItemHeadbob.PlayMovementAnimations = true;

    protected override void OnFrame()
    {
        if (_fireMelee)
        {
            _fireMelee = AdvanceAttack();
        }
        else
        {
            Animator.SetInteger(StateParameter, (int)(Player.PlayerState.Running ? MeleeState.Run : MeleeState.Idle));
        }
    }

    private bool TryHit(Collider target, Vector3 point, EffectName effect) =>
        Damage.TryDamageByWeapon(target, WeaponItem.WeaponDamage, WeaponItem.WeaponForce, Owner.Forward, point, effect);
}
