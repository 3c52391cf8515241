using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Screens.Cinematics;

/// <summary>
/// The console that stands in the world for the city scan: it fades in, pings, runs through the names of places with a
/// title whose dots count up, and after a while settles on what it found. It runs its own routine, so its object must
/// stay active; the console itself starts transparent.
/// </summary>
public sealed class CityScannerScreen : Component
{
    private readonly string[] _dotsStrings = ["", ".", "..", "..."];
    private bool _animated;

    /// <summary>Once a run, <see cref="TotalDuration"/> and <see cref="TotalDelayDuration"/> after it started.</summary>
    public event Action? OnAnimationFinished;

    /// <summary>What fades in: the whole console.</summary>
    public required Element CanvasGroup { get; init; }

    /// <summary>Seconds of scanning.</summary>
    public float TotalDuration { get; init; } = 5f;

    /// <summary>Seconds between the found texts and the end.</summary>
    public float TotalDelayDuration { get; init; } = 1f;

    public float DotIncrementDuration { get; init; } = 0.8f;

    public float ActivationDuration { get; init; } = 0.8f;

    /// <summary>Runs for as long as the scan does.</summary>
    public AbstractRunnable? SonarFeedbacks { get; init; }

    /// <summary>Put back to its start whenever a scan begins, so that a second scan does not open on the last one's end.</summary>
    public AbstractRunnable? SonarCompleteFeedbacks { get; init; }

    public required Label ScanningTitle { get; init; }

    public required WordIDs ScanningText { get; init; }

    public required WordIDs ScanningFinishedText { get; init; }

    public float ScanningTitleMinAlpha { get; init; } = 0.5f;

    public float ScanningTitleMaxAlpha { get; init; } = 1f;

    /// <summary>Seconds of one way of the title's pulse.</summary>
    public float ScanningTitleAlphaRate { get; init; } = 0.6f;

    public float ScanningTitleAlphaDelay { get; init; } = 0.1f;

    public required Label DestinationTitle { get; init; }

    /// <summary>In the order in which they flicker past.</summary>
    public IReadOnlyList<WordIDs> DestinationsTexts { get; init; } = [];

    public required WordIDs DestinationFinishedText { get; init; }

    public Rgba DestinationStartColor { get; init; } = Rgba.White;

    /// <summary>Also the colour of the found text.</summary>
    public Rgba DestinationFinishColor { get; init; } = Rgba.White;

    /// <summary>Seconds that each name stays.</summary>
    public float DestinationHoldDuration { get; init; } = 0.3f;

    public float DestinationColorRate { get; init; } = 0.5f;

    public float DestinationColorDelay { get; init; } = 0.1f;

    /// <summary>A second call while one runs starts another run beside it.</summary>
    public void StartAnimation() => StartRoutine(Scan());

    private IEnumerator<Wait> Scan()
    {
        _animated = true;
        UiTweens.Alpha.To(CanvasGroup, 1f, new(ActivationDuration, Ease.OutStrong));
        SonarCompleteFeedbacks?.SetStartState();
        SonarFeedbacks?.Run();
        var colour = UiTweens.Color.FromTo(
            DestinationTitle,
            DestinationStartColor,
            DestinationFinishColor,
            new(DestinationColorRate, Ease.InOut) { Delay = DestinationColorDelay, Loop = TweenLoop.PingPong });
        var pulse = App.Tweens.Value(
            Owner,
            ScanningTitleMinAlpha,
            ScanningTitleMaxAlpha,
            alpha => ScanningTitle.Alpha = alpha,
            new(ScanningTitleAlphaRate, Ease.InOut) { Delay = ScanningTitleAlphaDelay, Loop = TweenLoop.PingPong });
        var dots = StartRoutine(Dots());
        var destinations = StartRoutine(Destinations());

        yield return Wait.Seconds(TotalDuration);
        _animated = false;
        colour.Stop();
        pulse.Stop();
        dots.Stop();
        destinations.Stop();
        ScanningTitle.Alpha = 1f;
        ScanningTitle.Bind(ScanningFinishedText);
        DestinationTitle.Bind(DestinationFinishedText);
        DestinationTitle.Color = DestinationFinishColor;
        SonarFeedbacks?.Stop();
        SonarCompleteFeedbacks?.Run();

        yield return Wait.Seconds(TotalDelayDuration);
        OnAnimationFinished?.Invoke();
    }

    /// <summary>The title keeps what it says until the first period has passed.</summary>
    private IEnumerator<Wait> Dots()
    {
        var index = 0;
        while (_animated)
        {
            yield return Wait.Seconds(DotIncrementDuration);
            index = (index + 1) % _dotsStrings.Length;
            var dots = _dotsStrings[index];
            ScanningTitle.Bind(() => Ln.Get(ScanningText) + dots);
        }
    }

    private IEnumerator<Wait> Destinations()
    {
        if (DestinationsTexts.Count == 0)
        {
            yield break;
        }

        var index = 0;
        DestinationTitle.Bind(DestinationsTexts[index]);
        while (_animated)
        {
            yield return Wait.Seconds(DestinationHoldDuration);
            index = (index + 1) % DestinationsTexts.Count;
            DestinationTitle.Bind(DestinationsTexts[index]);
        }
    }
}
