using Brightport.Game.Items.Inventories;

namespace Brightport.Game.Items.Hands;

/// <summary>A weapon's magazine and timers. Rounds in the magazine are no longer in the inventory.</summary>
public sealed class WeaponStats : Component, IWeaponStatus
{
    private InventorySlot? _ammoSlot;

    public ItemSettings ItemSettings => field ??= Owner.Get<ItemSettings>();

    /// <summary>None for a hand item that is no weapon.</summary>
    public WeaponObject? WeaponItem => ItemSettings.Item as WeaponObject;

    /// <summary>Rounds in the magazine.</summary>
    public int AmmunitionCount { get; private set; }

    /// <summary>Seconds until the next shot, blow or throw.</summary>
    public float CurrentFireTimer { get; set; }

    /// <summary>Seconds that a reload still takes.</summary>
    public float CurrentReloadTime { get; set; }

    private InventoryObject Inventory => ItemSettings.PlayerInventory;

    private int MagazineSize => WeaponItem?.MaxMagazineSize ?? 0;

    /// <summary>A new weapon comes with a full magazine.</summary>
    public void Init() => AmmunitionCount = MagazineSize;

    public bool HasAmmo() => WeaponItem?.AmmunitionType is not null;

    public int GetAmmoId() => Late.Bound(WeaponItem?.AmmunitionType).Id;

    public int GetId() => ItemSettings.Item.Id;

    public int GetAmmoCount() => AmmunitionCount;

    public int GetInventoryAmmoCount() => _ammoSlot?.Amount ?? 0;

    public bool IsEmpty() => AmmunitionCount <= 0;

    public bool CanReload() => AmmunitionCount < MagazineSize && GetInventoryAmmoCount() > 0;

    public void SubtractFiredAmmo(int amount) => AmmunitionCount -= amount;

    public void AddAmmo(int value) => _ammoSlot?.AddAmount(value);

    public void RefreshStats()
    {
        if (WeaponItem is { } weapon)
        {
            _ammoSlot = weapon.AmmunitionType is { } ammunition ? Inventory.GetSlot(ammunition) : null;
            CurrentReloadTime = weapon.ReloadDuration;
        }
    }

    /// <summary>Changes the magazine for a new one: what was left in the old one is lost.</summary>
    public void RestoreMagazineCount(int magazineCount)
    {
        AmmunitionCount = Math.Min(GetInventoryAmmoCount(), magazineCount);
        AddAmmo(-AmmunitionCount);
    }

    public void Load()
    {
        RefreshStats();
        RestoreMagazineCount(MagazineSize);
    }

    protected override void OnEnabled()
    {
        Inventory.OnLoaded += OnSlotsChanged;
        Inventory.OnCreated += OnSlotsChanged;
        Inventory.OnRemoved += OnSlotsChanged;
    }

    protected override void OnDisabled()
    {
        Inventory.OnLoaded -= OnSlotsChanged;
        Inventory.OnCreated -= OnSlotsChanged;
        Inventory.OnRemoved -= OnSlotsChanged;
    }

    private void OnSlotsChanged(InventorySlot slot) => RefreshStats();
}
