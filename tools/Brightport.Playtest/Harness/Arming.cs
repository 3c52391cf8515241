using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Engine.Physics;
using Brightport.Engine.Ragdolls;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Items.Hands;
using Brightport.Game.Population.Units;
using Brightport.Game.World;
using Brightport.Game.World.Interactions;

namespace Brightport.Playtest.Harness;

/// <summary>Getting weapons, and getting them into the hands.</summary>
public static class Arming
{
    /// <summary>What stops a round: a wall, a post, a car.</summary>
    private static readonly LayerMask Solid = Layers.Vehicles | Layers.ImportanrProps | Layers.SecondaryProps
        | Layers.ImportantBuildings | Layers.SecondaryBuildings;

    private static ItemManager Hands => Late.Bound(App.Stage.Find<ItemManager>());

    /// <summary>
    /// The chest of somebody standing, and the middle of the body of somebody knocked flat: a shot at chest height over
    /// somebody lying on the ground goes over them. Only a fallen body's limbs are sure to be where they are seen.
    /// </summary>
    private static Vector3 BodyOf(HumanBotUnit unit) =>
        unit.Transform.FindInChildren<Puppet>() is { IsDown: true, Muscles: [_, ..] muscles }
        ? muscles.Aggregate(Vector3.Zero, (sum, muscle) => sum + muscle.Owner.Position) / muscles.Length
        : unit.Position + Vector3.Up * 1.25f;

    extension(ScriptedPlayer player)
    {
        public bool Holds(ItemObject item) => Hands.GetCurrentItemId() == item.Id && !Hands.Switching;

        /// <summary>Arranges a start: the weapon, and spare ammunition if it takes any, are put into the inventory.</summary>
        public void StartWith(WeaponObject weapon, int spare = 0)
        {
            var inventory = ItemCatalog.Current.Settings.Inventory;
            inventory.AddItem(weapon, 1);
            if (spare > 0 && weapon.AmmunitionType is { } ammunition)
            {
                inventory.AddItem(ammunition, spare);
            }
        }

        /// <summary>Walks along the benches of the practice yard to the item, and takes it once.</summary>
        public void TakeFromBench(ItemObject item)
        {
            var bench = CityPlan.Shared.Sites.GunShop.Benches[0];
            var pickup = App.Stage.FindAll<PickupItem>()
                .Where(each => each.Item == item)
                .Select(each => each.Owner.Position)
                .MinBy(position => Vector3.Distance(position, bench.Position));
            player.WalkTo(pickup - bench.Forward * 1.5f);
            player.LookAt(pickup + Vector3.Up * 0.3f);
            player.Game.Seconds(0.2f);
            player.Press(Actions.Interact);
            player.Game.Seconds(0.5f);
        }

        /// <summary>Turns the wheel until the item is in the hands, and gives it a moment to be ready.</summary>
        public void Draw(ItemObject item)
        {
            player.Game.Until(() => !Hands.Switching, 1f);
            for (var turns = ItemCatalog.Current.Settings.Inventory.ItemsCount; !player.Holds(item); turns--)
            {
                if (turns == 0)
                {
                    throw new PlayFailure($"the wheel never brings {item} into the hands");
                }

                player.TurnWheel(-1f);
            }

            player.Game.Seconds(0.3f);
        }

        /// <summary>
        /// Fires at the chest in bursts, closing in whenever the target is further off than the reach, until it falls or
        /// forty bursts have been fired; at the body on the ground, once a shot has knocked them down. <paramref
        /// name="firing"/> runs after the first burst.
        /// </summary>
        public void ShootDown(HumanBotUnit unit, float reach, Action? firing = null)
        {
            Vector3 Chest() => BodyOf(unit);
            for (var tries = 0; tries < 40 && !unit.IsDead; tries++)
            {
                if (Vector3.Distance(player.Feet, unit.Position) > reach)
                {
                    player.Release(Actions.Fire);
                    try
                    {
                        player.WalkTo(() => unit.Position, reach - 4f);
                    }
                    catch (PlayFailure)
                    {
                        // Parked cars or people in the way: fire from here, further off than the reach.
                    }
                }

                if (InTheWay(player.Feet + Vector3.Up * 1.6f, Chest(), unit))
                {
                    // Someone or something is in the line of fire: a step aside, to either side by turns, and no shot
                    // until the line is clear.
                    player.Release(Actions.Fire);
                    player.LookAt(Chest());
                    player.HoldFor(tries % 4 < 2 ? Actions.Left : Actions.Right, 0.5f);
                    if (InTheWay(player.Feet + Vector3.Up * 1.6f, Chest(), unit))
                    {
                        continue;
                    }
                }

                player.LookAt(Chest());
                player.Hold(Actions.Fire);
                for (var frame = 0; frame < 15 && !unit.IsDead; frame++)
                {
                    player.LookAt(Chest());
                }

                if (tries == 0)
                {
                    firing?.Invoke();
                }
            }

            player.Release(Actions.Fire);
        }
    }

    /// <summary>Whether anybody but the target, or anything solid, stands on the line from the eyes to it.</summary>
    private static bool InTheWay(Vector3 eyes, Vector3 aim, HumanBotUnit target)
    {
        const float Shoulders = 0.6f;
        var line = aim - eyes;
        if (App.Physics.Raycast(new Ray(eyes, Vector3.Normalize(line)), out _, line.Length(), new QueryFilter(Solid)))
        {
            return true;
        }

        foreach (var unit in Late.Bound(GameManager.Instance).SpawnManager.Npc.All)
        {
            if (unit == target || !unit.IsSpawned || unit.IsDead)
            {
                continue;
            }

            var along = Vector3.Dot(unit.Position + Vector3.Up * 1.2f - eyes, line) / line.LengthSquared();
            var nearest = eyes + line * Math.Clamp(along, 0f, 1f);
            if (along is > 0f and < 1f && Vector3.Distance(nearest.Flat, unit.Position.Flat) < Shoulders)
            {
                return true;
            }
        }

        return false;
    }
}
