/*
 * Builds the side menus in code and returns each as a menu component on its own inactive canvas.
 * The shop and the property menus take their common pieces from an OfferParts, while the food menu
 * and the job board assemble their own card. Every card goes through Place, which sets the
 * position and, unless told otherwise, an entrance animation. Labels made with empty text are
 * handed to the menu component, which needs those same instances to fill them in.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.Hud;
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Screens.Interactions;
using Brightport.Game.Core.Maths;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Interactions;

/// <summary>
/// The menus of counters, signs, stands and boards. They keep to the right of the crosshair, so that the goods stay in
/// sight, and every button carries the key that presses it while it shows.
/// </summary>
public static class OfferMenuTemplates
{
    private const float Width = 420f;
    /// <summary>The food menu's, the widest of the menus at the side of the crosshair.</summary>
    internal const float FoodWidth = 560f;

    /// <summary>From the right edge of the screen to the side menus.</summary>
    internal const float MenuInset = 2f * Theme.Margin;
    private const float PictureSize = 64f;
    private const float DishSize = 48f;
    private const float PriceWidth = 100f;

    /// <summary>
    /// Paired by index with FreeDishKeys, and the pairs decide how many dishes the food menu has.
    /// Zip stops at the shorter list, so a fifth dish needs a key in both.
    /// </summary>
    public static IReadOnlyList<InputAction> DishKeys { get; } =
        [Actions.MenuOption1, Actions.MenuOption2, Actions.MenuOption3, Actions.MenuOption4];

    /// <summary>
    /// The key at an index takes the free offer of the dish that DishKeys buys at that index:
    /// MenuOption1 buys the first dish and MenuOption5 gets it free.
    /// </summary>
    public static IReadOnlyList<InputAction> FreeDishKeys { get; } =
        [Actions.MenuOption5, Actions.MenuOption6, Actions.MenuOption7, Actions.MenuOption8];

    public static ShopInteractionMenu Shop()
    {
        // A fresh set for each menu, since its elements go into that menu's card and can't be
        // shared with another.
        var parts = new OfferParts();
        var count = new Label("", Theme.Strong.In(Theme.Yellow) with { Wraps = false });
        var counter = new Panel(Theme.Well with { Padding = new(10f, 4f) }) { count }.Named("Count");
        // Each offer button fills two roles, as the button to press and as the price item, so
        // hiding the price item hides the button as well.
        var menu = new ShopInteractionMenu
        {
            SimpleBuyButton = parts.Buy,
            DiscountBuyButton = parts.Discount,
            Icon = parts.Picture,
            Title = parts.Title,
            Price = parts.Price,
            DiscountPrice = parts.DiscountPrice,
            PurchasedItem = parts.Owned,
            SimplePriceItem = parts.Buy,
            DiscountPriceItem = parts.Discount,
            Count = count,
            CounterItem = counter,
            CloseButton = parts.Close,
        };
        // The head row must hold the picture, the title, the counter and the close button, because
        // OfferParts.Canvas adds only the two offers and the mark of ownership below it.
        return menu.On(parts.Canvas("Shop menu", new Row(gap: 14f) { parts.Picture, parts.Title.Wide(), counter, parts.Close }));
    }

    public static PropertyInteractionMenu Property()
    {
        var parts = new OfferParts();
        var description = new Label("", Theme.Body.Left().In(Theme.Muted));
        // MenuOption1 is free here, as the two offers of OfferParts answer to Interact and Advert.
        var overview = Button(WordIDs.property_overview, Theme.Secondary, key: Actions.MenuOption1, icon: Icons.Screen).Wide();
        var menu = new PropertyInteractionMenu
        {
            SimpleBuyButton = parts.Buy,
            DiscountBuyButton = parts.Discount,
            Icon = parts.Picture,
            Title = parts.Title,
            Price = parts.Price,
            DiscountPrice = parts.DiscountPrice,
            PurchasedItem = parts.Owned,
            SimplePriceItem = parts.Buy,
            DiscountPriceItem = parts.Discount,
            OverviewButton = overview,
            Description = description,
            CloseButton = parts.Close,
        };
        // The description and the overview button follow the head row as further top elements, so
        // they stand above the offers.
        return menu.On(parts.Canvas("Property menu", new Row(gap: 14f) { parts.Picture, parts.Title.Wide(), parts.Close }, description, overview));
    }

    public static FoodShopInteractionMenu Food()
    {
        // ToArray makes the rows once. Left lazy, the card and Products would each run Dish again
        // and end up with different rows, and the menu would fill in labels that are not on the
        // card.
        var rows = DishKeys.Zip(FreeDishKeys, Dish).ToArray();
        var close = CloseButton();
        // Dish puts its view on a panel, so the cast of Owner holds. A view put on something that
        // is no Element would stop the build here.
        var card = Card(
            FoodWidth,
            [
                new Row(gap: 14f) { Icon(Icons.Cutlery, 34f, Theme.Yellow), new Label(WordIDs.food_title, Theme.Heading.Left()).Wide(), close },
                .. rows.Select(row => row.Owner as Element ?? throw new InvalidOperationException("A dish is drawn.")),
            ]);
        var canvas = Place("Food menu", card);
        return new FoodShopInteractionMenu { Products = rows, CloseButton = close }.On(canvas);
    }

    public static VacanciesInteractionMenu Vacancies()
    {
        // The keys run from MenuOption1 to MenuOption4 in the order in which the jobs stand on the
        // card.
        Button Job(WordIDs word, Sprite icon, InputAction key) => Button(word, Theme.Secondary, key: key, icon: icon).Wide();
        var (taxi, ambulance, police, kitchen) = (
            Job(WordIDs.jobs_taxi, Icons.Cab, Actions.MenuOption1),
            Job(WordIDs.jobs_ambulance, Icons.FirstAid, Actions.MenuOption2),
            Job(WordIDs.jobs_police, Icons.Shield, Actions.MenuOption3),
            Job(WordIDs.jobs_kitchen, Icons.ChefHat, Actions.MenuOption4));
        var close = CloseButton();
        var card = Card(
            Width,
            new Row(gap: 14f) { Icon(Icons.Document, 34f, Theme.Yellow), new Label(WordIDs.jobs_title, Theme.Heading.Left()).Wide(), close },
            new Label(WordIDs.jobs_hint, Theme.Body.Left().In(Theme.Muted)),
            taxi,
            ambulance,
            police,
            kitchen);
        // This menu gets its own show and hide animations below, so the automatic entrance of
        // Place is left out. Otherwise two animations would drive the same card.
        var canvas = Place("Job board menu", card, popsIn: false);
        // The card is hidden separately from its canvas, so activating the canvas alone shows
        // nothing until ShowRunnable starts.
        card.SetActive(false);
        var show = Animate.Parallel(Animate.FadeIn(card), Animate.PopIn(card)).WhenStarted(() => card.SetActive(true));
        // The card is deactivated only on completion, since doing it at the start would hide the
        // fade and the shrinking.
        var hide = Animate.Parallel(Animate.FadeOut(card), Animate.Scale(card, 1f, 0.9f, new(0.2f, EasingName.EaseInBack)))
            .WhenComplete(() => card.SetActive(false));
        return new VacanciesInteractionMenu
        {
            ShowRunnable = show,
            HideRunnable = hide,
            TaxiButton = taxi,
            AmbulanceButton = ambulance,
            PoliceButton = police,
            KitchenButton = kitchen,
            CloseButton = close,
        }.On(canvas);
    }

    /// <summary>
    /// Makes one row of the food menu. The price label sits inside the buy button and also goes to
    /// the view, so the text can change without rebuilding the button.
    /// </summary>
    private static ProductView Dish(InputAction buyKey, InputAction freeKey)
    {
        var (title, description) = (new Label("", Theme.Strong.Left()), new Label("", Theme.Caption.Left()));
        var price = new Label("", Theme.Strong.In(Theme.Primary.Ink) with { Wraps = false });
        var icon = new Image().Sized(DishSize, DishSize);
        // Slim, and the price buttons of one width, so that the rows line up and leave the words room on one line.
        var buy = Button(price, Theme.Primary, key: buyKey).Padded(new Insets(12f, 0f)).Sized(PriceWidth, Theme.ButtonHeight);
        var free = Button(WordIDs.free, Theme.Positive, key: freeKey, icon: Icons.Video).Padded(new Insets(12f, 0f));
        var row = new Panel(Theme.Well with { Padding = new(10f, 8f) })
        {
            icon,
            new Element("Words") { title, description }.AsColumn(gap: 2f, Align.Stretch).Wide(),
            buy,
            free,
        }.AsRow(gap: 10f).Named("Dish");
        return new ProductView
        {
            Title = title,
            Description = description,
            Icon = icon,
            Price = price,
            BuyButton = buy,
            FreeButton = free,
        }.On(row);
    }

    /// <summary>
    /// Anchors the card at the right edge, moved in by MenuInset, and returns its canvas inactive,
    /// so the menu has to be activated before it is seen. Pass popsIn as false when the caller
    /// animates the card itself.
    /// </summary>
    private static Canvas Place(string name, Panel card, bool popsIn = true)
    {
        card.Anchored(Anchor.Right, -MenuInset, HudLayout.SideMenuDrop);
        if (popsIn)
        {
            Animate.Parallel(Animate.FadeIn(card), Animate.PopIn(card, from: 0.92f)).AutoPlay();
        }

        return new Canvas(name, ScreenOrder.Hud + 1) { card }.Inactive();
    }

    /// <summary>What the shop and the property menus share: a picture, a name, two offers and the mark of ownership.</summary>
    private sealed class OfferParts
    {
        public Image Picture { get; } = new Image().Sized(PictureSize, PictureSize);

        public Label Title { get; } = new("", Theme.Heading.Left());

        public Button Close { get; } = CloseButton();

        public Label Price { get; } = new("", Theme.Strong.In(Theme.Primary.Ink) with { Wraps = false });

        public Label DiscountPrice { get; } = new("", Theme.Strong.In(Theme.Positive.Ink) with { Wraps = false });

        /// <summary>
        /// Built on first use, because an initialiser can't read Price, and then kept. The menu's
        /// property and the card must get the same button, or the menu would listen to one that
        /// nobody sees.
        /// </summary>
        public Button Buy => field ??= Offer(WordIDs.shop_buy, Price, Theme.Primary, Actions.Interact, Icons.Money);

        public Button Discount => field ??= Offer(WordIDs.shop_watch_advert, DiscountPrice, Theme.Positive, Actions.Advert, Icons.Video);

        public Panel Owned { get; } = new Panel(Theme.Well)
        {
            Icon(Icons.Check, 22f, Theme.Green),
            new Label(WordIDs.shop_owned, Theme.Strong.In(Theme.Green).Left()).Wide(),
        }.AsRow(gap: 10f).Named("Owned");

        /// <summary>
        /// The offers and the mark of ownership all go on the card, and it is left to the menu
        /// which of them shows.
        /// </summary>
        public Canvas Canvas(string name, params IEnumerable<Element> top) =>
            Place(name, Card(Width, [.. top, Buy, Discount, Owned]));

        private static Button Offer(WordIDs word, Label price, ButtonLook look, InputAction key, Sprite icon)
        {
            // The wide label takes the spare room and so pushes the price to the far end of the
            // button.
            var line = new Row(gap: 10f) { new Label(word, Theme.Strong.In(look.Ink).Left()).Wide(), price };
            return Button(line.Wide(), look, key: key, icon: icon).Named(word.ToString()).Wide();
        }
    }
}
