using System.Globalization;
using Brightport.Engine.Ui;

namespace Brightport.Game.DevTools;

/// <summary>Shows the frame rate over short intervals, their running average, or both, on a label.</summary>
public sealed class FpsMeasure : Component
{
    public const int Highest = 300;

    // Sums of single-precision frame rates drift: a steady 60 comes out a hair under, and must still read 60.
    private const float Tolerance = 0.001f;

    private float _framesAccumulated;
    private float _framesDrawnInTheInterval;
    private float _timeLeft;
    private Label? _text;
    private int _currentFPS;
    private int _totalFrames;
    private int _average;

    public enum Modes
    {
        Instant = 0,
        MovingAverage = 1,
        InstantAndMovingAverage = 2,
    }

    /// <summary>"00" to "300": a number never shows with fewer than two digits.</summary>
    public static IReadOnlyList<string> StringsFrom00To300 { get; } =
        [.. Enumerable.Range(0, Highest + 1).Select(i => i.ToString("00", CultureInfo.InvariantCulture))];

    public float UpdateInterval { get; init; } = 0.3f;

    public Modes Mode { get; set; }

    public int CurrentFps => _currentFPS;

    public int Average => _average;

    /// <summary>The intervals measured so far.</summary>
    public int Intervals => _totalFrames;

    public static string GetCounterValue(int fps) => StringsFrom00To300[fps is >= 0 and <= Highest ? fps : 0];

    protected override void OnStarted()
    {
        if (Owner is not Label text)
        {
            App.Log.Warning("FPSCounter requires a text component.");
            return;
        }

        _text = text;
        _timeLeft = UpdateInterval;
    }

    protected override void OnFrame() => Measure(App.Clock.TimeScale, App.Clock.DeltaTime);

    /// <summary>One frame that took <paramref name="frameTime"/> seconds, at a time scale.</summary>
    public void Measure(float timeScale, float frameTime)
    {
        // A paused frame takes no time and says nothing of the rate.
        if (_text is null || frameTime <= 0f)
        {
            return;
        }

        _framesDrawnInTheInterval++;
        _framesAccumulated += timeScale / frameTime;
        _timeLeft -= frameTime;
        if (_timeLeft > 0f)
        {
            return;
        }

        var rate = Math.Clamp(_framesAccumulated / _framesDrawnInTheInterval + Tolerance, 0f, Highest);
        _currentFPS = (int)rate;
        (_framesAccumulated, _framesDrawnInTheInterval) = (0f, 0f);
        _totalFrames++;
        _average += (_currentFPS - _average) / _totalFrames;
        _timeLeft = UpdateInterval;
        _text.Text = Mode switch
        {
            Modes.Instant => GetCounterValue(_currentFPS),
            Modes.MovingAverage => GetCounterValue(_average),
            _ => GetCounterValue(_currentFPS) + " / " + GetCounterValue(_average),
        };
    }
}
