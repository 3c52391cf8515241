/*
 * Buys at a gun counter and then at a food stand by key presses, checking money, goods and health
 * as it goes. Arrange writes a save with the starting money and health, and Run measures its sums
 * against those two constants. The steps form one chain: at the gun counter each expected sum
 * takes off what was bought before, so a purchase added or moved shifts the later ones. An advert
 * pauses the clock, and Run reads that pause to tell whether one is playing.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Services.Adverts;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Playtest.Plays.Progression;

namespace Brightport.Playtest.Plays.World;

/// <summary>Buys a gun, its rounds and a snack, with money and by advert; what costs too much is refused with a notice.</summary>
public sealed class ShoppingPlay : Play
{
    /// <summary>
    /// Must cover the pistol and the discounted rounds, yet leave less than the rifle rounds cost,
    /// or the refusal is not reached; the rest still has to pay for a burger.
    /// </summary>
    private const int Money = 420;
    /// <summary>
    /// Low enough for the first burger to heal in full, since its check adds HealAmount with no
    /// ceiling; only the second check allows for MaxHealth.
    /// </summary>
    private const int Health = 40;

    private static InventoryCore Inventory => Find<GameManager>().InventoryCore;

    private static Arsenal Arsenal => ItemCatalog.Current.Weapons;

    protected override void Arrange()
    {
        var saves = new SaveCore();
        saves.InventoryStorage.GetData().IncrementAmount(ItemCatalog.Current.Money.Id, Money);
        saves.PlayerStorage.GetData().SetHealth(Health);
        saves.SaveAll();
    }

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Player.StartAt(CityPlan.Shared.Sites.GunShop.Customer);
        Seconds(1f);

        var pistol = Player.LookAtGoods(Arsenal.Pistol);
        Expect(Player.Sees(WordIDs.shop_buy) && Player.Sees(WordIDs.shop_watch_advert), "both offers show");
        Shot("pistol-on-sale");
        Player.Press(Actions.Interact);
        Seconds(0.5f);
        ExpectEqual((Inventory.GetMoneyAmount(), Inventory.ContainsItem(Arsenal.Pistol)), (Money - pistol.Price, true));
        Expect(Player.Sees(WordIDs.shop_owned) && !Player.Sees(WordIDs.shop_buy), "an owned gun shows as owned");
        Shot("pistol-bought");
        // Both ways to buy are tried on the owned gun; an unchanged sum and a running clock show
        // that neither went through.
        Player.Press(Actions.Interact);
        Player.Press(Actions.Advert);
        Seconds(1f);
        ExpectEqual(Inventory.GetMoneyAmount(), Money - pistol.Price, "a second press charges nothing");
        Expect(!App.Clock.IsPaused, "no advert for what is owned");

        var rounds = Player.LookAtGoods(Arsenal.PistolAmmo);
        // Read after the pistol is bought, so rounds that may come with it do not count towards
        // this purchase.
        var before = Inventory.GetItemAmount(rounds.Item);
        Player.Press(Actions.Advert);
        Seconds(1f);
        Expect(App.Clock.IsPaused, "the advert plays");
        Shot("advert");
        Until(() => !App.Clock.IsPaused, seconds: AdvertCard.Duration + 2f);
        Seconds(0.5f);
        ExpectEqual(
            (Inventory.GetItemAmount(rounds.Item), Inventory.GetMoneyAmount()),
            (before + rounds.Count, Money - pistol.Price - rounds.DiscountPrice));
        Shot("rounds-by-advert");

        var rifle = Player.LookAtGoods(Arsenal.RifleAmmo);
        Player.Press(Actions.Interact);
        Seconds(0.3f);
        Expect(Player.Sees(WordIDs.shop_not_enough_money), "the notice says why");
        Expect(!Inventory.ContainsItem(Arsenal.Rifle) && Inventory.GetItemAmount(rifle.Item) == 0, "nothing is handed over");
        Shot("too-little-money");

        var money = Inventory.GetMoneyAmount();
        var stand = CityPlan.Shared.Places.FoodStands[0];
        Player.StartAt(stand.Stall.ToWorld(new Pose(Vector3.Forward * -1.6f)));
        Player.LookAt(stand.Stall.Position + Vector3.Up * 1.1f);
        Until(() => Player.Sees(WordIDs.food_title), seconds: 2f);
        Seconds(0.4f);
        Shot("snacks");
        var burger = App.Stage.FindAll<FoodShopInteraction>().First().GetItems()[0];
        var health = Find<GameManager>().PlayerBindings.PlayerController.HealthManager;
        Player.Press(Actions.MenuOption1);
        Seconds(0.5f);
        ExpectEqual((Inventory.GetMoneyAmount(), health.Health), (money - burger.Price, Health + burger.HealAmount));
        // Feeds the same snack again by advert, at no further cost. Were it to heal 35 with a
        // maximum of 100, health would go from 40 to 75 and then stop at 100, not 110.
        Player.Press(Actions.MenuOption5);
        Seconds(1f);
        Until(() => !App.Clock.IsPaused, seconds: AdvertCard.Duration + 2f);
        Seconds(0.5f);
        ExpectEqual((Inventory.GetMoneyAmount(), health.Health), (money - burger.Price, Math.Min(health.MaxHealth, Health + 2 * burger.HealAmount)));
        Expect(!App.Ui.Visible<Label>().Any(label => label.Overflows), "every text fits");
        Shot("fed");
    }
}
