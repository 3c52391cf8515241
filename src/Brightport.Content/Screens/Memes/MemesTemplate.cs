/*
 * Builds the card collection's interface and hands the finished elements to the game's components:
 * the screen, the widget in the heads-up display, and one item for a shelf card. The collection
 * and the view of a single card are two modals on one canvas. Both get their show and hide
 * animations from Opening and Closing, which also decide when a modal is active and takes input.
 * CardBrowser, attached to the collection's modal, adds the moving choice and relies on the row
 * width set here.
 */
using Brightport.Content.Controls;
using Brightport.Content.Memes;
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.Feedback;
using Brightport.Content.Screens.Hud;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Memes;
using Brightport.Game.Screens.Runnables;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Memes;

/// <summary>The card collection: its page, the view of one card, and its corner of the heads-up display.</summary>
public static class MemesTemplate
{
    /// <summary>
    /// CardBrowser finds a card's place on the shelf from this and the gap instead of measuring it:
    /// with a gap of 14, the card at index 3 starts at 3 * 210 = 630. A row of any other width
    /// would make it scroll to the wrong spot.
    /// </summary>
    internal const float RowWidth = 196f;

    private const float PageWidth = 1040f;
    private const float RowHeight = 250f;
    private const float RowInset = 10f;
    private const float PictureSize = 340f;

    private static readonly Sprite Deck = new(24f, 24f, p =>
    {
        // This tilt has a scope of its own, which must end before the front card is placed, or the
        // two tilts would add up.
        using (p.At(9f, 13f, degrees: -16f))
        {
            p.Box(-6f, -8.5f, 12f, 17f, Rgba.White.WithAlpha(0.6f), 2f);
        }

        using var _ = p.At(14.5f, 12f, degrees: 10f);
        p.Box(-6.5f, -9f, 13f, 18f, Rgba.White, 2f);
        // The star is cut out rather than painted, so it has to come after the cards it is cut
        // from.
        p.Erase(Shape.Star(0f, 0f, 4.8f, 2.1f));
    });

    public static MemesScreen Create()
    {
        var (list, card) = (Collection(), CardView());
        // The canvas starts disabled, and each modal in it starts inactive as well, so both must
        // be switched on before anything shows. The card's view is added after the list because it
        // opens over it.
        var canvas = new Canvas("Cards", ScreenOrder.Menu) { list.Owner, card.Owner }.Set(each => each.Enabled = false);
        return new MemesScreen { Canvas = canvas, List = list, Card = card }.On(canvas);
    }

    public static MemeWidget Widget()
    {
        // The time has a fixed width and does not wrap, so the plate keeps its size while the
        // digits change.
        var (counter, time) = (new Label("", Theme.Strong), new Label("", Theme.Strong with { Wraps = false }).Sized(58f));
        var button = Button(counter, Theme.Glass, key: Actions.Cards, icon: Deck).Padded(new Insets(12f, 0f)).Named("Collection");
        var timer = new Panel(Theme.Plate) { Icon(Icons.Bulb, 20f, MemeCards.HintColor), time }.Named("Hint time");
        timer.AsRow(HudLayout.Gap).Sized(0f, HudLayout.TopRowHeight).Inactive();
        // The hint's time hangs under the button, which keeps the top row short enough to leave the jobs their room.
        return new MemeWidget { MemesButton = button, MemesCounterText = counter, MemeTimer = timer, TimerText = time }
            .On(new Column(HudLayout.Gap, Align.End) { button, timer }.Anchored(Anchor.TopRight, -HudLayout.CardsInset, HudLayout.Margin));
    }

    public static MemeCardItem Row()
    {
        // Square, and inset on both sides: 196 - 2 * 10 = 176.
        var picture = new Image().Sized(RowWidth - 2f * RowInset, RowWidth - 2f * RowInset);
        var title = new Label("", Theme.Strong with { LineHeight = 1.1f }).Wide().Tall();
        var order = new Label("", Theme.Title.In(Theme.Muted)).Shifted(0f, -24f);
        var locked = new Column(gap: 6f) { Icon(Icons.Lock, 26f, Theme.Muted), new Label(WordIDs.cards_locked, Theme.Caption) };
        var view = new Button(Theme.Well with { Padding = RowInset }) { picture, title }
            .AsColumn(gap: 6f).Stretched().WithSounds();
        // The number and the lock come before the view button, which fills the row and so covers
        // them whenever it is active. CardBrowser reads that same active state to tell whether the
        // chosen card can be opened.
        var row = new Panel(Theme.Well with { Padding = 3f }) { order, locked.Shifted(0f, 44f), view }.Sized(RowWidth, RowHeight);
        return new MemeCardItem { Image = picture, TitleText = title, OrderText = order, LockedText = locked, ViewButton = view }
            .On(row);
    }

