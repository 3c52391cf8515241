using System.Runtime.CompilerServices;
using Brightport.Content;
using Brightport.Content.Settings;
using Brightport.Engine.Diagnostics;
using Brightport.Game.Core;
using Brightport.Game.World.DayNight;

namespace Brightport.Playtest.Harness;

/// <summary>
/// The real game on a data folder of its own, run frame by frame as fast as it will go. Time passes only inside the calls
/// made here, and an error that the game logs ends the script at once.
/// </summary>
public sealed class Playthrough(string name, RunSettings settings, bool touch, bool devTools = false) : IDisposable
{
    /// <summary>Seconds a frame counts as while the day is let go by.</summary>
    private const float PassingFrameTime = 0.1f;

    private Runtime? _runtime;
    private Action? _arrange;
    private string? _firstError;
    private int _shotCount;
    private readonly List<string> _done = [];
    private readonly List<string> _arranged = [];
    private bool _begun;

    public Runtime Runtime => _runtime ?? throw new InvalidOperationException("The game is not running.");

    public RunSettings Settings => settings;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("brightport-play-").FullName;

    /// <summary>The seconds that each frame counts as, whatever the game's own frame cap is.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>
    /// The times that the script has moved or changed something by hand (see <see cref="ByHand"/>) since its first key or
    /// pointer in the city. What it did before that is its arrangement, and is not counted.
    /// </summary>
    public int MovedByHand => _done.Count;

    /// <summary>While set, it runs the frames and times them.</summary>
    internal FrameRecorder? Recorder { get; set; }

    /// <summary>Starts the game. <paramref name="arrange"/> runs first, with the preferences read and no scene yet.</summary>
    public void Start(Action? arrange = null)
    {
        if (arrange is not null && _begun)
        {
            // Records written into a game that has been played are as much by hand as a move.
            CountHand("arranged the records for a new start");
        }

        _arrange ??= arrange;
        _runtime = new Runtime(new RuntimeOptions { Seed = settings.Seed, DataFolder = DataFolder, Touch = touch });
        _runtime.Graphics.ScreenSize = settings.Size.ToVector();
        _runtime.Words.Language = settings.Language;
        _runtime.Log.Written += entry => _firstError ??= entry.Level == LogLevel.Error ? entry.Text : null;
        arrange?.Invoke();
        BrightportGame.Boot(_runtime, devTools);
        Frames();
    }

    /// <summary>Ends the game as closing its window does. The data folder stays.</summary>
    public void Quit()
    {
        _runtime?.Dispose();
        _runtime = null;
        FailOnLoggedError();
    }

    public void Restart()
    {
        Quit();
        Start();
    }

    /// <summary>Quits, empties the data folder, and starts as the first time, arranged in the same way.</summary>
    public void StartAfresh()
    {
        Quit();
        foreach (var entry in new DirectoryInfo(DataFolder).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo folder)
            {
                folder.Delete(recursive: true);
            }
            else
            {
                entry.Delete();
            }
        }

        Start(_arrange);
    }

    /// <summary>The input is a player's from the first key or pointer in the city on.</summary>
    internal void NoteInput() => _begun |= _runtime is not null && App.Stage.SceneName == SceneNames.Gameplay;

    /// <summary>Only <see cref="ByHand"/> and the start call this.</summary>
    internal void CountHand(string what) => (_begun ? _done : _arranged).Add(what);

    /// <summary>What was counted in <see cref="MovedByHand"/>, in order.</summary>
    public IReadOnlyList<string> DoneByHand => _done;

    /// <summary>What was done by hand before the first key or pointer in the city, which is not counted.</summary>
    public IReadOnlyList<string> ArrangedByHand => _arranged;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (Recorder is null)
            {
                Runtime.RunFrame(FrameTime);
            }
            else
            {
                Recorder.RunFrame(Runtime, FrameTime);
            }

            FailOnLoggedError();
        }
    }

    /// <summary>Seconds as the player feels them: they pass in a pause too.</summary>
    public void Seconds(float seconds) => Frames(FramesIn(seconds));

    /// <summary>
    /// Lets the day go by in long frames until the condition holds, failing after a whole day, and then goes back to the
    /// frames it had.
    /// </summary>
    public void PassTheDayUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frameTime = FrameTime;
        FrameTime = PassingFrameTime;
        try
        {
            Until(condition, Daylight.Cycle.DayDuration, what);
        }
        finally
        {
            FrameTime = frameTime;
        }
    }

    /// <summary>As <see cref="PassTheDayUntil"/>, until night has fallen and its light has come in full.</summary>
    public void PassTheDayUntilNight()
    {
        PassTheDayUntil(() => Late.Bound(GameManager.Instance).DayNightCycleManager.GetCurrentDayPeriod() == DayPeriod.Night);
        var frameTime = FrameTime;
        FrameTime = PassingFrameTime;
        Seconds(Daylight.Cycle.TransitionSpeed);
        FrameTime = frameTime;
    }

    /// <summary>Runs frames until the condition holds, and fails after <paramref name="seconds"/>.</summary>
    public void Until(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                throw new PlayFailure($"waited {seconds:0.#} s in vain for {what.Replace("() => ", "")}");
            }

            Frames();
        }
    }

    /// <summary>Draws this frame when shots were asked for. It takes no game time, so a run is the same without them.</summary>
    public void Shot(string label)
    {
        _shotCount++;
        if (settings is { Window: { } window, ShotFolder: { } folder } && _runtime is not null)
        {
            window.SaveShot(_runtime, Path.Combine(folder, $"{name}-{_shotCount:00}-{label}.png"));
            FailOnLoggedError();
        }
    }

    public void Dispose()
    {
        _runtime?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private int FramesIn(float seconds) => Math.Max(1, Scalar.RoundToInt(seconds / FrameTime));

    private void FailOnLoggedError()
    {
        if (_firstError is { } error)
        {
            _firstError = null;
            throw new PlayFailure($"the game logged an error: {error}");
        }
    }
}
