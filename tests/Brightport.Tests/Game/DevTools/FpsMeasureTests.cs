/*
 * Checks the frame-rate meter by feeding it frame times directly instead of relying on the run's
 * own clock. The constructor puts the meter on a label, lets it start during a paused frame, then
 * disables it so that the runtime no longer measures. From there a test calls Measure, either
 * through MeasureOneInterval or by hand, and reads the label's text, which changes when an
 * interval is complete.
 */
using Brightport.Engine.Ui;
using Brightport.Game.DevTools;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.DevTools;

public sealed class FpsMeasureTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly FpsMeasure _meter;
    private readonly Label _label = new("", new TextStyle(12f));

    public FpsMeasureTests()
    {
        _meter = new FpsMeasure { Mode = FpsMeasure.Modes.InstantAndMovingAverage };
        _label.With(_meter);
        _run.Runtime.Stage.Spawn(new Canvas("Meter") { _label });
        // Started in a pause, which it does not count; from then on the test feeds it frames of its own.
        _run.Runtime.Clock.TimeScale = 0f;
        // The meter needs a frame to start and find its label, so it may be disabled only after
        // this one.
        _run.Frames();
        _run.Runtime.Clock.TimeScale = 1f;
        _meter.Enabled = false;
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Each row gives the mode, the rate held during each interval, and the text after the last.
    /// Rates above 300 show as 300, and single digits get a leading zero. The first interval sets
    /// the average outright, so a lone 144 shows 144 / 144 and does not start from zero.
    /// </summary>
    public static TheoryData<FpsMeasure.Modes, float[], string> Intervals => new()
    {
        { FpsMeasure.Modes.Instant, [60f], "60" },
        { FpsMeasure.Modes.Instant, [412f], "300" },
        { FpsMeasure.Modes.Instant, [7f], "07" },
        { FpsMeasure.Modes.Instant, [60f, 30f], "30" },
        { FpsMeasure.Modes.MovingAverage, [60f, 30f], "45" },

        // The running average truncates: 60 + (31 - 60) / 2 is 60 - 14.
        { FpsMeasure.Modes.MovingAverage, [60f, 31f], "46" },
        { FpsMeasure.Modes.InstantAndMovingAverage, [60f, 30f], "30 / 45" },
        { FpsMeasure.Modes.InstantAndMovingAverage, [144f], "144 / 144" },
    };

    [Theory]
    [MemberData(nameof(Intervals))]
    public void EachIntervalShowsItsRateAndTheRunningAverage(FpsMeasure.Modes mode, float[] rates, string shown)
    {
        _meter.Mode = mode;
        foreach (var rate in rates)
        {
            MeasureOneInterval(rate);
        }

        Assert.Equal(shown, _label.Text);
    }

    [Fact]
    public void PausedFramesNeitherCountNorSpoilTheRate()
    {
        var text = _label.Text;
        for (var i = 0; i < 100; i++)
        {
            _meter.Measure(timeScale: 0f, frameTime: 0f);
        }

        Assert.Equal(text, _label.Text);
        // Forty frames of a sixtieth make two thirds of a second of play. Were the paused frames
        // counted as well, 80 frames would fall into that time and the rate would read 120.
        for (var i = 0; i < 40; i++)
        {
            _meter.Measure(1f, 1f / 60f);
            _meter.Measure(timeScale: 0f, frameTime: 0f);
        }

        Assert.Equal("60 / 60", _label.Text);
    }

    [Fact]
    public void CounterTextsRunFrom00To300AndFallBackTo00()
    {
        // 0 to 300 with both ends makes 301 texts. The lookup does not limit its input: 301 gives
        // 00, while the meter shows 300 for a rate of 412, so the rate must be limited before it
        // is looked up.
        Assert.Equal(301, FpsMeasure.StringsFrom00To300.Count);
        Assert.Equal(
            ["00", "09", "10", "99", "300", "00", "00"],
            new[] { 0, 9, 10, 99, 300, 301, -1 }.Select(FpsMeasure.GetCounterValue));
    }

    [Fact]
    public void WithoutATextItWarnsAndCountsNothing()
    {
        var warnings = new List<string>();
        // Listens before the spawn, so a warning given at the start is not missed.
        _run.Runtime.Log.Written += entry => warnings.Add(entry.Text);
        var bare = _run.Spawn(new FpsMeasure());
        _run.Frames();
        Assert.Contains("FPSCounter requires a text component.", warnings);
        // A whole second in one frame, which would count if the meter had a text.
        bare.Measure(1f, 1f);
        Assert.Equal(0, bare.CurrentFps);
    }

    /// <summary>
    /// Feeds equal frames until the meter's interval count moves, so the test need not know how
    /// long an interval is. The meter must have a text and the rate must be above zero, or the
    /// count would not move.
    /// </summary>
    private void MeasureOneInterval(float rate)
    {
        var intervals = Measured();
        while (Measured() == intervals)
        {
            _meter.Measure(1f, 1f / rate);
        }

        int Measured() => _meter.Intervals;
    }
}
