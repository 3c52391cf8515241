using Brightport.Engine.Ui;

namespace Brightport.Game.Services.Adverts;

/// <summary>
/// One showing of a commercial. Game time stands still meanwhile, so nothing changes between an offer and its reward.
/// </summary>
public sealed class AdvertCard : Component
{
    /// <summary>Seconds of real time.</summary>
    public const float Duration = 5f;

    private float _earlierTimeScale;
    private float _elapsed;
    private int _secondsShown;

    /// <summary>Once, with whether it was watched to its end. Game time is running again by then.</summary>
    public event Action<bool>? Closed;

    public required Slider Progress { get; init; }

    public required Label Countdown { get; init; }

    public required Button SkipButton { get; init; }

    protected override void OnEnabled()
    {
        _earlierTimeScale = App.Clock.TimeScale;
        App.Clock.TimeScale = 0f;
        SkipButton.Clicked += Skip;
        ShowTimeLeft();
    }

    protected override void OnFrame()
    {
        _elapsed += App.Clock.UnscaledDeltaTime;
        ShowTimeLeft();
        if (_elapsed >= Duration)
        {
            Close(watched: true);
        }
    }

    protected override void OnDisabled()
    {
        SkipButton.Clicked -= Skip;
        App.Clock.TimeScale = _earlierTimeScale;
    }

    private void ShowTimeLeft()
    {
        Progress.Value = _elapsed / Duration;
        var seconds = (int)MathF.Ceiling(Duration - _elapsed);
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            Countdown.Text = Ln.Get(WordIDs.advert_countdown, seconds);
        }
    }

    private void Skip() => Close(watched: false);

    private void Close(bool watched)
    {
        Owner.Destroy();
        Closed?.Invoke(watched);
    }
}
