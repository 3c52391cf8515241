/*
 * Visits four places through the same cycle: TurnTo stands the player there and swipes the view
 * onto the goods, Run taps an offer and checks the result, and TurnAway swipes up to the sky.
 * TurnTo and TurnAway also check which touch buttons show, so the layout is tested anew at every
 * stop. Arrange saves the money and health on which the sums in Run rest, and that money has to
 * last through all the purchases.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Items;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Maps;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Player.Input;
using Brightport.Game.World.Interactions.Shops;

namespace Brightport.Playtest.Plays.World;

/// <summary>
/// With fingers alone: turns to a gun counter, a job board, a snack stand and a house for sale, and taps what each offers.
/// The buttons of the fight step aside while a menu is up, and come back when the player turns away.
/// </summary>
public sealed class TouchShoppingPlay : Play
{
    private const int Money = 5000;
    private const int Health = 40;

    protected override bool Touch => true;

    private static InventoryCore Inventory => Find<GameManager>().InventoryCore;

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
        var (sites, places) = (CityPlan.Shared.Sites, CityPlan.Shared.Places);

        var gun = ItemCatalog.Current.Weapons.Pistol;
        var seller = App.Stage.FindAll<ShopInteraction>().Single(offer => offer.Offer.Item == gun);
        // Stands 1.3 m out from the goods on the side they face; the height is then taken from the
        // customer's place, since the goods may lie above the floor.
        var counter = seller.Owner.Position + seller.Owner.Forward * 1.3f;
        TurnTo("Shop menu", new Pose(counter with { Y = sites.GunShop.Customer.Position.Y }), seller.Owner.Position + Vector3.Up * 0.25f);
        Shot("at-the-counter");
        Player.Click(WordIDs.shop_buy);
        Seconds(0.5f);
        ExpectEqual((Inventory.ContainsItem(seller.Offer.Item), Inventory.GetMoneyAmount()), (true, Money - seller.Offer.Price), "a tap buys");
        Expect(Player.Sees(WordIDs.shop_owned), "the gun shows as owned");
        TurnAway();

        var map = Find<MiniMap>();
        TurnTo("Job board menu", sites.Square.JobBoardReader, sites.Square.JobBoard.Position + Vector3.Up * 0.4f);
        Shot("at-the-job-board");
        Player.Click(WordIDs.jobs_taxi);
        Seconds(0.5f);
        Expect(map.PointMark is not null, "a tap on a job marks the map");
        // Checked before turning away, so the card must close because of the tap and not because
        // the view left the board.
        Expect(Card("Job board menu") is null && Sees<FireButton>(), "the board puts its card away, and the buttons come back");
        TurnAway();

        var money = Inventory.GetMoneyAmount();
        var stand = places.FoodStands[0];
        TurnTo("Food menu", stand.Stall.ToWorld(new Pose(Vector3.Forward * -1.6f)), stand.Stall.Position + Vector3.Up * 1.1f);
        Shot("at-the-snack-stand");
        var burger = App.Stage.FindAll<FoodShopInteraction>().First().GetItems()[0];
        var health = Find<GameManager>().PlayerBindings.PlayerController.HealthManager;
        // The snack is tapped by its price as text, such as $12 for a price of 12, so that text
        // must single it out on the screen.
        Player.Click($"${burger.Price}");
        Seconds(0.5f);
        ExpectEqual((Inventory.GetMoneyAmount(), health.Health), (money - burger.Price, Health + burger.HealAmount), "a tap feeds");
        TurnAway();

        // Plan and catalogue are read at the same index: the home whose sign is faced must be the
        // one whose deed is checked.
        var home = sites.Homes[0];
        var deed = ItemCatalog.Current.Homes[0];
        TurnTo("Property menu", home.SaleSign.ToWorld(new Pose(Vector3.Forward * -1.8f)), home.SaleSign.Position + Vector3.Up * 1.5f);
        Shot("at-the-sale-sign");
        Player.Click(WordIDs.shop_buy);
        Seconds(0.5f);
        Expect(Inventory.ContainsItem(deed), "a tap buys the house");
        Until(() => Find<GameManager>().PlayerCore.ExplorationState.IsActive, seconds: 10f, "the house to be shown");
        Seconds(0.5f);
        Shot("back-from-the-house");
        TurnAway();
    }

    private void TurnTo(string menu, Pose stand, Vector3 look)
    {
        Player.StartAt(stand);
        Player.SwipeToLookAt(look);
        Until(() => Card(menu) is not null, seconds: 2f, $"the {menu}");
        Seconds(0.6f);
        var card = Late.Bound(Card(menu)).ScreenRect;
        // An overlap counts only when it is more than 0.5 both wide and high, so edges that merely
        // touch pass: 0.4 by 80 is let through, while 3 by 80 is reported by the control's name.
        var under = App.Ui.Visible<Element>().Where(element => element.Canvas?.Name == "Touch controls" && element.IsPointerTarget)
            .Where(control => control.ScreenRect.Intersect(card).Size is { X: > 0.5f, Y: > 0.5f })
            .Select(control => control.Name)
            .ToList();
        Expect(under.Count == 0, $"no control under the {menu}, but {string.Join(", ", under)}");
        Expect(!Sees<FireButton>() && !Sees<ADSButton>() && !Sees<JumpButton>(), $"fire, aim and jump step aside for the {menu}");
        Expect(Sees<CrouchButton>() && Sees<ReloadButton>() && Sees<InventoryButton>(), $"the bottom row stays with the {menu}");
        Expect(!App.Ui.Visible<Label>().Any(label => label.Overflows), $"every text of the {menu} fits");
    }

    /// <summary>Up to the sky, where no menu is.</summary>
    private void TurnAway()
    {
        var eye = Find<GameManager>().PlayerManager.GetCameraTransform();
        // Keeps the heading and only tilts the view: from a level gaze, 30 up for 10 ahead is
        // about 72 degrees.
        Player.SwipeToLookAt(eye.Position + eye.Forward.Flat * 10f + Vector3.Up * 30f);
        Seconds(0.3f);
        Expect(Sees<FireButton>() && Sees<ADSButton>() && Sees<JumpButton>(), "fire, aim and jump come back as the menu goes");
    }

    private static bool Sees<T>()
        where T : AbstractActionButton => Find<T>().Owner.Get<Element>().IsVisible;

    /// <summary>
    /// Null while that menu has no visible card, which is what TurnTo waits on; the canvas name
    /// tells one menu's card from another's.
    /// </summary>
    private static Element? Card(string canvas) =>
        App.Ui.Visible<Element>().FirstOrDefault(element => element.Name == "Card" && element.Canvas?.Name == canvas);
}
