/*
 * Scripts a purchase at a counter in two steps that other plays can call on the player:
 * LookAtGoods finds the stand for an item and waits until its name is on screen, and Buy then
 * presses the interact key while the player is still aimed at it.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Game.Items;
using Brightport.Game.World.Interactions.Shops;

namespace Brightport.Playtest.Plays.Progression;

/// <summary>Buying at the gun shop's counter, as a customer does.</summary>
internal static class Shops
{
    public static ItemObject Pistol => ItemCatalog.Current.Weapons.Pistol;

    extension(ScriptedPlayer player)
    {
        /// <summary>Steps up to the goods and looks at them until their name shows.</summary>
        public PurchasableObject LookAtGoods(ItemObject item)
        {
            // Single throws unless exactly one offer in the stage sells this item, so a second
            // stand with the same goods would end the play here.
            var seller = App.Stage.FindAll<OfferInteraction>().Single(offer => offer.Offer.Item == item);
            var front = seller.Owner.Position + seller.Owner.Forward * 1.3f;
            player.StartAt(new Pose(front with { Y = CityPlan.Shared.Sites.GunShop.Customer.Position.Y }));
            player.LookAt(seller.Owner.Position + Vector3.Up * 0.25f);
            player.Game.Until(() => player.Sees(item.GetNameTranslation()), 2f, "the goods' name");
            player.Game.Seconds(0.4f);
            return seller.Offer;
        }

        public void Buy(ItemObject item)
        {
            player.LookAtGoods(item);
            player.Press(Actions.Interact);
            player.Game.Seconds(0.5f);
        }
    }
}
