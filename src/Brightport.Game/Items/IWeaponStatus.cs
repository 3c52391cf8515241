namespace Brightport.Game.Items;

/// <summary>What saving and loading need to know of a weapon's magazine.</summary>
public interface IWeaponStatus
{
    /// <summary>The weapon uses ammunition at all.</summary>
    bool HasAmmo();

    int GetAmmoId();

    int GetId();

    /// <summary>Rounds loaded.</summary>
    int GetAmmoCount();

    /// <summary>Reloads from the inventory.</summary>
    void Load();
}
