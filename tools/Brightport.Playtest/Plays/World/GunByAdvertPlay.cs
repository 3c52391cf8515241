using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Services.Adverts;
using Brightport.Playtest.Plays.Progression;

namespace Brightport.Playtest.Plays.World;

/// <summary>
/// A pistol bought with an advert by one who cannot pay its full price: once the advert has run the counter's menu marks
/// it as owned, as it does for one bought with money, and offers no price for it.
/// </summary>
public sealed class GunByAdvertPlay : Play
{
    private const int Money = 150;

    private static InventoryCore Inventory => Find<GameManager>().InventoryCore;

    protected override void Arrange()
    {
        var saves = new SaveCore();
        saves.InventoryStorage.GetData().IncrementAmount(ItemCatalog.Current.Money.Id, Money);
        saves.SaveAll();
    }

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Player.StartAt(CityPlan.Shared.Sites.GunShop.Customer);
        Seconds(1f);

        var pistol = Shops.Pistol;
        var offer = Player.LookAtGoods(pistol);
        Expect(Player.Sees(WordIDs.shop_watch_advert), "the advert is offered to one short of the price");

        Player.Press(Actions.Advert);
        Until(() => App.Clock.IsPaused, seconds: 2f, "the advert");
        Until(() => !App.Clock.IsPaused, seconds: AdvertCard.Duration + 3f, "the advert to end");
        Seconds(0.5f);
        ExpectEqual((Inventory.GetMoneyAmount(), Inventory.ContainsItem(pistol)), (Money - offer.DiscountPrice, true));
        Expect(Player.Sees(WordIDs.shop_owned) && !Player.Sees(WordIDs.shop_buy), "owned once the advert has paid for it");
        Shot("pistol-by-advert");
    }
}
