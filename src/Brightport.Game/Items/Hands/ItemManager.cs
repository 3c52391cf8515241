/*
 * Init stores the collaborators, collects the items and weapons under this object and hands the
 * weapons what they need; Subscribe then connects the events. Showing an inventory item starts a
 * timed switch, which UpdateFrame advances and which activates the new item partway through, while
 * the next and previous buttons change it at once. Both ways end in AttachArms, which moves the
 * player's arms onto the held item. Saving and loading the inventory go through the same weapons,
 * so that loaded rounds are kept.
 */
using Brightport.Engine.Audio;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Items.Weapons;
using Brightport.Game.Player.Input;
using Brightport.Game.Player.Look;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Movement;
using Brightport.Game.Player.Reach;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Items.Hands;

/// <summary>
/// The player's hands. Its direct children are the hand items, of which one at most is active. It also gives the weapons
/// their collaborators, and keeps their magazines in step with the stored inventory.
/// </summary>
public sealed partial class ItemManager : Component, IItemManager, ISubscriber
{
    /// <summary>
    /// Filled once in Init; a hand item added to the hierarchy later isn't found by a switch.
    /// </summary>
    private ItemSettings[] _items = [];
    /// <summary>
    /// Subscribe and Unsubscribe both walk this array, so it must not be replaced between the two.
    /// </summary>
    private Weapon[] _weapons = [];

    /// <summary>Plays every weapon sound.</summary>
    public required AudioSource AudioSource { get; init; }

    public AimAssist AimAssist => WalkingCamera.CameraAimAssist;

    public FieldOfView FieldOfView => WalkingCamera.CameraFieldOfView;

    public CameraLook CameraLook => WalkingCamera.CameraLook;

    public FirstPersonItemHeadbob FirstPersonItemHeadbob => WalkingCamera.FirstPersonItemHeadbob;

    public CameraRayCast CameraRayCast => WalkingCamera.CameraRayCast;

    public InputManager InputManager => PlayerController.InputManager;

    public PlayerController PlayerController => PlayerManager.GetPlayerController();

    public UIManager UIReference { get => Late.Bound(field); private set; }

    private PlayerWalkingCamera WalkingCamera { get => Late.Bound(field); set; }

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private InventoryObject Inventory { get => Late.Bound(field); set; }

    private InventoryLoader Loader { get => Late.Bound(field); set; }

    /// <summary>
    /// Must run before Subscribe, which needs the collaborators set here and would find no weapons
    /// in the empty array.
    /// </summary>
    public void Init(
        PlayerWalkingCamera camera,
        PlayerManager playerManager,
        UIManager hud,
        World.Damage.DamageManager damageManager,
        EffectsManager effectsManager,
        InventoryObject inventory,
        InventoryLoader loader)
    {
        (WalkingCamera, PlayerManager, UIReference, Inventory, Loader) = (camera, playerManager, hud, inventory, loader);
        // One entry per direct child that has settings; OfType drops the nulls of those without.
        _items = [.. Owner.Children.Select(child => child.Find<ItemSettings>()).OfType<ItemSettings>()];

        var meleeWeapons = Owner.FindAllInChildren<Melee>();
        var fireWeapons = Owner.FindAllInChildren<Gun>();
        var throwingWeapons = Owner.FindAllInChildren<Throwing>();
        meleeWeapons.ForEach(melee => melee.Init(playerManager, damageManager));
        fireWeapons.ForEach(gun => gun.Init(damageManager, effectsManager));
        throwingWeapons.ForEach(throwing => throwing.Init(playerManager, damageManager));
        _weapons = [.. meleeWeapons, .. fireWeapons, .. throwingWeapons];
    }

    public void Subscribe()
    {
        Array.ForEach(_weapons, weapon => weapon.Subscribe());
        Inventory.OnShow += OnShow;
        Loader.OnSerialize += OnSerializeInventory;
        Loader.OnDeserialize += OnDeserializeInventory;
        UIReference.FPItemInfoUI.OnNextWeapon += OnNextWeapon;
        UIReference.FPItemInfoUI.OnPreviousWeapon += OnPreviousWeapon;
        PlayerManager.OnSkinChanged += OnSkinChanged;
    }

    /// <summary>
    /// Mirrors Subscribe line for line. A handler added there needs its removal here, or it would
    /// run twice after subscribing again.
    /// </summary>
    public void Unsubscribe()
    {
        Array.ForEach(_weapons, weapon => weapon.Unsubscribe());
        Inventory.OnShow -= OnShow;
        Loader.OnSerialize -= OnSerializeInventory;
        Loader.OnDeserialize -= OnDeserializeInventory;
        UIReference.FPItemInfoUI.OnNextWeapon -= OnNextWeapon;
        UIReference.FPItemInfoUI.OnPreviousWeapon -= OnPreviousWeapon;
        PlayerManager.OnSkinChanged -= OnSkinChanged;
    }

    /// <summary>
    /// Searches the hierarchy on each call instead of using _weapons, and so finds whatever
    /// implements the interface.
    /// </summary>
    public IEnumerable<IWeaponStatus> GetWeaponsStatuses() => Owner.FindAllInChildren<IWeaponStatus>();

    /// <summary>Loaded rounds are stored as ordinary ammunition.</summary>
    public void OnSerializeInventory(InventoryData data)
    {
        // This is NoItemId if no item has been in the hands yet.
        data.SetDefaultItem(_currentItemId);
        foreach (var weapon in OwnedWithAmmunition(data).Where(weapon => weapon.GetAmmoCount() > 0))
        {
            // With 12 rounds loaded and 30 in the data, 42 are stored. Weapons with empty
            // magazines are skipped.
            data.IncrementAmount(weapon.GetAmmoId(), weapon.GetAmmoCount());
        }
    }

    public void OnDeserializeInventory(InventoryData data)
    {
        foreach (var weapon in OwnedWithAmmunition(data))
        {
            // Saving merged the loaded rounds into the ordinary ammunition, so each owned weapon
            // has to load again.
            weapon.Load();
        }
    }

    /// <summary>
    /// Fetches the arms from the player manager again, so that those of the new skin end up on the
    /// held item.
    /// </summary>
    public void OnSkinChanged() => AttachArms();

    /// <summary>
    /// Without a holder the arm is hidden and keeps its old parent, which suits items that show one
    /// hand or none.
    /// </summary>
    private static void Attach(SceneObject arm, SceneObject? holder)
    {
        if (holder is not null)
        {
            // The world pose is dropped and the local one zeroed, so the arm sits exactly where
            // the holder is.
            arm.SetParent(holder, keepWorldPose: false);
            (arm.LocalPosition, arm.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        arm.SetActive(holder is not null);
    }

    /// <summary>
    /// A weapon counts if it uses ammunition and its id is a key in the data's inventory. Both
    /// saving and loading go through this filter, so they treat the same kinds of weapon.
    /// </summary>
    private IEnumerable<IWeaponStatus> OwnedWithAmmunition(InventoryData data) =>
        GetWeaponsStatuses().Where(weapon => weapon.HasAmmo() && data.Inventory.ContainsKey(weapon.GetId()));

    private void AttachArms()
    {
        // If no item has the current id, the arms stay as they are.
        if (Array.Find(_items, settings => settings.Item.Id == _currentItemId) is { } held)
        {
            Attach(PlayerManager.GetLeftArm(), held.LeftArm);
            Attach(PlayerManager.GetRightArm(), held.RightArm);
        }
    }
}
