/*
 * Runs a throwing weapon from the fire input to the next projectile in the hand. Fire spends
 * ammunition and starts the attack, and the projectile leaves either at once or when the animation
 * raises its hit event. OnFrame reloads, charges, counts the attack down and otherwise picks the
 * movement animation. The _fire flag ties these together: while it is set, no new throw or charge
 * can begin. Init has to come before Subscribe, which looks at the components that Init finds.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Brightport.Engine.Animation;
using Brightport.Game.Items.Hands;
using Brightport.Game.Player.Management;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Items.Weapons;

/// <summary>Keeps one projectile ready, and lets it go on the fire button. It reloads by itself, at once.</summary>
public sealed class Throwing : Weapon
{
    public const string StateParameter = "State";
    public const int IdleAnimationState = 0;
    public const int RunAnimationState = 1;
    public const int FireAnimationState = 2;
    public const int WalkingAnimationState = 5;

    private FirstPersonAim? _firstPersonAim;
    private WeaponAnimatorEvents? _weaponAnimatorEvents;
    private bool _fire;
    private int _count;
    private float _landTimer;

    public required Throwable Throwable { get; init; }

    private Animator Animator => field ??= Late.Bound(Owner.FindInChildren<Animator>());

    [MemberNotNullWhen(true, nameof(_firstPersonAim))]
    private bool UseAim => _firstPersonAim is not null && WeaponItem.CanAim;

    [MemberNotNullWhen(true, nameof(_weaponAnimatorEvents))]
    private bool UseFireEvent => _weaponAnimatorEvents is not null && WeaponItem.FireByEvent;

    public void Init(PlayerManager playerManager, DamageManager damage)
    {
        _firstPersonAim = Owner.Find<FirstPersonAim>();
        _weaponAnimatorEvents = Owner.FindInChildren<WeaponAnimatorEvents>();
        WeaponStats.Init();
        // AdvanceAttack only winds the timer up when an attack ends, so the first throw needs it
        // wound here.
        WeaponStats.CurrentFireTimer = WeaponItem.TimeBetweenShots;
        Throwable.Init(WeaponItem, damage, playerManager.GetAttackerProvider(), ItemManager);
    }

    public override void Subscribe()
    {
        Hub.OnFireInputDown += Fire;
        if (UseFireEvent)
        {
            _weaponAnimatorEvents.OnAttackHitEvent += OnAttackHitEvent;
        }

        if (UseAim)
        {
            Player.Collisions.OnLand += ResetLandTimer;
        }
    }

    public override void Unsubscribe()
    {
        Hub.OnFireInputDown -= Fire;
        // Handlers come off without the checks made in Subscribe, since removing one that was
        // never added does nothing.
        _weaponAnimatorEvents?.OnAttackHitEvent -= OnAttackHitEvent;
        Player.Collisions.OnLand -= ResetLandTimer;
    }

    public void Fire()
    {
        // A throw needs a projectile in the hand as well as ammunition, and the last attack must
        // be over.
        if (_fire || !Owner.IsActive || WeaponStats.IsEmpty() || !Throwable.IsCharged())
        {
            return;
        }

        _fire = true;
        WeaponStats.SubtractFiredAmmo(1);
        PlayAttack(Animator, StateParameter, FireAnimationState);
        // With the fire event in use the projectile stays in the hand until OnAttackHitEvent lets
        // it go.
        if (!UseFireEvent)
        {
            Throwable.Fire();
        }
    }

    public void OnAttackHitEvent() => Throwable.Fire();

    public void ResetLandTimer() => _landTimer = LandTimerDelay;

    public void TryReloadWeapon()
    {
        if (Owner.IsActive && WeaponStats.CanReload())
        {
            WeaponStats.RestoreMagazineCount(WeaponItem.MaxMagazineSize);
        }
    }

    public void TryCharge()
    {
        // Waiting for _fire to clear keeps a new projectile out of the hand while the throwing
        // animation still runs.
        if (!WeaponStats.IsEmpty() && !Throwable.IsCharged() && !_fire)
        {
            Throwable.Charge();
        }
    }

    /// <summary>In the hand and in the inventory together.</summary>
    public int GetAmmoCount() => WeaponStats.AmmunitionCount + WeaponStats.GetInventoryAmmoCount();

    protected override void OnEnabled()
    {
        if (UseAim)
        {
            _firstPersonAim.CanAim = true;
            ItemManager.AimAssist.Strength = WeaponItem.AimAssistStrength;
        }

        ItemManager.FirstPersonItemHeadbob.PlayMovementAnimations = false;
        ShowItemFrame(withAmmunition: true);
        WeaponStats.RefreshStats();
        ShowCount();
        if (WeaponStats.IsEmpty())
        {
            // An empty weapon tries to reload one frame after it is drawn, not during the
            // activation itself.
            StartRoutine(NextFrame(TryReloadWeapon));
        }
    }

    protected override void OnDisabled() => ItemManager.FirstPersonItemHeadbob.PlayMovementAnimations = true;

    protected override void OnFrame()
    {
        // Reloading comes before charging, so a magazine refilled in this frame can put a
        // projectile in the hand in the same frame.
        TryReloadWeapon();
        TryCharge();
        if (GetAmmoCount() != _count)
        {
            ShowCount();
        }

        if (_fire)
        {
            // With 0.5 seconds between shots and frames of 0.25, two frames count down to zero and
            // the third ends the attack. TryCharge has already run by then, so the next projectile
            // appears a frame later.
            _fire = AdvanceAttack();
        }
        else
        {
            Animator.SetInteger(StateParameter, ChooseState());
        }

        _landTimer = MathF.Max(0f, _landTimer - App.Clock.DeltaTime);
    }

    private void ShowCount()
    {
        _count = GetAmmoCount();
        AmmunitionText.Text = _count.ToString(CultureInfo.InvariantCulture);
    }

    private int ChooseState()
    {
        if (!UseAim)
        {
            return Player.PlayerState.Running ? RunAnimationState : IdleAnimationState;
        }

        // Walking gives way to aiming, and running waits until the 0.2 seconds after a landing are
        // over. Crouching or being in the air fails both upright checks and leaves the arms idle.
        return IsWalkingUpright && !_firstPersonAim.IsAiming ? WalkingAnimationState
            : IsRunningUpright && _landTimer <= 0f ? RunAnimationState
            : IdleAnimationState;
    }
}
