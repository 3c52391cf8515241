/*
 * Builds the scene object for each weapon as seen in first person. A public method lays out the
 * model and the named hands in a Held object, then goes through Gun or Thrown, or straight to Item
 * for a melee weapon. Item nests Held under an object that sways and is animated, and hands the
 * whole back inactive. Positions inside Held are measured from the grip, and rest then carries the
 * grip to its place before the eye. ItemCatalog.Current must be set beforehand, and Held must
 * already contain its hands, because Item looks them up by name.
 */
using Brightport.Content.Items;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Rendering;
using Brightport.Game.Items;
using Brightport.Game.Items.Hands;
using Brightport.Game.Items.Weapons;
using Brightport.Game.Items.Weapons.Projectiles;
using static Brightport.Content.Weapons.HandClips;

namespace Brightport.Content.Weapons;

/// <summary>Each weapon as it is held. A "rest" is where its grip is, seen from the eye.</summary>
internal static class HandItems
{
    public static SceneObject Fists(WeaponObject weapon)
    {
        var held = new SceneObject(Held)
        {
            Right(new(0.18f, 0f, 0f), pitch: -32f, yaw: 2f, roll: 72f),
            Left(new(-0.18f, 0f, 0.04f), pitch: -32f, yaw: -2f, roll: -72f),
        };
        return Item(weapon, held, rest: new(0f, -0.19f, 0.39f), ForMelee(Punch)).With(new Melee());
    }

    public static SceneObject Bat(WeaponObject weapon)
    {
        // The hands are children of the tilted bat, so the tilt carries them along and their grips
        // are measured along the handle: the left fist sits 0.088 below the right.
        var held = new SceneObject(Held)
        {
            new SceneObject("Bat", new Pose(Vector3.Zero, Quaternion.Euler(22f, 0f, -14f)))
            {
                new MeshRenderer(WeaponModels.Bat),
                Right(Vector3.Zero, pitch: -24f, yaw: -20f),
                Left(Vector3.Down * 0.088f, pitch: -20f, yaw: 40f),
            },
        };
        return Item(weapon, held, rest: new(0.22f, -0.17f, 0.5f), ForMelee(BatSwing)).With(new Melee());
    }

    public static SceneObject Pistol(WeaponObject weapon)
    {
        var model = WeaponModels.Pistol;
        // The reload clip gets the weapon's own ReloadDuration, so a change to that stat changes
        // the animation with it.
        var graph = ForGun(Recoil(0.26f, kick: 0.04f, climb: 11f), Reload(weapon.ReloadDuration, new(0.012f, -0.065f, -0.01f)));
        var support = Left(new(-0.014f, -0.022f, 0.012f), pitch: 4f, yaw: 22f);
        // The item's origin is at the muzzle, so the aim offset runs from sight to muzzle: (0,
        // -0.027, 0.205) plus 0.36 of eye relief gives (0, -0.027, 0.565). That leaves the rear
        // sight at (0, 0, 0.36), straight ahead of the eye.
        return Gun(weapon, model, support, rest: new(0.14f, -0.16f, 0.36f), graph)
            .With(Sights(model.Muzzle - model.Sight, eyeRelief: 0.36f, fieldOfView: 52f));
    }

    public static SceneObject Rifle(WeaponObject weapon)
    {
        var model = WeaponModels.Rifle;
        var graph = ForGun(Recoil(0.13f, kick: 0.025f, climb: 1.6f), Reload(weapon.ReloadDuration, new(0f, -0.11f, -0.15f)));
        // The product pitches the hand first and then rolls it about the barrel's direction, hence
        // the overload that takes a quaternion.
        var support = Left(new(-0.008f, 0.05f, 0.3f), Quaternion.Euler(0f, 0f, -38f) * Quaternion.Euler(-62f, 0f, 0f));
        return Gun(weapon, model, support, rest: new(0.16f, -0.21f, 0.36f), graph)
            .With(Sights(model.Muzzle - model.Sight, eyeRelief: 0.25f, fieldOfView: 42f));
    }

    public static SceneObject Grenade(WeaponObject weapon)
    {
        // The grenade stays at Held's origin and the hand is shifted round it. The shuriken does
        // the reverse: its hand is at the origin and the star is offset by the ready pose.
        var held = new SceneObject(Held) { Right(new(0.012f, -0.048f, -0.006f), pitch: -14f, yaw: -18f, roll: -20f) };
        return Thrown(weapon, held, rest: new(0.19f, -0.12f, 0.4f), Lob, ProjectileTemplates.Grenade, Pose.Identity);
    }

    public static SceneObject Shuriken(WeaponObject weapon)
    {
        var held = new SceneObject(Held) { Right(Vector3.Zero, pitch: -16f, yaw: -20f) };
        var pinched = new Pose(new Vector3(-0.03f, 0.085f, 0.025f), Quaternion.Euler(-62f, 0f, 10f));
        return Thrown(weapon, held, rest: new(0.2f, -0.18f, 0.4f), Flick, ProjectileTemplates.Shuriken, pinched);
    }

