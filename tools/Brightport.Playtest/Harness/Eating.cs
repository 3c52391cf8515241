using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.World.Interactions.Shops;
using static Brightport.Playtest.Harness.Expecting;

namespace Brightport.Playtest.Harness;

/// <summary>
/// Food as a player uses it: health lost on the way, to a car that knocked the player down or to a constable's baton,
/// does not come back by itself, so a player who sees the bar run low eats before going into a fight.
/// </summary>
public static class Eating
{
    /// <summary>Below this share of full health, a player eats before a fight: one knock from a car takes half of it.</summary>
    private const float Hungry = 0.75f;

    /// <summary>A player eats until the bar is at least this full again, or the money runs short.</summary>
    private const float Fed = 0.9f;

    private const int MostDishes = 4;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    private static int Money => Manager.InventoryCore.GetMoneyAmount();

    extension(ScriptedPlayer player)
    {
        private float HealthShare => (float)player.Body.HealthManager.Health / player.Body.HealthManager.MaxHealth;

        /// <summary>
        /// When the health bar is low, to the nearest food stand, and the dish that heals most of those the money covers,
        /// once or more, until the bar is nearly full again. Nothing when the bar is high enough. Says whether the player
        /// went to eat.
        /// </summary>
        public bool EatUpIfHurt()
        {
            if (player.HealthShare >= Hungry)
            {
                return false;
            }

            var feet = player.Feet;
            var stand = CityPlan.Shared.Places.FoodStands.MinBy(each => Vector3.Distance(each.Customer.Position, feet))!;
            player.TravelTo(stand.Customer.Position, within: 0.6f);
            var menu = App.Stage.FindAll<FoodShopInteraction>().MinBy(each => Vector3.Distance(each.Owner.Position, stand.Stall.Position))!;
            for (var dishes = 0; dishes < MostDishes && player.HealthShare < Fed; dishes++)
            {
                var dishesOnOffer = menu.GetItems().Index().Where(each => each.Item.Price <= Money).ToList();
                if (dishesOnOffer.Count == 0)
                {
                    break;
                }

                var (row, dish) = dishesOnOffer.MaxBy(each => each.Item.HealAmount);
                player.LookAt(stand.Stall.Position + Vector3.Up * 1.1f);
                player.Game.Until(() => player.Sees(WordIDs.food_title), 3f, "the menu");
                var health = player.Body.HealthManager.Health;
                player.Press(Rows[row]);
                player.Game.Until(() => player.Body.HealthManager.Health > health, 3f, $"the {dish.Title} to be eaten");
                player.Game.Seconds(0.5f);
            }

            player.Game.Shot("fed");
            Expect(player.HealthShare >= Hungry, $"to eat up to {Hungry:P0} of full health, but it is {player.HealthShare:P0}");
            return true;
        }
    }

    private static readonly InputAction[] Rows =
        [Actions.MenuOption1, Actions.MenuOption2, Actions.MenuOption3, Actions.MenuOption4];
}
