namespace Brightport.Game.Items;

public interface IItemManager
{
    /// <summary>The item in hand.</summary>
    int GetCurrentItemId();

    IEnumerable<IWeaponStatus> GetWeaponsStatuses();
}
