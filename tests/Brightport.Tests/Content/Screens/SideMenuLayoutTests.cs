/*
 * Sends a scripted player to a shop counter, a job board, a food stand and a house for sale, and
 * measures the menu that opens at each against the rest of the display. Each theory case performs
 * one whole MenusPlay in its language and window size, and turns the outcome's Failure into the
 * test's message. Within the play, Arrange stores a save with money in it, and Run visits the
 * places one after another in the same game. The touch flag decides how the player turns the view,
 * and whether the thumbs' buttons are there to be covered.
 */
using Brightport.Content.City.Plan;
using Brightport.Desktop.Windowing;
using Brightport.Engine.Localisation;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Saving;
using Brightport.Game.Screens.Hud;
using Brightport.Game.World.Interactions.Shops;
using Brightport.Content.Items;
using Brightport.Playtest.Harness;

namespace Brightport.Tests.Content.Screens;

/// <summary>
/// The menus of counters, signs, stands and boards stand at the right edge, between the wanted stars above them and the
/// held item's frame below, and clear of the crosshair: in every language and at every size, opened as a player opens them.
/// </summary>
public sealed class SideMenuLayoutTests
{
    /// <summary>
    /// Passes on the list of the display's own layout tests, so a language or size added there is
    /// tried here as well.
    /// </summary>
    public static TheoryData<Language, int, int> Screens => HudLayoutTests.Screens;

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryMenuFitsBetweenTheWantedStarsAndTheHeldItem(Language language, int width, int height)
    {
        var outcome = new MenusPlay(touch: false).Perform(new RunSettings { Language = language, Size = new WindowSize(width, height) });
        Assert.True(outcome.Held, outcome.Failure);
    }

    /// <summary>With touch, the thumbs' buttons under a menu step aside, and what stays lies clear of it.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void WithTouchEveryMenuAlsoLeavesTheThumbsButtonsClear(Language language, int width, int height)
    {
        var outcome = new MenusPlay(touch: true).Perform(new RunSettings { Language = language, Size = new WindowSize(width, height) });
        Assert.True(outcome.Held, outcome.Failure);
    }

    private sealed class MenusPlay(bool touch) : Play
    {
        private const int Money = 5000;

        protected override bool Touch => touch;

        protected override void Arrange()
        {
            var saves = new SaveCore();
            // This only changes the data in memory; SaveAll below stores it for the game to load.
            saves.InventoryStorage.GetData().IncrementAmount(ItemCatalog.Current.Money.Id, Money);
            saves.SaveAll();
        }

        protected override void Run()
        {
            Player.StartInEmptyStreets();
            var (sites, places) = (CityPlan.Shared.Sites, CityPlan.Shared.Places);
            var seller = App.Stage.FindAll<ShopInteraction>().First();
            // A spot 1.3 in front of the seller, on the side he faces. Its height is replaced
            // below by that of the customer's place, so that the player does not start at the
            // height of the seller's own position.
            var counter = seller.Owner.Position + seller.Owner.Forward * 1.3f;
            // Each entry holds the canvas that must appear, where the player stands and the point
            // looked at. The canvas names have to match exactly, since Card searches by them. The
            // offsets of the stand and the sale sign are in their own space, so the player is on
            // the same side of them however they are turned.
            var menus = new (string Canvas, Pose Stand, Vector3 Look)[]
            {
                ("Shop menu", new Pose(counter with { Y = sites.GunShop.Customer.Position.Y }), seller.Owner.Position + Vector3.Up * 0.25f),
                ("Job board menu", sites.Square.JobBoardReader, sites.Square.JobBoard.Position + Vector3.Up * 0.4f),
                ("Food menu", places.FoodStands[0].Stall.ToWorld(new Pose(Vector3.Forward * -1.6f)), places.FoodStands[0].Stall.Position + Vector3.Up * 1.1f),
                ("Property menu", sites.Homes[0].SaleSign.ToWorld(new Pose(Vector3.Forward * -1.8f)), sites.Homes[0].SaleSign.Position + Vector3.Up * 1.5f),
            };

            var wanted = Find<WantedScreen>();
            // Switched on by hand, so the stars' room can be measured without the player being
            // wanted.
            wanted.EscapingContainer.SetActive(true);
            var stars = ((Element)wanted.ScreenCanvas.Children[0]).ScreenRect;
            foreach (var (name, stand, look) in menus)
            {
                Player.StartAt(stand);
                if (touch)
                {
                    Player.SwipeToLookAt(look);
                }
                else
                {
                    Player.LookAt(look);
                }

                // The menu has two seconds to appear. It is measured 0.6 seconds after that and
                // not at first sight, when its layout may not have settled.
                Until(() => Card(name) is not null, seconds: 2f, $"the {name}");
                Seconds(0.6f);
                var card = Card(name)!.ScreenRect;
                var frame = App.Ui.Visible<Element>().First(element => element.Name == "Item frame").ScreenRect;
                var middle = App.Graphics.ScreenSize / 2f;
                // Y grows downwards, so the card's top edge must not be above the stars' bottom
                // edge.
                Expect(card.Min.Y >= stars.Max.Y, $"the {name} {card} is under the wanted stars {stars}");
                // One of the two is enough. With a frame that starts at (800, 500), a card that
                // ends at Y 480 may be of any width, but one that ends at Y 520 must end at X 800
                // or before.
                Expect(card.Max.Y <= frame.Min.Y || card.Max.X <= frame.Min.X, $"the {name} {card} is over the held item {frame}");
                Expect(card.Min.X > middle.X, $"the {name} {card} is right of the crosshair");
                Expect(!App.Ui.Visible<Label>().Any(label => label.Overflows), $"every text of the {name} fits");
                // Only what is visible now and takes a finger counts, so a button that has stepped
                // aside is no fault. The overlap must exceed half a pixel both ways: 40 by 0.3 is
                // let pass as touching edges.
                var under = App.Ui.Visible<Element>()
                    .Where(element => element.Canvas?.Name == "Touch controls" && element.IsPointerTarget)
                    .Where(control => control.ScreenRect.Intersect(card).Size is { X: > 0.5f, Y: > 0.5f })
                    .Select(control => $"{control.Name} {control.ScreenRect}");
                Expect(!under.Any(), $"the {name} {card} lies over {string.Join(", ", under)}");
            }
        }

        /// <summary>
        /// Gives null while the menu is not showing, which is what the wait in Run polls for.
        /// </summary>
        private static Element? Card(string canvas) =>
            App.Ui.Visible<Element>().FirstOrDefault(element => element.Name == "Card" && element.Canvas?.Name == canvas);
    }
}
