/*
 * Builds the release screens for prison and hospital from one shared card. Each factory creates a
 * FeeTemplate, whose constructor makes the two offer buttons, their price labels and the money
 * readout. The factory gives those same objects to a new screen, then passes the screen to
 * Complete. Complete connects the buttons to the screen's handlers, lays the parts out on the card
 * and attaches the screen to an inactive canvas.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Items;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Screens.Widgets;

namespace Brightport.Content.Screens.Fees;

/// <summary>The card that offers the way out of prison or hospital. It keeps to the right, clear of the player's figure.</summary>
public sealed class FeeTemplate
{
    private const float Width = 420f;

    /// <summary>
    /// Both price labels start empty and are never written here. The screen gets each one together
    /// with its button, so a label must stay paired with the offer it sits in.
    /// </summary>
    private readonly Label _price = new("", Theme.Strong.In(Theme.Primary.Ink));
    private readonly Label _discountPrice = new("", Theme.Strong.In(Theme.Positive.Ink));
    private readonly Button _pay;
    private readonly Button _watch;
    private readonly MoneyAmountTextObserver _money;

    private FeeTemplate(ItemObject money, WordIDs payment)
    {
        _pay = Offer(payment, _price, Theme.Primary, Actions.Confirm, Icons.Money);
        _watch = Offer(WordIDs.fee_watch_advert, _discountPrice, Theme.Positive, Actions.Advert, Icons.Video);
        var amount = new Label("", Theme.Strong);
        // The observer is attached to the very label that it holds, so placing `_money.Label` on
        // the card in Complete also brings the observer into the screen's tree.
        _money = new MoneyAmountTextObserver { Item = money, Label = amount }.On(amount);
    }

    public static PrisonScreen Prison(ItemObject money)
    {
        var card = new FeeTemplate(money, WordIDs.prison_pay);
        return card.Complete(WordIDs.prison_title, WordIDs.prison_text, Icons.Handcuffs, Theme.Blue, new PrisonScreen
        {
            MoneyObservable = card._money,
            ReleasePriceSimple = card._price,
            ReleasePriceSimpleContainer = card._pay,
            ReleasePriceDiscount = card._discountPrice,
            ReleasePriceDiscountContainer = card._watch,
        });
    }

    public static HospitalScreen Hospital(ItemObject money)
    {
        var card = new FeeTemplate(money, WordIDs.hospital_pay);
        return card.Complete(WordIDs.hospital_title, WordIDs.hospital_text, Icons.FirstAid, Theme.Red, new HospitalScreen
        {
            MoneyObservable = card._money,
            HealPriceSimple = card._price,
            HealPriceSimpleContainer = card._pay,
            HealPriceDiscount = card._discountPrice,
            HealPriceDiscountContainer = card._watch,
        });
    }

    /// <summary>
    /// The wording is wide and the price is not, which pushes the price to the far end of the line.
    /// The button is named after the word's identifier, for instance "prison_pay".
    /// </summary>
    private static Button Offer(WordIDs word, Label price, ButtonLook look, InputAction key, Sprite icon)
    {
        var line = new Row(gap: 10f) { new Label(word, Theme.Strong.In(look.Ink).Left()).Wide(), price };
        return Widgets.Button(line.Wide(), look, key: key, icon: icon).Named(word.ToString());
    }

    /// <summary>
    /// The constraint to FeeScreen supplies the two click handlers, while the type parameter lets
    /// each factory get its own screen type back without a cast.
    /// </summary>
    private T Complete<T>(WordIDs title, WordIDs text, Sprite emblem, Rgba color, T screen)
        where T : FeeScreen
    {
        _pay.Clicked += screen.OnSimpleClicked;
        _watch.Clicked += screen.OnDiscountClicked;
        var card = Widgets.Card(
            Width,
            new Row(gap: 14f) { Widgets.Icon(emblem, 40f, color), new Label(title, Theme.Heading.Left()).Wide() },
            new Label(text, Theme.Body.Left().In(Theme.Muted)),
            new Panel(Theme.Well) { new Label(WordIDs.fee_your_money, Theme.Body.Left()).Wide(), _money.Label }.AsRow(),

            // A fee may be more than the player holds; without this line a full price beside $0 reads as a locked door.
            new Label(WordIDs.fee_debt, Theme.Body.Left().In(Theme.Muted)),
            _pay,
            _watch);
        // The offset is negative because it is measured from the right edge: the card stands two
        // theme margins in from it.
        card.Anchored(Anchor.Right, -2f * Theme.Margin);
        Animate.Parallel(Animate.FadeIn(card), Animate.PopIn(card)).AutoPlay();
        // The canvas takes the screen type's name, such as "PrisonScreen", and starts inactive, so
        // nothing shows until it is activated.
        return screen.On(new Canvas(typeof(T).Name, ScreenOrder.Menu) { card, new InputClaim() }.Inactive());
    }
}
