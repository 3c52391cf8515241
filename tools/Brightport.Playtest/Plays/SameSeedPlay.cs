using System.Globalization;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Engine.Input;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Services;
using Brightport.Playtest.Plays.Police;

namespace Brightport.Playtest.Plays;

/// <summary>
/// Two runs with one seed and the same keys and mouse, each from an empty data folder, end in the same state: the
/// player, the law, the money, the mission, the stored records, and where everybody and everything in the world is. The
/// player fidgets, drives off in a parked car, and shoots at passers-by until the police come.
/// </summary>
public sealed class SameSeedPlay : Play
{
    private const int Moves = 70;
    private const int Victims = 8;
    private const int Turns = 10;

    /// <summary>So that a mission is running, whose state must agree too.</summary>
    protected override bool PlaysStory => true;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    protected override void Run()
    {
        var first = PlayAndDescribe();
        Shot("first-run");
        Game.StartAfresh();
        var second = PlayAndDescribe();
        Shot("second-run");

        var differences = first.Zip(second).Select((pair, line) => (pair.First, pair.Second, line))
            .Where(pair => pair.First != pair.Second).ToList();
        Expect(
            differences.Count == 0 && first.Count == second.Count,
            differences is [var (was, now, at), ..]
                ? $"the same state, but {differences.Count} of {first.Count} lines differ, first at line {at}: " +
                  $"\"{was}\" then \"{now}\""
                : $"the same state, but the first run has {first.Count} lines and the second {second.Count}");
    }

    private List<string> PlayAndDescribe()
    {
        Player.StartPlaying();
        Player.ArmWithPistol();
        var random = new SeededRandom(Game.Settings.Seed);
        for (var move = 0; move < Moves / 2; move++)
        {
            Fidget(random);
        }

        Joyride(random);

        // With the police after the player, far more of the world moves.
        Player.Draw(ItemCatalog.Current.Weapons.Pistol);
        for (var tries = 0; tries < Victims && !Lawbreaking.IsWanted; tries++)
        {
            Player.ShootAPasserBy(() => Lawbreaking.IsWanted);
        }

        Shot("after-shooting");

        for (var move = Moves / 2; move < Moves; move++)
        {
            Fidget(random);
        }

        return Describe();
    }

    /// <summary>A random move of a restless player who keeps out of the screens.</summary>
    private void Fidget(SeededRandom random)
    {
        InputAction[] walks = [Actions.Forward, Actions.Forward, Actions.Backward, Actions.Left, Actions.Right];
        InputAction[] presses = [Actions.Jump, Actions.Crouch, Actions.Interact, Actions.EnterVehicle, Actions.Throw, Actions.Reload];
        switch (random.Range(0, 6))
        {
            case 0 or 1:
                var walk = random.Pick(walks);
                var boost = random.Chance(0.5f);
                Player.SetKey(Actions.Boost, boost);
                Player.HoldFor(walk, random.Range(0.3f, 2.5f));
                Player.SetKey(Actions.Boost, false);
                break;
            case 2:
                Player.MoveMouse(new Vector2(random.Range(-600f, 600f), random.Range(-80f, 80f)));
                break;
            case 3:
                Player.Press(random.Pick(presses));
                break;
            case 4:
                Player.Hold(Actions.Forward);
                Player.HoldFor(Actions.Fire, random.Range(0.1f, 1.5f));
                Player.Release(Actions.Forward);
                break;
            default:
                Player.TurnWheel(random.Chance(0.5f) ? 1f : -1f);
                Seconds(random.Range(0.2f, 1.5f));
                break;
        }
    }

    /// <summary>
    /// Takes the nearest car that stands empty, by a door with room beside it, for a careless spin, and leaves it wherever
    /// that ends. A car parked against a kiosk is got into from the road side, as anyone would.
    /// </summary>
    private void Joyride(SeededRandom random)
    {
        if (!Player.TakeACar())
        {
            return;
        }

        for (var turn = 0; turn < Turns; turn++)
        {
            Player.SetControls(random.Chance(0.8f) ? 1f : -1f, random.Range(-1, 2));
            Player.SetKey(Actions.HandBrake, random.Chance(0.2f));
            Seconds(random.Range(0.4f, 2f));
        }

        Shot("joyride");
        Player.SetKey(Actions.HandBrake, false);
        Player.GetOut();
    }

    /// <summary>One line for each thing that must agree, the plainest first.</summary>
    private List<string> Describe()
    {
        var law = Manager.Core;
        List<string> lines =
        [
            $"frame {App.Clock.FrameCount}, time {Exact(App.Clock.Time)}, scene {App.Stage.SceneName}",
            $"feet {Exact(Player.Feet)}, heading {Exact(Player.Heading)}, health {Player.Body.HealthManager.Health}",
            $"money {Manager.InventoryCore.GetMoneyAmount()}",
            $"law: exploring {law.ExplorationState.IsActive}, wanted {law.WantedState.IsActive} at level {law.WantedState.Level}, " +
            $"arrested {law.ArrestedState.IsActive}, killed {law.KilledState.IsActive}",
            $"player: exploring {Manager.PlayerCore.ExplorationState.IsActive}, in prison {Manager.PlayerCore.PrisonState.IsActive}, " +
            $"in hospital {Manager.PlayerCore.HospitalState.IsActive}, in a cut-scene {Manager.PlayerCore.CutSceneState.IsActive}",
        ];

        var saves = ServiceContainer.Instance.SaveCore;
        lines.Add($"mission {saves.MissionsStorage.GetData().GetMission()}");
        lines.AddRange(Records(saves));
        foreach (var root in App.Stage.Roots)
        {
            DescribeTree(root, lines);
        }

        return lines;
    }

    private static IEnumerable<string> Records(SaveCore saves) =>
    [
        $"player record {RecordCodec.Encode(saves.PlayerStorage.GetData())}",
        $"inventory record {RecordCodec.Encode(saves.InventoryStorage.GetData())}",
        $"spawn record {RecordCodec.Encode(saves.SpawnStorage.GetData())}",
        $"garage record {RecordCodec.Encode(saves.GarageStorage.GetData())}",
        $"services record {RecordCodec.Encode(saves.GameServiceStorage.GetData())}",
        $"missions record {RecordCodec.Encode(saves.MissionsStorage.GetData())}",
    ];

    /// <summary>Every object that is there to be met: a unit, a car, a mission's marker, a thrown thing.</summary>
    private static void DescribeTree(SceneObject sceneObject, List<string> lines)
    {
        if (!sceneObject.IsActive)
        {
            return;
        }

        lines.Add($"{sceneObject.Path} at {Exact(sceneObject.Position)} facing {Exact(sceneObject.Forward)}");
        foreach (var child in sceneObject.Children)
        {
            DescribeTree(child, lines);
        }
    }

    /// <summary>The same run gives the same bits, so nothing is rounded away.</summary>
    private static string Exact(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string Exact(Vector3 value) => $"({Exact(value.X)}, {Exact(value.Y)}, {Exact(value.Z)})";
}
