/*
 * Turns commercials into factories, each of which builds a fresh advert card with its own controls
 * and animations whenever it is called. The picture and the text below it share the punchline
 * label: it is laid out under the set-up, but the picture's animation reveals it. Building a card
 * also starts its animations, so a factory should be called only when the advert is to be shown.
 */
using Brightport.Content.Controls;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Maths;
using Brightport.Game.Services.Adverts;

namespace Brightport.Content.Screens.Adverts;

public static class AdvertTemplate
{
    private const float Width = 776f;
    private const float SetupSeconds = 2.2f;

    public static IReadOnlyList<Func<AdvertCard>> ForEach(IEnumerable<Commercial> commercials) =>
        [.. commercials.Select<Commercial, Func<AdvertCard>>(commercial => () => Create(commercial))];

    private static AdvertCard Create(Commercial commercial)
    {
        var countdown = new Label("", Theme.Caption.Right());
        var progress = new Slider(Theme.Bar).Sized(0f, 6f);
        var skip = Widgets.Button(WordIDs.advert_skip, Theme.Secondary, key: Actions.Back).Sized(0f, 40f);
        var punchline = new Label(commercial.Punchline, Theme.Heading.In(Theme.Yellow)).Faded();
        var card = Widgets.Card(
            Width,
            new Row(gap: 12f) { Tag(), new Label(commercial.Shop, Theme.Heading.Left()).Wide(), countdown },
            Picture(commercial, punchline),
            new Column(gap: 2f) { new Label(commercial.Setup, Theme.Strong), punchline },
            progress,
            new Row(gap: 12f) { Dialogs.Detail(commercial.SmallPrint).Wide(), skip });

        var modal = Widgets.Modal(card).Faded();
        Dialogs.Arrival(modal, card).AutoPlay();
        // The countdown is still blank and the bar untouched here; the card receives both, along
        // with the skip button.
        return new AdvertCard { Progress = progress, Countdown = countdown, SkipButton = skip }
            .On(new Canvas("Advert", ScreenOrder.Advert) { modal });
    }

    private static Panel Tag() => new(Theme.Plate with { Color = Theme.Yellow, Radius = 7f, Padding = new(10f, 3f) })
    {
        new Label(WordIDs.advert_label, Theme.Caption.In(Theme.Night) with { Weight = FontWeight.Bold }),
    };

    private static Image Picture(Commercial commercial, Label punchline)
    {
        var (from, to) = commercial.Path;
        var star = new Image(commercial.Star).Floating().Shifted(from.X, from.Y);
        // The star has already been shifted to its start, so the slide runs from zero to the
        // difference. A path from -400 to 130 gives a slide of 530 in 2.2 seconds.
        var entrance = Animate.Slide(star, Vector2.Zero, to - from, new(SetupSeconds, EasingName.EaseLinear)).WhenComplete(() =>
        {
            star.Sprite = commercial.Mishap;
            App.Audio.Play(commercial.MishapSound);
        });
        var mishap = Animate.Parallel(Animate.PopIn(star), Animate.FadeIn(punchline), Animate.PopIn(punchline, from: 0.5f));
        Animate.Sequence(entrance, mishap).Unscaled().AutoPlay();
        return new Image(commercial.Backdrop) { star }.Clipped();
    }
}
