/*
 * Builds one banner for a finished order and an animation for each star count from 0 to 4, all
 * over the same elements. The steps of an animation start together and are spaced by their own
 * delays, while Begin clears what an earlier run left behind. The constructor also fills the list
 * of leaves that BindPayments later ties to the screen's callbacks, so binding comes after
 * construction. The pay and bonus rows have triggers of their own, outside these animations.
 */
using Brightport.Content.Screens.Art;
using Brightport.Content.Sounds;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Feedback;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Screens.Runnables.Leaves;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Feedback;

/// <summary>For a finished order: stars drop in one by one, then the pay and the bonus, each paid as it lands.</summary>
internal sealed class CompleteBanner
{
    private const float StarSize = 62f;
    private const float FirstStarAt = 0.3f;
    private const float StarInterval = 0.2f;
    private const float StarCooling = 0.6f;
    /// <summary>
    /// Counted from the start of BonusTrigger itself, not from the landing of the pay.
    /// </summary>
    private const float BonusDelay = 0.55f;
    private const float ShownSeconds = 3.8f;

    /// <summary>By the number of stars.</summary>
    private static readonly WordIDs[] Verdicts =
        [WordIDs.order_stars_0, WordIDs.order_stars_1, WordIDs.order_stars_2, WordIDs.order_stars_3, WordIDs.order_stars_4];

    /// <summary>
    /// One star for each verdict but the first, which stands for none: five verdicts make four
    /// stars, so a new verdict also adds a star.
    /// </summary>
    private readonly Image[] _stars = [.. Verdicts.Skip(1).Select(_ => Icon(Icons.Star, StarSize, Theme.Yellow))];
    private readonly Label _verdict = new("", Fanfare.Shout);
    private readonly ParticleBurst _sparks = Fanfare.Burst(Icons.Star, Theme.Yellow, radius: 330f);
    private readonly Row _bonusRow;
    private readonly Row _priceRow;
    /// <summary>
    /// One leaf per star count, in rising order, added by Award as the constructor spreads its
    /// steps into Banners.
    /// </summary>
    private readonly List<AbstractRunnable> _starsShown = [];

    public CompleteBanner()
    {
        _priceRow = Line(new Label(WordIDs.order_payment, Theme.Strong.Left()), Payment);
        _bonusRow = Line(BonusTitle, Bonus).Inactive();
        var glory = Fanfare.Glory(560f, Theme.Yellow.WithAlpha(0.8f));
        // Each yellow star sits in a dim socket of the same size. Begin switches off just the
        // star's own image, so a star not earned shows as an empty socket.
        var sockets = new Row(gap: 8f)
            .Holding(_stars.Select(star => Icon(Icons.Star, StarSize, Theme.Track.Color).Holding(star)));
        var plaque = Fanfare.Plaque(Theme.Yellow).AsColumn(gap: 4f, Align.Stretch).Sized(400f);
        Container = new Element("Order complete") { glory, _sparks, plaque.Holding(sockets, _verdict, _priceRow, _bonusRow) };
        Container.Anchored(Anchor.Top, 0f, 96f);

        Show = Animate.Parallel(Animate.PopIn(Container, from: 0.3f).WhenStarted(Begin), Animate.FadeIn(Container));
        // The fade starts at 3.8 s and takes 0.35 s, so it ends at 4.15 s, the same moment as the
        // roll of the rays below.
        Hide = Animate.FadeOut(Container, Fanfare.After(ShownSeconds, Fanfare.LeaveSeconds, EasingName.EaseIn));
        // Neither trigger is among the steps of Banners: until they are run, the pay row stays
        // transparent and the bonus row inactive, as Begin left them.
        PriceTrigger = Landing(_priceRow, delay: 0f);
        BonusTrigger = Landing(_bonusRow, BonusDelay);

        // Timed side by side rather than in sequence: the banners share leaves, and a sequence moves on whoever ran one.
        Banners = [.. Enumerable.Range(0, Verdicts.Length).Select(stars => Animate.Parallel(
        [
            Show,
            Animate.Roll(glory, 0f, -70f, new(ShownSeconds + Fanfare.LeaveSeconds, EasingName.EaseLinear)),
            .. Award(stars),
            Hide,
        ]))];
    }

    public Element Container { get; }

    public Label Payment { get; } = new("", Theme.Heading.Right().In(Theme.Green));

    public Label Bonus { get; } = new("", Theme.Heading.Right().In(Theme.Yellow));

    public Label BonusTitle { get; } = new("", Theme.Strong.Left());

    public AbstractRunnable Show { get; }

    public AbstractRunnable Hide { get; }

    public AbstractRunnable PriceTrigger { get; }

    public AbstractRunnable BonusTrigger { get; }

    public IReadOnlyList<AbstractRunnable> Banners { get; }

    /// <summary>Only to leaves, each of which completes exactly once a run.</summary>
    public void BindPayments(EffectsScreen screen)
    {
        // Each banner contains one of these leaves, so whichever banner runs, its stars are
        // reported once.
        _starsShown.ForEach(leaf => leaf.WhenComplete(screen.OnMissionStarsShowed));
        PriceTrigger.WhenComplete(screen.OnMissionPayPrice);
        BonusTrigger.WhenComplete(screen.OnMissionPayBonus);
    }

    private static Row Line(Label title, Label amount) => new(gap: 12f) { title.Wide(), amount };

    /// <summary>
    /// Begin hides the pay row by its alpha and the bonus row by deactivating it; undoing both here
    /// lets one helper reveal either row.
    /// </summary>
    private static AbstractRunnable Landing(Row row, float delay) =>
        Animate.Scale(row, 1.5f, 1f, Fanfare.After(delay, 0.3f)).WhenStarted(() =>
        {
            row.SetActive(true);
            row.Alpha = 1f;
        });

    /// <summary>
    /// Runs as Show starts, whichever banner contains it. Without this reset, a second order would
    /// open with the stars and payment rows of the one before.
    /// </summary>
    private void Begin()
    {
        Container.SetActive(true);
        _bonusRow.SetActive(false);
        _priceRow.Alpha = 0f;
        Array.ForEach(_stars, star => star.Enabled = false);
        App.Audio.Play(Stings.Success);
    }

    private IEnumerable<AbstractRunnable> Award(int stars)
    {
        yield return Animate.PopIn(_verdict).WhenStarted(() => _verdict.Bind(Verdicts[stars]));
        foreach (var (index, star) in _stars.Take(stars).Index())
        {
            // With four stars the delays are 0.3, 0.5, 0.7 and 0.9 s.
            var landing = FirstStarAt + index * StarInterval;
            yield return Animate.Scale(star, 2.4f, 1f, Fanfare.After(landing, 0.3f)).WhenStarted(() =>
            {
                star.Enabled = true;
                App.Audio.Play(InterfaceSounds.SwitchOn);
            });

            // It lands white hot and cools to gold.
            yield return new UIAnimationChangeImageColor
            {
                Element = star,
                StartColor = Rgba.White,
                FinishColor = Theme.Yellow,
                Parameters = Fanfare.After(landing, StarCooling, EasingName.EaseOut),
            }.On(star);
        }

        // Ends 0.1 s after the last star has finished dropping: for four stars, 0.3 + 5 × 0.2 =
        // 1.3 s against 0.9 + 0.3 = 1.2 s. With no stars it still completes, at 0.5 s, so the
        // callback comes without any sparks.
        _starsShown.Add(Animate.Hold(_verdict, FirstStarAt + (stars + 1) * StarInterval));
        yield return stars > 0 ? _starsShown[^1].WhenComplete(_sparks.Play) : _starsShown[^1];
    }
}
