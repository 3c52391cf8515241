using Brightport.Content.Sounds;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Content.Screens;

/// <summary>What the screens that open over everything else have in common. They all move while the game is paused.</summary>
public static class Dialogs
{
    private const float StartScale = 0.93f;
    private const float LeaveSeconds = 0.14f;
    private const float BadgeSize = 44f;

    /// <summary>Fades one element in while the card, which may be the same, springs up to size.</summary>
    public static AbstractRunnable Arrival(Element faded, Element card) =>
        Animate.Parallel(Animate.FadeIn(faded), Animate.PopIn(card, StartScale)).Unscaled()
            .WhenStarted(() => App.Audio.Play(InterfaceSounds.Open));

    /// <summary>
    /// Fades one element out. The card is deaf from the click on, so nothing can be pressed twice, and the keys go back to
    /// the game at once: a player who closes the pause menu and holds W straight away walks off as the menu fades, where
    /// a key that went down while the menu still held the keys counted only when pressed again.
    /// </summary>
    public static AbstractRunnable Departure(Element faded, Element card, Button cause)
    {
        cause.Clicked += () =>
        {
            card.TakesPointer = false;
            faded.Find<InputClaim>()?.Enabled = false;
        };
        return Animate.FadeOut(faded, LeaveSeconds).Unscaled();
    }

    /// <summary>A page that opens as it is spawned, and destroys itself when it is closed.</summary>
    public static Canvas Page(WordIDs title, float width, params IEnumerable<Element> content)
    {
        var close = Widgets.CloseButton();
        var card = Widgets.Page(title, width, close, content);
        var modal = Widgets.Modal(card).Faded();
        var canvas = new Canvas(title.ToString(), ScreenOrder.Page) { modal };
        Arrival(modal, card).AutoPlay();
        close.Clicked += Departure(modal, card, close).WhenComplete(canvas.Destroy).Run;
        return canvas;
    }

    /// <summary>An icon on a tile of its own colour.</summary>
    public static Panel Badge(Sprite icon, Rgba color, float size = BadgeSize) =>
        new Panel(color.WithAlpha(0.16f), radius: size / 4f) { Widgets.Icon(icon, size * 0.56f, color) }.Sized(size, size);

    /// <summary>A row with a badge, a title over a line of detail, and whatever else follows at its right.</summary>
    public static Panel Entry(Panel badge, WordIDs title, Label detail, params IEnumerable<Element> trailing) =>
        new Panel(Theme.Well).Named(title.ToString()).AsRow(gap: 14f).Holding(
            [badge, new Column(gap: 1f, Align.Stretch) { new Label(title, Theme.Strong.Left()), detail }.Wide(), .. trailing]);

    public static Label Detail(WordIDs word) => new(word, Theme.Caption.Left());
}