    private static MemeCardsList Collection()
    {
        var shelf = new ScrollView(Flow.Row, gap: 14f) { Align = Align.Start }.Sized(0f, RowHeight + 16f);
        var close = CloseButton();
        var hint = Button(WordIDs.cards_hint, Theme.Positive, key: Actions.Advert, icon: Icons.Video);
        var view = Button(WordIDs.cards_view, Theme.Primary, key: Actions.Confirm);
        // Made before the controls, because the arrows call its Step. It only runs once it is
        // attached to the modal below, and each time it is enabled there the choice goes back to
        // the first card.
        var browser = new CardBrowser(shelf, view);
        // The key and the button share this one path: the button opens whichever card is chosen,
        // and CardBrowser turns it off when that card has no active view button.
        view.Clicked += browser.Open;
        var controls = new Row(gap: 10f)
        {
            Button(Icon(Icons.ChevronLeft, 18f), Theme.Secondary, () => browser.Step(-1), Actions.Left),
            Button(Icon(Icons.ChevronRight, 18f), Theme.Secondary, () => browser.Step(1), Actions.Right),
            view,
            Spacer(),
            hint,
        };
        var page = Page(WordIDs.cards_title, PageWidth, close, shelf, controls);
        var modal = Modal(page).With(browser).Inactive();
        return new MemeCardsList
        {
            ScrollRect = shelf,
            CloseButton = close,
            HintButton = hint,
            ShowRunnable = Opening(modal, InterfaceSounds.Open, Animate.PopIn(page)),
            ShowSilentRunnable = Opening(modal, sound: null),
            HideRunnable = Closing(modal),
        }.On(modal);
    }

    private static MemeCard CardView()
    {
        var picture = new Image().Sized(PictureSize, PictureSize);
        var title = new Label("", Theme.Heading.In(Theme.Yellow));
        var joke = new Label("", Theme.Body with { Size = 20f, LineHeight = 1.3f }).Sized(0f, 80f);
        var (counter, close) = (new Label("", Theme.Caption.Left()).Wide(), CloseButton());
        var card = Card(PictureSize + 56f, new Row(gap: 10f) { counter, close }, picture, title, joke);
        (card.Outline, card.Gap) = (new(Theme.Yellow, 3f), 12f);
        // Starts faded and is lit only by the first of the two openings below. The second leaves
        // it and the sparks alone, so a card opened that way just pops in.
        var glory = Fanfare.Glory(1000f, Theme.Yellow).Faded();
        var sparks = Fanfare.Burst(Icons.Sparkle, Theme.Yellow, radius: 520f);
        // It opens over the collection too, which it all but hides, so that only its own keys read.
        var modal = Modal(glory, sparks, card).Set(veil => veil.Color = Theme.Scrim.WithAlpha(0.9f)).Inactive();
        // In ShowRunnable the card lands within 0.6 seconds, while the glory behind it turns and
        // fades for 2.5. The sparks have no clip of their own and are set off as the card begins
        // to grow.
        return new MemeCard
        {
            Image = picture,
            Title = title,
            Description = joke,
            Counter = counter,
            CloseButton = close,
            ShowRunnable = Opening(
                modal,
                Stings.LevelUp,
                Animate.Scale(card, 0.1f, 1f, new(0.6f, EasingName.EaseOutBack)).WhenStarted(sparks.Play),
                Animate.Roll(card, -40f, 0f, new(0.6f, EasingName.EaseOutBack)),
                Animate.FadeOut(glory, new(2.5f, EasingName.EaseIn)),
                Animate.Roll(glory, 0f, -40f, new(2.5f, EasingName.EaseLinear))),
            ShowExplorerRunnable = Opening(modal, InterfaceSounds.Open, Animate.PopIn(card)),
            HideRunnable = Closing(modal),
        }.On(modal);
    }

    /// <summary>
    /// Runs the flourishes beside the fade and not after it. Unscaled time keeps it moving when the
    /// game's clock is slowed or stopped.
    /// </summary>
    private static AbstractRunnable Opening(Element modal, AudioClip? sound, params AbstractRunnable[] flourishes) =>
        Animate.Parallel([Animate.FadeIn(modal), .. flourishes]).Unscaled().WhenStarted(() =>
        {
            // Undoes what Closing did. The modal is reused, so without this its buttons would stay
            // dead from the second opening on.
            modal.Interactable = true;
            modal.SetActive(true);
            App.Audio.Play(sound);
        });

    /// <summary>Its buttons go dead as it fades: closing it twice would count as closing the screen behind it too.</summary>
    private static AbstractRunnable Closing(Element modal) => Animate.FadeOut(modal).Unscaled()
        .WhenStarted(() =>
        {
            // Only input stops here. The modal stays active until the fade completes, since
            // switching it off now would hide the fade itself.
            modal.Interactable = false;
            App.Audio.Play(InterfaceSounds.Close);
        })
        .WhenComplete(() => modal.SetActive(false));
}
