using Brightport.Engine.Ui;
using Brightport.Game.Player.Input;

namespace Brightport.Game.Screens.OnFoot;

/// <summary>One slot's tile in the inventory panel.</summary>
public sealed class InventoryEntry : Component
{
    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    public required UIButton Button { get; init; }
}
