namespace Brightport.Game.Jobs.Hunter;

/// <summary>A face for each member of the group, in the order of their ids.</summary>
public sealed class HunterTargets : Component
{
    public required IReadOnlyList<HunterCharacterItem> Items { get; init; }

    /// <summary>Shows the first faces, as many as there are members; a group larger than the row shows only its first.</summary>
    public void ActivateItems(int count)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Owner.SetActive(i < count);
            if (i < count)
            {
                Items[i].Init();
            }
        }
    }

    public void UpdateHealth(int index, float health)
    {
        if (index < Items.Count && Items[index] is { IsRunning: true } item)
        {
            item.SetHealth(health);
        }
    }
}
