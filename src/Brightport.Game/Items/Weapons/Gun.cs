/*
 * Runs a gun from frame to frame: OnFrame refreshes the ammunition text, handles the trigger,
 * moves a reload on and picks the animation. Init must come before the first hit, as it supplies
 * the damage and effects managers. An empty magazine, the reload input or taking up an empty gun
 * leads to TryReloadWeapon, which only starts the reload; AdvanceReload fills the magazine once
 * the time has passed. The Reload flag ties these together and holds back shots and movement
 * animations meanwhile.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.Items.Hands;
using Brightport.Game.Player.Reach;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Items.Weapons;

/// <summary>The values of a gun animator's parameter.</summary>
public enum GunState
{
    /// <summary>
    /// The numbers go to the animator as they are, so a new order of the members would select other
    /// animations.
    /// </summary>
    Idle,
    Fire,
    Reload,
    Walk,
    Run,
}

/// <summary>Hits whatever the view ray rests on, so a shot casts no ray of its own. Trails start at its object.</summary>
public sealed class Gun : Weapon
{
    public const string StateParameter = "state";
    public const string IdleAnimation = "Idle";

    private const int TrailCount = 3;
    private const float TrailLength = 30f;

    /// <summary>
    /// Both lists are filled together: the same index gives a line and its fade.
    /// </summary>
    private readonly List<LineRenderer> _lineRenderers = [];
    private readonly List<TrailFaide> _trailsFade = [];
    private int _trailCycle;
    private float _landTimer;
    /// <summary>
    /// The two counts last written to the text, kept so that it is rebuilt only when one of them
    /// differs.
    /// </summary>
    private int _currentWeaponAmmo;
    private int _currentInventoryAmmo;

    public required Animator GunAnimator { get; init; }

    public required ParticleEmitter MuzzleFlash { get; init; }

    /// <summary>The click of a trigger that is pulled with no round left anywhere.</summary>
    public AudioClip? DryFireSFX { get; init; }

    /// <summary>A reload is running.</summary>
    public bool Reload { get; private set; }

    private FirstPersonAim FirstPersonAim => field ??= Owner.Get<FirstPersonAim>();

    private CameraRayCast ViewRay => ItemManager.CameraRayCast;

    private DamageManager Damage { get => Late.Bound(field); set; }

    private EffectsManager EffectsManager { get => Late.Bound(field); set; }

    public void Init(DamageManager damage, EffectsManager effectsManager)
    {
        (Damage, EffectsManager) = (damage, effectsManager);
        // Fills the magazine without taking rounds from the inventory.
        WeaponStats.Init();
    }

    public override void Subscribe()
    {
        Hub.OnReloadInputDown += TryReloadWeapon;
        Hub.OnFireInputDown += ClickIfDry;
        Player.Collisions.OnLand += ResetLandTimer;
    }

    public override void Unsubscribe()
    {
        Hub.OnReloadInputDown -= TryReloadWeapon;
        Hub.OnFireInputDown -= ClickIfDry;
        Player.Collisions.OnLand -= ResetLandTimer;
    }

    public void TryReloadWeapon()
    {
        // The input stays subscribed apart from OnEnabled, so an inactive gun has to be turned
        // away here. A full magazine or an inventory without rounds also ends it.
        if (!Owner.IsActive || Reload || !WeaponStats.CanReload())
        {
            return;
        }

        Reload = true;
        FirstPersonAim.SwitchAiming(false);
        FirstPersonAim.CanAim = false;
        PlaySound(WeaponItem.ReloadSFX);
        SetState(GunState.Reload);
    }

    public void ResetLandTimer() => _landTimer = LandTimerDelay;

    protected override void OnStarted()
    {
        // The lines start with both ends at the gun, so they have no length until a shot uses
        // them.
        for (var i = 0; i < TrailCount; i++)
        {
            var line = App.Stage.Spawn(Late.Bound(WeaponItem.Trail));
            (line.Owner.Position, line.From, line.To) = (Owner.Position, Owner.Position, Owner.Position);
            _lineRenderers.Add(line);
            _trailsFade.Add(line.Owner.Get<TrailFaide>());
        }
    }

    protected override void OnEnabled()
    {
        FirstPersonAim.CanAim = true;
        ItemManager.AimAssist.Strength = WeaponItem.AimAssistStrength;
        GunAnimator.Play(IdleAnimation);
        // A reload that was cut short is dropped. No rounds had moved yet, and RefreshStats below
        // sets the full reload time again.
        Reload = false;
        ShowItemFrame(withAmmunition: true);
        // Has to precede ShowAmmunition, which reads the inventory count from the slot that is
        // looked up here.
        WeaponStats.RefreshStats();
        ShowAmmunition();
        if (WeaponStats.IsEmpty())
        {
            // TryReloadWeapon checks its conditions again when it runs, so nothing happens if the
            // gun has been put away by then.
            StartRoutine(NextFrame(TryReloadWeapon));
        }
    }

    protected override void OnFrame()
    {
        if (_currentWeaponAmmo != WeaponStats.AmmunitionCount || _currentInventoryAmmo != WeaponStats.GetInventoryAmmoCount())
        {
            ShowAmmunition();
        }

        // Fire comes before ChooseState, so that the timer set by a shot keeps the Fire animation
        // from being replaced in the same frame.
        Fire();
        AdvanceReload();
        ChooseState();
        _landTimer -= App.Clock.DeltaTime;
    }

    private void ShowAmmunition()
    {
        (_currentWeaponAmmo, _currentInventoryAmmo) = (WeaponStats.AmmunitionCount, WeaponStats.GetInventoryAmmoCount());
        AmmunitionText.Text = $"{_currentWeaponAmmo}/{_currentInventoryAmmo}";
    }

    private void ClickIfDry()
    {
        // With rounds still in the inventory there is no click, because Fire starts a reload
        // instead.
        if (IsRunning && WeaponStats.IsEmpty() && !WeaponStats.CanReload())
        {
            PlaySound(DryFireSFX);
        }
    }

    private void Fire()
    {
        var isPulled = Hub.Fire || (WeaponItem.AutomaticFire && ViewRay.DamageableDetected);
        // Counts down before the checks below, so the wait also passes during a reload or a switch
        // of items. With 0.1 seconds between shots and frames of 0.04, the timer goes 0.06, 0.02,
        // -0.02, and the third frame after a shot can fire again.
        if (WeaponStats.CurrentFireTimer > 0f)
        {
            WeaponStats.CurrentFireTimer -= App.Clock.DeltaTime;
        }

        if (!isPulled || Reload || ItemManager.Switching)
        {
            return;
        }

        if (WeaponStats.IsEmpty())
        {
            TryReloadWeapon();
        }
        else if (WeaponStats.CurrentFireTimer <= 0f)
        {
            Shoot();
        }
    }

    private void Shoot()
    {
        ShowTrail();
        MuzzleFlash.Play();
        WeaponStats.SubtractFiredAmmo(1);
        WeaponStats.CurrentFireTimer = WeaponItem.TimeBetweenShots;
        PlayAttack(GunAnimator, StateParameter, (int)GunState.Fire);
        // A miss has already cost its round and shown its trail; only the impact and the damage
        // depend on a hit.
        if (ViewRay.TryGetSolidHit(out var hit))
        {
            EffectsManager.PlayImpactEffect(ImpactMaterial.Bullet, hit.Collider.Owner, hit.Point, Quaternion.Look(hit.Normal));
            Damage.TryDamageByWeapon(
                hit.Collider, WeaponItem.WeaponDamage, WeaponItem.WeaponForce, ViewRay.Ray.Direction, hit.Point, EffectName.None);
        }
    }

    private void ShowTrail()
    {
        // After the third trail the index is 3, and 3 % 3 makes it 0, so a fourth shot reuses the
        // first line.
        _trailCycle %= TrailCount;
        var line = _lineRenderers[_trailCycle];
        (line.From, line.To) = (Owner.Position, ItemManager.Owner.Position + Owner.Forward * TrailLength);
        _trailsFade[_trailCycle++].SetAlpha(1);
    }

    private void AdvanceReload()
    {
        if (!Reload)
        {
            return;
        }

        // The frame that uses up the time still returns, so the magazine is filled one frame
        // later.
        if (WeaponStats.CurrentReloadTime > 0f)
        {
            WeaponStats.CurrentReloadTime -= App.Clock.DeltaTime;
            return;
        }

        FirstPersonAim.CanAim = true;
        // Loads what the inventory can give, up to a full magazine: with 5 rounds left of 30 and
        // 12 in the inventory, the gun ends up with 12 and the inventory with 0.
        WeaponStats.RestoreMagazineCount(WeaponItem.MaxMagazineSize);
        WeaponStats.CurrentReloadTime = WeaponItem.ReloadDuration;
        Reload = false;
    }

    private void ChooseState()
    {
        if (WeaponStats.CurrentFireTimer <= 0f && !Reload)
        {
            // Walking with the sights up does not count as Walk, and after a landing Run waits
            // until the land timer has dropped below zero.
            SetState(IsWalkingUpright && !FirstPersonAim.IsAiming ? GunState.Walk
                : IsRunningUpright && _landTimer < 0f ? GunState.Run
                : GunState.Idle);
        }
    }

    private void SetState(GunState state) => GunAnimator.SetInteger(StateParameter, (int)state);
}
