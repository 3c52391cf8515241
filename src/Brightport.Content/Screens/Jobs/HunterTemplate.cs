/*
 * Assembles the bounty hunter's screen from JobPanels pieces and adds two things of its own: a
 * distance reading that can fade out by itself, and a row of target cards. Portrait makes a card
 * together with the item that drives it, Targets lines the cards up and gives their items to
 * HunterTargets, and Create hands everything to one HunterScreen on the panels' canvas. The cards
 * are made once, as many as Portraits allows.
 */
using Brightport.Content.Screens.Art;
using Brightport.Content.Sounds;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Screens;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Screens.Widgets;
using static Brightport.Content.Screens.Hud.HudLayout;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Jobs;

/// <summary>
/// The bounty hunter's screen. The call, the bounty and the repair offer take turns at the top centre; the faces of the
/// group line up under the bounty once the hunter is in the zone.
/// </summary>
public static class HunterTemplate
{
    private const float FaceSize = 46f;
    private const float CardWidth = 70f;
    /// <summary>
    /// Shared by the shake and the red flash of a hit, so that both end together.
    /// </summary>
    private const float HitSeconds = 0.3f;

    /// <summary>The largest group that the faces can show.</summary>
    public const int Portraits = 5;

    /// <summary>
    /// Portrait picks from these by index and starts over at the end, so Portraits can grow beyond
    /// the number of faces, at the price of repeated ones.
    /// </summary>
    private static readonly Sprite[] Faces =
    [
        Icons.Mugshot(Rgba.Hex(0xF1C9A5), Rgba.Hex(0xC0602A), beard: true),
        Icons.Mugshot(Rgba.Hex(0xB07A52), Rgba.Hex(0x2B2321)),
        Icons.Mugshot(Rgba.Hex(0xD9A77C), Rgba.Hex(0x7A4A2A)),
        Icons.Mugshot(Rgba.Hex(0x8C5A3C), Rgba.Hex(0x1E1A18), beard: true),
        Icons.Mugshot(Rgba.Hex(0xF5D6BA), Rgba.Hex(0xE2C26A)),
    ];

    public static HunterScreen Create()
    {
        var panels = new JobPanels("Hunter");
        var logotype = panels.Logotype(LevelType.Hunter, WordIDs.hunter_title, Icons.Handcuffs, Theme.Blue);
        var waiting = panels.Strip(WordIDs.hunter_waiting, Icons.Beacon, Theme.Blue);
        var (title, address, region) = (new Label("", JobPanels.Line.Left()), new Label("", JobPanels.Line.Left()),
            new Label("", JobPanels.Small.Left()));
        var place = new Row(Gap, justify: Align.Start) { Icon(Icons.Pin, 16f, Theme.Yellow), address };
        var detail = new Column(0f, Align.Stretch) { place, region };
        var call = panels.Call("Call", WordIDs.hunter_accept, Icons.Beacon, Theme.Blue, title, detail, HunterSounds.RadioCall);
        // The screen must get the order panel returned here and not the one passed in, since only
        // this one fades the distance back in.
        var (order, distanceHide) = WithDistanceHide(panels.Order());
        var (targets, targetsShow, targetsHide) = Targets(panels);
        return new HunterScreen
        {
            Raycaster = panels.Canvas,
            LevelingWidget = logotype.Widget,
            LogotypeShow = logotype.Show,
            LogotypeHide = logotype.Hide,
            WaitingCallShow = waiting.Show,
            WaitingCallHide = waiting.Hide,
            IncomeCallTitle = title,
            IncomeCallAddress = address,
            IncomeCallRegion = region,
            AcceptButton = call.Accept,
            IncomeCallShow = call.Show,
            IncomeCallHide = call.Hide,
            OrderPanel = order,
            DistanceHide = distanceHide,
            HunterTargets = targets,
            HunterTargetsShow = targetsShow,
            HunterTargetsHide = targetsHide,
            RepairBanner = panels.Repair(),
        }.On(panels.Canvas);
    }

