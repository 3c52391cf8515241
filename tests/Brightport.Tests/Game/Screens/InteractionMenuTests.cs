/*
 * Plays scripted scenarios in which a menu in the city is closed by Escape or cut short by an
 * arrest or a death. Each test builds a play, performs it and asserts its outcome, so the
 * expectations themselves sit in the Run methods. Both plays reach their menu through Open, which
 * takes the standing place, the point to look at and the expected words from Place. The
 * interrupted play then goes through the prison or the hospital and opens the same menu again at
 * the end.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.Services.Settings;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Playtest.Harness;

namespace Brightport.Tests.Game.Screens;

/// <summary>
/// An arrest or a death while a menu or a presentation is open leaves nothing of it behind, and Escape closes a menu before
/// it opens anything else.
/// </summary>
public sealed class InteractionMenuTests
{
    public enum Menu
    {
        GunCounter,
        PropertySign,
        JobBoard,
        FoodStand,
        /// <summary>
        /// The presentation and the tour are reached from the property sign's menu, so they share
        /// its place and need a further key.
        /// </summary>
        Presentation,
        Tour,
    }

    public static TheoryData<Menu, bool> Cases
    {
        get
        {
            // Pairs each menu with an arrest and with a death, so six menus make twelve cases and
            // a new enum value joins by itself.
            var cases = new TheoryData<Menu, bool>();
            foreach (var menu in Enum.GetValues<Menu>())
            {
                cases.Add(menu, true);
                cases.Add(menu, false);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void NothingStaysOpenAfterAnArrestOrADeath(Menu menu, bool arrested)
    {
        var outcome = new InterruptedPlay(menu, arrested).Perform(new RunSettings());
        Assert.True(outcome.Held, outcome.Failure);
    }

    [Theory]
    [InlineData(Menu.GunCounter)]
    [InlineData(Menu.PropertySign)]
    [InlineData(Menu.JobBoard)]
    [InlineData(Menu.FoodStand)]
    public void EscapeClosesTheMenuAndNotTheGame(Menu menu)
    {
        var outcome = new EscapedPlay(menu).Perform(new RunSettings());
        Assert.True(outcome.Held, outcome.Failure);
    }

    /// <summary>Stands before the place and waits for its menu.</summary>
    private static WordIDs Open(ScriptedPlayer player, Menu menu)
    {
        var (stand, look, word) = Place(menu);
        player.StartAt(stand);
        player.LookAt(look);
        player.Game.Until(() => player.Sees(word), seconds: 2f, $"the menu of the {menu}");
        // Gives the menu a moment to settle after its words appear, before any key is pressed.
        player.Game.Seconds(0.4f);
        return word;
    }

    /// <summary>Where to stand, where to look and what the menu says.</summary>
    private static (Pose Stand, Vector3 Look, WordIDs Word) Place(Menu menu)
    {
        var (sites, places) = (CityPlan.Shared.Sites, CityPlan.Shared.Places);
        // The default arm serves the sign, the presentation and the tour. A new menu with a place
        // of its own needs an arm here, or it would be looked for at the sign.
        return menu switch
        {
            Menu.GunCounter => Counter(),
            Menu.JobBoard => (sites.Square.JobBoardReader, sites.Square.JobBoard.Position + Vector3.Up * 0.4f, WordIDs.jobs_title),
            Menu.FoodStand => (
                places.FoodStands[0].Stall.ToWorld(new Pose(Vector3.Forward * -1.6f)),
                places.FoodStands[0].Stall.Position + Vector3.Up * 1.1f,
                WordIDs.food_title),
            _ => (
                sites.Homes[0].SaleSign.ToWorld(new Pose(Vector3.Forward * -1.8f)),
                sites.Homes[0].SaleSign.Position + Vector3.Up * 1.5f,
                WordIDs.property_overview),
        };
    }

    /// <summary>
    /// Takes the seller from the running stage and not from the plan, so it works only after the
    /// game has started.
    /// </summary>
    private static (Pose Stand, Vector3 Look, WordIDs Word) Counter()
    {
        var seller = App.Stage.FindAll<ShopInteraction>().First();
        var front = seller.Owner.Position + seller.Owner.Forward * 1.3f;
        // The height comes from the customer's place in the plan, because the seller's own height
        // need not be that of the floor.
        return (
            new Pose(front with { Y = CityPlan.Shared.Sites.GunShop.Customer.Position.Y }),
            seller.Owner.Position + Vector3.Up * 0.25f,
            WordIDs.shop_buy);
    }

    /// <summary>
    /// Escape puts the menu away while the view still rests on its place; it comes back on E, or once the view has left and
    /// come back.
    /// </summary>
    private sealed class EscapedPlay(Menu menu) : Play
    {
        /// <summary>
        /// Asks for both a paused clock and a settings screen, since either alone would not prove
        /// that the settings are open.
        /// </summary>
        private static bool SettingsOpen => App.Clock.IsPaused && App.Stage.Find<SettingsScreen>().Exists();

        protected override void Run()
        {
            Player.StartInEmptyStreets();
            var word = Open(Player, menu);
            Player.Escape();
            Expect(Find<UIManager>().Menus.All(each => !each.IsVisible()) && !Player.Sees(word), "Escape closes the menu");
            Expect(!SettingsOpen, "and does not open the settings");
            // A full second with the view unmoved would let a menu that reopens by itself give
            // itself away.
            Seconds(1f);
            Expect(!Player.Sees(word), "it stays closed while the view rests on its place");
            Player.Press(Actions.Interact);
            Player.Game.Until(() => Player.Sees(word), seconds: 1f, "E to open it again");
            Player.Escape();
            Expect(!Player.Sees(word) && !SettingsOpen, "and Escape to close it once more");

            // Points from the menu's place to the player and on beyond, so looking along it turns
            // the view right away from the place.
            var away = (Player.Feet - Place(menu).Look).Flat.Normalized;
            Player.LookAt(Player.Feet + (away * 10f) + (Vector3.Up * 1.6f));
            Seconds(0.5f);
            // Interact is not pressed this time: the menu has to return just because the view left
            // and came back.
            Open(Player, menu);
            Player.Escape();
            // The first Escape closes the menu and the second finds none open, so only the second
            // may reach the settings.
            Player.Escape();
            Expect(SettingsOpen, "with the menu closed, Escape opens the settings");
        }
    }

    private sealed class InterruptedPlay(Menu menu, bool arrested) : Play
    {
        private const int Money = 5000;

        private static GameManager Manager => Find<GameManager>();

        /// <summary>
        /// Puts money in the save before play begins. Without it a key that still bought something
        /// could fail for lack of funds, and the check on the balance would prove nothing.
        /// </summary>
        protected override void Arrange()
        {
            var saves = new SaveCore();
            saves.InventoryStorage.GetData().IncrementAmount(ItemCatalog.Current.Money.Id, Money);
            saves.SaveAll();
        }

        protected override void Run()
        {
            Player.StartInEmptyStreets();
            var word = Open(Player, menu);
            var cutScene = Manager.PlayerCore.CutSceneState;
            if (menu == Menu.Presentation)
            {
                // The same key that starts the presentation is pressed again after the
                // interruption, where it must do nothing.
                Player.Press(Actions.Interact);
                Until(() => cutScene.IsPropertyPresented, seconds: 2f);
                Seconds(0.5f);
            }
            else if (menu == Menu.Tour)
            {
                Player.Press(Actions.MenuOption1);
                // Waits for the next button as well as the state, so the later check that the
                // button has gone is a real one.
                Until(() => cutScene.IsPropertyOverviewed && Player.Sees(WordIDs.overview_next), seconds: 2f);
            }

            // Read before the interruption, so the comparison covers the way through the desk as
            // well as the key presses after it.
            var money = Manager.InventoryCore.GetMoneyAmount();
            Interrupt();
            Seconds(1f);

            var menus = Find<UIManager>().Menus;
            Expect(menus.All(each => !each.IsVisible()), "no menu is left open");
            // A free cursor would mean that some menu still holds the input, even with nothing of
            // it visible.
            Expect(!Player.Sees(word) && !App.Input.IsCursorFree, "nothing of it shows, and the view is the player's");
            Expect(!cutScene.IsPropertyPresented && !cutScene.IsPropertyOverviewed, "the presentation or the tour is over");
            Expect(!Player.Sees(WordIDs.overview_next), "and its buttons are gone");
            // Tries the keys with no menu in sight. A menu that was hidden but still listening
            // would spend money here.
            Player.Press(Actions.Interact);
            Player.Press(Actions.Advert);
            Seconds(0.5f);
            ExpectEqual(Manager.InventoryCore.GetMoneyAmount(), money, "no key buys what is out of sight");

            // The place has to work again afterwards: Open fails if its menu does not appear
            // within two seconds.
            Open(Player, menu);
        }

        /// <summary>Through the cage or the bed, and out by paying at the desk.</summary>
        private void Interrupt()
        {
            var (core, player) = (Manager.Core, Manager.PlayerCore);
            if (arrested)
            {
                // The player is made wanted first, so that the arrest comes out of a chase.
                core.Wanted();
                core.Arrest();
                // Waits for the state and its screen together, as the click below needs a desk
                // that is really showing.
                Until(() => player.PrisonState.IsActive && Find<PrisonScreen>().Owner.IsActive, seconds: 15f, "the prison desk");
                Find<PrisonScreen>().OnSimpleClicked();
            }
            else
            {
                core.Kill();
                Until(() => player.HospitalState.IsActive && Find<HospitalScreen>().Owner.IsActive, seconds: 15f, "the hospital desk");
                Find<HospitalScreen>().OnSimpleClicked();
            }

            // Control is back only when exploration is active, and checking the menus earlier
            // would judge the desk's screens too.
            Until(() => player.ExplorationState.IsActive, seconds: 5f, "the way out");
        }
    }
}