    public static SceneObject RocketLauncher(WeaponObject weapon)
    {
        var held = new SceneObject(Held)
        {
            new MeshRenderer(WeaponModels.RocketLauncher),
            Right(Vector3.Zero),
            Left(WeaponModels.LauncherForegrip, pitch: -12f, yaw: 32f),
        };
        var rest = new Vector3(0.24f, -0.235f, 0.42f);
        // Thrown leaves the item's origin at the eye, so the way from sight to origin is minus
        // (0.14, -0.065, 0.48). With 0.34 of eye relief the aim position is (-0.14, 0.065, -0.14).
        return Thrown(weapon, held, rest, Launch, ProjectileTemplates.Rocket, new Pose(WeaponModels.LauncherMouth))
            .With(Sights(-(rest + WeaponModels.LauncherSight), eyeRelief: 0.34f, fieldOfView: 48f));
    }

    /// <summary>The item's own object is at the muzzle, where the trails start.</summary>
    private static SceneObject Gun(WeaponObject weapon, GunModel model, SceneObject leftHand, Vector3 rest, AnimationGraph graph)
    {
        var flash = MuzzleFlashTemplate.Create(model);
        var held = new SceneObject(Held)
        {
            new MeshRenderer(model.Frame),
            new SceneObject(Slide) { new MeshRenderer(model.Slide) },
            new SceneObject(Magazine) { new MeshRenderer(model.Magazine) },
            Right(new(0f, -0.004f, -0.003f), pitch: 6f, yaw: -6f),
            leftHand,
            flash.Owner,
        };
        // Item sets Sway at rest - origin, so an origin at the muzzle does not move the gun. For
        // the pistol the item is at (0.14, -0.086, 0.53) and Sway at (0, -0.074, -0.17), which add
        // up to rest again.
        var item = Item(weapon, held, rest, graph, origin: rest + model.Muzzle);
        // This search needs Item to have run: it climbs from Held to the animator on the Sway
        // object, which Item has just put above it.
        var animator = Late.Bound(held.FindInParents<Animator>());
        return item.With(new Gun { GunAnimator = animator, MuzzleFlash = flash, DryFireSFX = WeaponSounds.DryFire });
    }

    /// <summary>
    /// One Throwable is both placed in the scene at the ready pose and handed to Throwing. Its
    /// BulletPrefab is a factory and not a finished object, so each call builds a new projectile.
    /// </summary>
    private static SceneObject Thrown(
        WeaponObject weapon, SceneObject held, Vector3 rest, AnimationClip fire, Func<ThrowableBullet> projectile, Pose ready)
    {
        var throwable = new Throwable { BulletPrefab = projectile };
        held.Add(new SceneObject("Ready", ready) { throwable });
        return Item(weapon, held, rest, ForThrowing(fire)).With(new Throwing { Throwable = throwable });
    }

    /// <param name="origin">Where the item's own object is; at the eye unless given, as a melee blow starts there.</param>
    private static SceneObject Item(
        WeaponObject weapon, SceneObject held, Vector3 rest, AnimationGraph graph, Vector3 origin = default) =>
        new SceneObject($"{weapon.ItemNameID} in hand", origin)
        {
            new ItemSettings
            {
                Item = weapon,
                PlayerInventory = ItemCatalog.Current.Settings.Inventory,
                LeftArm = held.FindNamed(LeftHand),
                RightArm = held.FindNamed(RightHand),
            },
            new WeaponStats(),
            new SceneObject("Sway", rest - origin)
            {
                new FirstPersonSway
                {
                    SwayAmount = 1.2f,
                    RotationClamp = 4f,
                    LerpSpeed = 9f,
                    AimSwayMultiplier = 0.15f,
                    XSwayMultiplier = -1f,
                    YSwayMultiplier = -1f,
                    ZSwayMultiplier = -1.2f,
                },
                new Animator(graph),
                new WeaponAnimatorEvents(),
                held,
            },
        }.Inactive();

    /// <param name="sightToOrigin">From the rear sight to the item's own object.</param>
    /// <param name="eyeRelief">How far in front of the eye the rear sight is brought.</param>
    private static FirstPersonAim Sights(Vector3 sightToOrigin, float eyeRelief, float fieldOfView) => new()
    {
        AimPosition = Vector3.Forward * eyeRelief + sightToOrigin,
        AimFieldOfView = fieldOfView,
        AimTransitionDuration = 0.2f,
        AimSensitivityMultiplier = 0.6f,
    };

    private static SceneObject Right(Vector3 grip, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        new(RightHand, new Pose(grip, Quaternion.Euler(pitch, yaw, roll)));

    private static SceneObject Left(Vector3 grip, float pitch, float yaw, float roll = 0f) =>
        Left(grip, Quaternion.Euler(pitch, yaw, roll));

    /// <summary>
    /// The negative X scale mirrors whatever hangs on this node; the node itself carries a pose and
    /// no mesh.
    /// </summary>
    private static SceneObject Left(Vector3 grip, Quaternion turn) =>
        new(LeftHand, new Pose(grip, turn)) { LocalScale = new Vector3(-1f, 1f, 1f) };
}
