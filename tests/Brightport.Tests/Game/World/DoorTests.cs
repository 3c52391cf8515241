/*
 * Checks the locked shed door and the inventory rule behind its lock in a full game. Refusals are
 * collected from the game's fail notifications, so a test can tell a door that was refused from
 * one that merely did not move. The door test works through the leaf's proxy, as a player would,
 * and compares rotations with the closed one.
 */
using Brightport.Content.Items;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.World.Interactions;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World;

public sealed class DoorTests : IDisposable
{
    private readonly GameplayRun _scene = new();
    private readonly List<string> _refusals = [];

    public DoorTests() => Game.EventCore.OnFailNotify.OnEvent += _refusals.Add;

    private GameManager Game => _scene.Game;

    /// <summary>The shed of the first home, which only its owner may open.</summary>
    private InteractiveDoor Shed => App.Stage.FindAll<InventoryRequirement>()
        .First(each => each.Items.Contains(ItemCatalog.Current.Homes[0])).Owner.Get<InteractiveDoor>();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void TheShedOpensOnlyToTheOwnerAndSwingsBackFromWhereverItIs()
    {
        // The closed rotation has to be read before the first interaction, since later angles are
        // measured from it.
        var (closed, leaf) = (Shed.Owner.LocalRotation, Shed.Owner.Children[0].Get<InteractiveProxy>());
        leaf.Interact();
        _scene.Run.Seconds(0.5f);
        // Without the key the door stays shut and exactly one refusal is reported.
        Assert.Equal((false, 1), (Shed.IsOpened, _refusals.Count));
        Assert.Equal(0f, Quaternion.Angle(closed, Shed.Owner.LocalRotation), 0.01f);

        Game.InventoryCore.AddItem(ItemCatalog.Current.Homes[0], 1);
        leaf.Interact();
        // Three frames are enough to be in mid-swing, where the colliders are off; they come back
        // once the door rests at 100 degrees.
        _scene.Run.Frames(3);
        Assert.True(Shed.IsOpened && Shed.Owner.FindAllInChildren<Collider>().All(each => !each.Enabled), "no solid leaf in a swing");
        _scene.Run.Seconds(0.5f);
        Assert.Equal(100f, Quaternion.Angle(closed, Shed.Owner.LocalRotation), 0.1f);
        Assert.True(Shed.Owner.FindAllInChildren<Collider>().All(each => each.Enabled));

        leaf.Interact();
        // The door has only begun to close when it is used again. It must return to the same 100
        // degrees, not add a full swing to where it was, and the refusal count stays at 1.
        _scene.Run.Seconds(0.1f);
        leaf.Interact();
        _scene.Run.Seconds(0.5f);
        Assert.Equal((true, 1), (Shed.IsOpened, _refusals.Count));
        Assert.Equal(100f, Quaternion.Angle(closed, Shed.Owner.LocalRotation), 0.1f);
    }

    /// <summary>
    /// An empty list satisfies All and fails Any. With two keys listed, one held key is enough for
    /// Any, but All needs both.
    /// </summary>
    [Theory]
    [InlineData(InventoryComparisonType.All, 0, true)]
    [InlineData(InventoryComparisonType.Any, 0, false)]
    [InlineData(InventoryComparisonType.Any, 1, true)]
    [InlineData(InventoryComparisonType.All, 1, false)]
    [InlineData(InventoryComparisonType.All, 2, true)]
    public void ALockCountsTheKeysHeld(InventoryComparisonType comparison, int held, bool opens)
    {
        // With no key held, the lock lists none.
        ItemObject[] keys = [.. ItemCatalog.Current.Homes.Take(2)];
        foreach (var key in keys.Take(held))
        {
            Game.InventoryCore.AddItem(key, 1);
        }

        var lockOf = App.Stage.Spawn(() => new InventoryRequirement
        {
            Items = held == 0 ? [] : keys,
            Comparison = comparison,
            RequirementText = WordIDs.home_shed_locked,
        }.On(new SceneObject("Lock")));
        // The order matters: HasAccess is evaluated first and itself reports the refusal, so the
        // count read after it already includes it.
        Assert.Equal((opens, opens ? 0 : 1), (lockOf.HasAccess(), _refusals.Count));
    }
}