    /// <summary>Inside the zone the distance goes; the next bounty's panel brings it back.</summary>
    private static (OrderPanel Order, AbstractRunnable DistanceHide) WithDistanceHide(OrderPanel order)
    {
        // The parent of the distance label is faded, not the label alone, so whatever stands
        // beside the number goes with it. The cast fails if that parent is not an Element.
        var reading = (Element)Late.Bound(order.Distance.Parent);
        // A second OrderPanel over the same labels and animations, differing only in OrderShow.
        // That one also fades the reading in, which undoes the DistanceHide of the bounty before.
        var panel = new OrderPanel
        {
            Address = order.Address,
            Region = order.Region,
            Price = order.Price,
            Difficulty = order.Difficulty,
            Distance = order.Distance,
            Timer = order.Timer,
            OrderShow = Animate.Parallel(order.OrderShow, Animate.FadeIn(reading)),
            OrderHide = order.OrderHide,
            OrderTimeOverHide = order.OrderTimeOverHide,
            OrderLowTimeTrigger = order.OrderLowTimeTrigger,
        };
        return (panel, Animate.FadeOut(reading));
    }

    /// <summary>
    /// Builds the row of cards with its show and hide animations, which move and fade the row as a
    /// whole and leave the single cards to their items.
    /// </summary>
    private static (HunterTargets Targets, AbstractRunnable Show, AbstractRunnable Hide) Targets(JobPanels panels)
    {
        // ToArray matters: the cards and the items are read from this in two passes, and a lazy
        // sequence would build new portraits for the second, leaving items whose cards are not in
        // the row.
        var items = Enumerable.Range(0, Portraits).Select(Portrait).ToArray();
        var row = new Row(Gap).Named("Targets").Holding(items.Select(static Element (item) => item.Card));
        // The row starts one Gap below the bounty's panel, whose height is OrderHeight, so a
        // taller panel pushes the faces down with it.
        var (show, hide) = panels.Reveal(
            row.Anchored(Anchor.Top, JobPanels.CentreShift, Margin + JobPanels.OrderHeight + Gap), new Vector2(0f, -20f));
        var targets = new HunterTargets { Items = [.. items.Select(item => item.Item)] }.On(row);
        return (targets, show, hide);
    }

    private static (Panel Card, HunterCharacterItem Item) Portrait(int index)
    {
        // With five faces, indexes 0 to 4 each get their own, and index 5 would get the first
        // again.
        var face = new Image(Faces[index % Faces.Length]).Sized(FaceSize, FaceSize);
        // Floating keeps the mark out of the card's column, so it can lie over the face and takes
        // no room under the bar.
        var mark = Icon(Icons.Close, FaceSize * 0.8f, Theme.Red).Floating().Anchored(Anchor.Centre, 0f, -6f);
        // The card's padding of 8 on both sides leaves 70 - 16 = 54 for the bar.
        var bar = new Slider(Theme.Bar) { FillColor = Theme.Red }.Sized(CardWidth - 16f, 6f);
        var card = new Panel(Theme.Plate with { Padding = 8f }) { face, bar, mark }
            .Named($"Target {index + 1}").AsColumn(gap: 6f).Sized(CardWidth);
        // Red at the height of the hit, and the face's own colours again at either end.
        var flash = Animate.Progress(face, share => face.Color = Rgba.Mix(Rgba.White, Theme.Red, MathF.Sin(share * MathF.PI)), HitSeconds);
        var hit = Animate.Parallel(Animate.Shake(face, new Vector3(5f, 2f, 0f), HitSeconds), flash)
            .Sounding(HunterSounds.TargetHit);
        // The mark is activated as the animation starts, so that its fade and pop can be seen. The
        // face is tinted to the muted colour and stays so when the animation ends.
        var down = Animate.Parallel(Animate.FadeIn(mark), Animate.PopIn(mark, 1.6f), Animate.Tint(face, Rgba.White, Theme.Muted, 0.4f))
            .WhenStarted(() => mark.SetActive(true))
            .Sounding(HunterSounds.TargetDown);
        var item = new HunterCharacterItem
        {
            HealthSlider = new AnimatedSlider { Slider = bar }.On(bar),
            CharacterImage = face,
            DeadImage = mark,
            DamageTrigger = hit,
            DeadTrigger = down,
        }.On(card);
        // Subscribed last because each needs the other: the item takes the hit animation as its
        // DamageTrigger, and the animation reports its end to the item.
        hit.Events.OnComplete += item.DamageTriggerComplete;
        return (card, item);
    }
}
