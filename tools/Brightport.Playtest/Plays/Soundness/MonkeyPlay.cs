using System.Diagnostics;
using System.Reflection;
using Brightport.Content;
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Story;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Vehicles.Riding;
using Brightport.Playtest.Plays.Police;

namespace Brightport.Playtest.Plays.Soundness;

/// <summary>
/// Random keys, clicks and pauses, from a start on foot, in each job, wanted and in a mission, with the world inspected
/// every second: no logged error, nothing not a number, nobody under the ground, and no person or car lost by its pool.
/// Ten minutes of game time in all, or as many as the run asks for.
/// </summary>
public sealed class MonkeyPlay : Play
{
    private const float OwnMinutes = 10f;
    private const float InspectEvery = 1f;
    private const float ShotEvery = 90f;
    private const float FiguresEvery = 600f;
    private const float LongestShare = 600f;
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>Every key that the game binds, but the developers' own.</summary>
    private static readonly Key[] BoundKeys = [.. typeof(Actions).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => property.GetValue(null))
        .OfType<InputAction>()
        .Where(action => action != Actions.DebugPanel)
        .SelectMany(action => action.Keys.ToArray())
        .Distinct()];

    /// <summary>On the lighthouse's common and at the quay's end, far apart.</summary>
    private static readonly Vector2[] FarSpots = [new(-318f, -70f), new(350f, -50f)];

    private static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.LeftShift, Key.Space];

    private readonly Inspection _inspection = new();
    private readonly HashSet<Key> _held = [];
    private bool _talks;
    private SeededRandom _random = new(RunSettings.PinnedSeed);
    private float _nextInspection;
    private float _nextShot;
    private float _played;
    private float _nextFigures;
    private (WeakReference<Runtime> Runtime, Dictionary<string, long> Counts)? _census;

    private static GameManager Manager => Find<GameManager>();

    protected override void Run()
    {
        _random = new SeededRandom(Game.Settings.Seed * 0x9E3779B97F4A7C15UL + 1);
        var minutes = Game.Settings.Minutes ?? OwnMinutes;

        // A short run, as in the tests, keeps its figures to itself.
        _talks = minutes >= OwnMinutes;
        (string Name, Action Arrange)[] starts =
        [
            ("on-foot", OnFoot), ("taxi", InATaxi), ("ambulance", InTheAmbulance), ("hunter", HuntingBounties),
            ("kitchen", InTheKitchen), ("wanted", Wanted), ("mission", InAMission),
        ];
        // Shared alike, up to a longest share; the rest of a long run goes to the first start, all in one game.
        var each = MathF.Min(minutes * 60f / starts.Length, LongestShare);
        var first = minutes * 60f - each * (starts.Length - 1);
        foreach (var (name, arrange) in starts)
        {
            arrange();
            Inspect();
            Shot($"{name}-start");
            Monkey(name, name == starts[0].Name ? first : each);
        }

        Report();
    }

    private void OnFoot()
    {
        Player.StartPlaying();
        Player.ArmWithPistol();
    }

    private void InATaxi()
    {
        Game.Restart();
        Player.StartPlaying();
        Player.TakeATaxi();
    }

    private void InTheAmbulance()
    {
        Game.Restart();
        Player.StartPlaying();
        Player.StartAt(CityPlan.Shared.Sites.Hospital.AmbulanceBays[0].ToWorld(new Pose(new Vector3(-4f, 0.1f, 4f))));
        GetInTheNearest<AmbulanceVehicle>();
        Until(() => Manager.MiniGameCore.AmbulanceState.IsWaitingCall, seconds: 7f);
    }

    private void HuntingBounties()
    {
        Game.Restart();
        Player.StartPlaying();
        Player.StartAt(CityPlan.Shared.Sites.PoliceStation.Door);
        GetInTheNearest<PoliceVehicle>();
        Until(() => Manager.MiniGameCore.HunterState.IsWaitingCall, seconds: 2f);
        Until(() => Player.Sees(WordIDs.hunter_accept), seconds: 30f);
        Player.Press(Actions.Confirm);
        Until(() => Manager.MiniGameCore.HunterState.IsOrder, seconds: 1f);
    }

    private void InTheKitchen()
    {
        Game.Restart();
        Player.StartPlaying();
        var site = CityPlan.Shared.Sites.Pizzeria;
        var entry = Manager.KitchenBindings.EntryInteraction.Owner;
        Player.StartAt(site.Entrance);
        Player.WalkTo(site.Door.Position);
        Player.WalkTo(entry.Position + site.Door.Forward * -0.2f + site.Door.Right * 1.5f, within: 0.4f);
        Player.LookAt(entry.Position + Vector3.Up * 1.1f);
        Until(() => Player.Sees(WordIDs.kitchen_entry), seconds: 1f);
        Player.Press(Actions.Interact);
        Until(() => Manager.MiniGameCore.KitchenState.IsConstruction, seconds: 8f);
    }

    /// <summary>Into the navy depot, which brings three stars at once.</summary>
    private void Wanted()
    {
        Game.Restart();
        Player.StartPlaying();
        var depot = CityPlan.Shared.Sites.Depot;
        Player.ArmWithPistol();
        Player.StartAt(depot.Entrance);
        Player.WalkTo(depot.Yard.Position, within: 3f);
        Until(() => Lawbreaking.IsWanted, seconds: 2f, "the depot to call the police");
    }

    /// <summary>The gang on the gun shop's range, the story's first mission with people to fight.</summary>
    private void InAMission()
    {
        Game.Quit();
        Game.Start(() =>
        {
            var missions = new SaveCore().MissionsStorage;
            missions.GetData().SetMission(StoryMissions.All.Count);
            missions.Save();
        });
        Player.StartPlaying();
        Player.StartAt(CityPlan.Shared.Sites.GunShop.Customer);
        var title = Ln.Get(WordIDs.mission_custard_gang);
        Until(() => Find<MissionWidget>().Title.Text.StartsWith(title, StringComparison.Ordinal), seconds: 12f);
    }

    private void GetInTheNearest<T>()
        where T : Component
    {
        var car = App.Stage.FindAll<T>().MinBy(each => Vector3.Distance(each.Owner.Position, Player.Feet));
        Player.GetIn(Late.Bound(car).Owner);
    }

    /// <summary>Random keys, clicks and pauses for so many seconds of game time, and whatever comes of them.</summary>
    private void Monkey(string start, float seconds)
    {
        // Counted in frames, since the game's clock stops while a screen pauses it.
        var end = _played + seconds;
        while (_played < end)
        {
            Act();
            BackToTheCity();
        }

        ReleaseAll();
        Frames();
        Inspect();
        Shot($"{start}-end");
        WalkAway();
        Shot($"{start}-away");
    }

    /// <summary>
    /// Off to the other end of the island, and a wait there: whoever was lent for the place just left is handed back by
    /// now, or the inspection counts them as lost.
    /// </summary>
    private void WalkAway()
    {
        if (GameManager.Instance is null || App.Stage.SceneName != SceneNames.Gameplay)
        {
            return;
        }

        // A screen that pauses the game would keep the world as it is.
        for (var tries = 0; tries < 4 && App.Clock.IsPaused; tries++)
        {
            Player.Escape();
        }

        // Out of hospital or prison, and out of any car, since only the body on foot is moved.
        // Their screens wait for the player, so the monkey goes on until it is let out.
        bool Held() => Manager.Core.KilledState.IsActive || Manager.Core.ArrestedState.IsActive;
        for (var until = _played + 120f; Held() && _played < until;)
        {
            Act();
        }

        ReleaseAll();
        for (var tries = 0; tries < 10 && Player.IsDriving; tries++)
        {
            Player.Press(Actions.LeaveVehicle);
            Seconds(0.5f);
        }

        if (App.Clock.IsPaused || Player.IsDriving || Held() || App.Stage.SceneName != SceneNames.Gameplay)
        {
            Say("  stayed: the game is paused, or the player is held or in a car that cannot be left");
            return;
        }

        var here = Manager.PlayerManager.GetMovingTransform().Position;
        var far = FarSpots.MaxBy(spot => Vector2.Distance(spot, here.XZ));
        Player.StartAt(new Pose(CityPlan.Shared.Island.OnGround(far.X, far.Y), 0f));
        Say($"  left {here:0} for {far:0}: {_inspection.Lent()}");
        Wait(Inspection.LostAfter + 2f * InspectEvery);
        Say($"  after a wait{(App.Clock.IsPaused ? ", paused" : "")}: {_inspection.Lent()}");
    }

    private void Act()
    {
        var roll = _random.Value();
        if (roll < 0.3f)
        {
            Toggle(_random.Pick(WalkingKeys));
            Wait(_random.Range(0.2f, 2.5f));
        }
        else if (roll < 0.55f)
        {
            var key = _random.Pick(BoundKeys);
            if (_random.Chance(0.25f))
            {
                Toggle(key);
            }
            else
            {
                Tap(key);
            }

            Wait(_random.Range(0f, 0.6f));
        }
        else if (roll < 0.75f)
        {
            Player.NudgeMouse(new Vector2(_random.Range(-400f, 400f), _random.Range(-120f, 120f)));
            Wait(_random.Range(0.05f, 0.5f));
        }
        else if (roll < 0.9f)
        {
            Click();
            Wait(_random.Range(0.1f, 1f));
        }
        else
        {
            ReleaseAll();
            Wait(_random.Range(0.5f, 6f));
        }
    }

    /// <summary>Somewhere on the screen when the pointer is free, and else the fire button.</summary>
    private void Click()
    {
        if (App.Input.IsCursorFree)
        {
            var screen = App.Graphics.ScreenSize;
            Player.NudgePointer(new Vector2(_random.Range(0f, screen.X), _random.Range(0f, screen.Y)));
            Frames();
        }

        Tap(Key.MouseLeft);
    }

    /// <summary>A click on the menu's play button, should a random click have left the city.</summary>
    private void BackToTheCity()
    {
        if (App.Stage.SceneName == SceneNames.Menu && App.Ui.Find(Ln.Get(WordIDs.menu_play)) is not null)
        {
            ReleaseAll();
            Player.StartPlaying();
        }
    }

    private void Toggle(Key key)
    {
        var down = _held.Add(key);
        if (!down)
        {
            _held.Remove(key);
        }

        Player.SetKey(key, down);
    }

    private void Tap(Key key)
    {
        Player.SetKey(key, down: true);
        Frames(_random.Range(1, 8));
        Player.SetKey(key, down: _held.Contains(key));
    }

    private void ReleaseAll()
    {
        foreach (var key in _held)
        {
            Player.SetKey(key, down: false);
        }

        _held.Clear();
    }

    /// <summary>Game seconds, inspecting the world and taking shots on the way.</summary>
    private void Wait(float seconds)
    {
        for (var frames = Math.Max(1, Scalar.RoundToInt(seconds / Game.FrameTime)); frames > 0; frames--)
        {
            Frames();
            _played += Game.FrameTime;
            if (_played >= _nextInspection)
            {
                _nextInspection = _played + InspectEvery;
                Inspect();
            }

            if (_played >= _nextShot)
            {
                _nextShot = _played + ShotEvery;
                Shot($"after-{_played:0}s");
            }

            if (_played >= _nextFigures)
            {
                _nextFigures = _played + FiguresEvery;
                Report();
            }
        }
    }

    private void Inspect()
    {
        if (_inspection.Fault() is { } fault)
        {
            throw new PlayFailure($"after {_played:0} s of play, {fault}");
        }
    }

    private void Say(string line)
    {
        if (_talks)
        {
            Console.Error.WriteLine(line);
        }
    }

    private void Report()
    {
        if (!_talks)
        {
            return;
        }

        var frames = Game.Recorder;
        Game.Recorder = new FrameRecorder(window: null);
        var cost = frames is null ? "" : $"frame {frames.SimulationMs.Median:0.00} ms (p99 {frames.SimulationMs.Percentile(99):0.00}), ";
        var made = GameManager.Instance is null ? default : _inspection.Made;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Say(
            $"monkey {_played / 60f:0.0} min: {cost}heap {GC.GetTotalMemory(false) / BytesPerMegabyte:0.0} MB, " +
            $"working set {Process.GetCurrentProcess().WorkingSet64 / BytesPerMegabyte:0} MB, " +
            $"pools {made.People} people {made.Actors} seated {made.Cars} cars");
        TakeCensus();
    }

    /// <summary>Says what the game holds more of than at the last report, in the same game.</summary>
    private void TakeCensus()
    {
        if (Environment.GetEnvironmentVariable("BRIGHTPORT_CENSUS") is null)
        {
            return;
        }

        var counts = Census.Take(Game.Runtime, statics: true);
        if (_census is { } last && last.Runtime.TryGetTarget(out var runtime) && runtime == Game.Runtime)
        {
            foreach (var (key, before, after) in Census.Grown(last.Counts, counts, slack: 0).Take(25))
            {
                Say($"    {key}: {before} -> {after}");
            }
        }

        _census = (new WeakReference<Runtime>(Game.Runtime), counts);
    }
}
