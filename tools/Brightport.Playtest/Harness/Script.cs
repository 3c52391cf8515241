using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Brightport.Game.Core.Saving;

namespace Brightport.Playtest.Harness;

/// <summary>What plays and benchmarks share: the game, somebody to play it, and the words to say what must happen.</summary>
public abstract class Script
{
    private const float UsualPatience = 10f;

    private readonly List<string> _notes = [];

    public string Name => NameOf(GetType());

    protected Playthrough Game { get => Late.Bound(field); private set; }

    protected ScriptedPlayer Player { get => Late.Bound(field); private set; }

    /// <summary>Whether the game runs as with <c>--touch</c>.</summary>
    protected virtual bool Touch => false;

    /// <summary>Whether the game runs as with <c>--dev-tools</c>.</summary>
    protected virtual bool DevTools => false;

    /// <summary>Whether the game starts at the beginning of the story. Else the story is over, and no mission runs.</summary>
    protected virtual bool PlaysStory => false;

    /// <summary>Whether a play of the story opens with the intro. Else the intro counts as seen.</summary>
    protected virtual bool PlaysIntro => false;

    /// <summary><c>FirstRunPlay</c> is called <c>first-run</c>.</summary>
    public static string NameOf(Type type)
    {
        var words = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name);
        return words[..words.LastIndexOf('-')];
    }

    /// <summary>Starts the game on an empty data folder, runs the script and quits.</summary>
    public Outcome Perform(RunSettings settings)
    {
        var started = Stopwatch.GetTimestamp();
        using var game = new Playthrough(Name, settings, Touch, DevTools);
        Game = game;
        Player = new ScriptedPlayer(game);
        string? failure = null;
        try
        {
            game.Start(() =>
            {
                // After the play's own records, since a play that saves them all saves a story at its start too.
                Arrange();
                if (!PlaysStory)
                {
                    FinishStory();
                }

                if (!PlaysIntro)
                {
                    SeeIntro();
                }
            });
            Run();
            game.Quit();
            failure = Verdict(game);
        }
        catch (PlayFailure fault)
        {
            failure = $"{fault.Message} ({fault.Whereabouts})";
            game.Shot("failed");
        }
        catch (Exception exception)
        {
            failure = exception.ToString();
        }

        return new Outcome(Name, failure, Stopwatch.GetElapsedTime(started), [.. game.DoneByHand], [.. _notes]);
    }

    protected static void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            throw new PlayFailure($"expected {what}");
        }
    }

    protected static void ExpectEqual<T>(T actual, T expected, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(actual, expected), $"{what} to be {expected}, but it is {actual}");

    protected static void ExpectNear(
        float actual, float expected, float tolerance, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(MathF.Abs(actual - expected) <= tolerance, $"{what} to be {expected} ± {tolerance}, but it is {actual}");

    /// <summary>The first such thing on the stage, active or not: for looking at, and for arranging a start.</summary>
    protected static T Find<T>()
        where T : class => App.Stage.Find<T>() ?? throw new PlayFailure($"there is no {typeof(T).Name} on the stage");

    private static void FinishStory()
    {
        var missions = new SaveCore().MissionsStorage;
        // Past the end of any story: the game keeps it as over.
        missions.GetData().SetMission(int.MaxValue);
        missions.Save();
    }

    private static void SeeIntro()
    {
        var cinematics = new SaveCore().CinematicStorage;
        cinematics.GetData().SetSawIntro(true);
        cinematics.Save();
    }

    /// <summary>What is wrong with a run that held to its end, if anything.</summary>
    protected virtual string? Verdict(Playthrough game) => null;

    /// <summary>Runs before the game boots: the place to put stored records into the preferences.</summary>
    protected virtual void Arrange() { }

    protected abstract void Run();

    protected void Frames(int count = 1) => Game.Frames(count);

    protected void Seconds(float seconds) => Game.Seconds(seconds);

    protected void Until(
        Func<bool> condition, float seconds = UsualPatience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Game.Until(condition, seconds, what);

    protected void Shot(string label) => Game.Shot(label);

    /// <summary>A figure that the play measured, printed under its verdict.</summary>
    protected void Note(string line) => _notes.Add(line);
}
