/*
 * Tests how game events become counts, unlocked achievements and leaderboard scores, and how the
 * record of them survives saving and loading. Items, money and mountain visits from the running
 * game reach the manager through its subscriptions; it updates the record, raises its own events
 * and passes the result to the game services. The tests compare three places: _heard for the
 * events, Services.Sent for what went out, and the stored record. Two tests, on the saved record
 * and on kills, use the scene's own storage instead.
 */
using Brightport.Content.Vehicles;
using Brightport.Content.City.Plan;
using System.Text;
using Brightport.Content.Items;
using Brightport.Content.Screens.GameServices;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Population.Victims;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Services;
using Brightport.Game.Vehicles.Stunts;
using Brightport.Tests.Support;
using static Brightport.Game.Progression.Achievements.Achievement;
using static Brightport.Game.Progression.Achievements.AchievementCounterType;

namespace Brightport.Tests.Game.Progression;

/// <summary>A manager of its own beside the scene's, with small rules, its own record and game services that take notes.</summary>
public sealed class AchievementsManagerTests : IDisposable
{
    private readonly GameplayRun _run = new();
    private readonly Storage<GameServiceData> _storage = new("test.services");
    private readonly Services _services = new();
    /// <summary>
    /// Listens to the same game as the scene's manager but writes to "test.services", so the two
    /// records stay apart.
    /// </summary>
    private readonly AchievementsManager _manager;
    private readonly List<string> _heard = [];

    public AchievementsManagerTests()
    {
        // The rules are small enough to trace by hand. MiniGamesLevel2 stands before
        // MiniGamesLevel1, on which it depends, so it has to wait for a later pass. KitchenLevel4
        // asks for nothing and unlocks in the first pass, whatever set that off.
        var data = new AchievementsManagerData
        {
            CounterRules =
            [
                Counted(GunLevel1, PurchaseGun, 1), Counted(GunLevel2, PurchaseGun, 2), Counted(HomeLevel1, PurchaseHome, 1),
                Counted(VehicleLevel1, PurchaseVehicle, 1), Counted(MoneyLevel1, EarnMoney, 100),
                Counted(MountainLevel1, VisitMountain, 2),
            ],
            CombinationRules =
            [
                Combined(MiniGamesLevel2, MiniGamesLevel1), Combined(MiniGamesLevel1, GunLevel1, HomeLevel1), Combined(KitchenLevel4),
            ],
            LeaderboardRules = [new() { Leaderboard = Leaderboard.Money, DashboardName = "money", MinValue = 1000, MinDelta = 0 }],
        };
        var game = _run.Game;
        _manager = new AchievementsManager(_storage, data, _services);
        _manager.Init(
            game.PlayerCore,
            game.MiniGameCore,
            game.EventCore,
            game.InventoryCore.State,
            game.PlayerManager,
            new VictimsManager(),
            new StuntObserver(game, game.PlayerCore, game.PlayerManager));
        _manager.Subscribe();
        // Events are noted under the enum's names and Sent under the dashboard names. Those are
        // equal for achievements but differ for the leaderboard: "Money" here, "money" there.
        _manager.OnAchievement += achievement => _heard.Add(achievement.ToString());
        _manager.OnHighScore += (board, score) => _heard.Add($"{board} {score}");
    }

    private static Arsenal Arsenal => ItemCatalog.Current.Weapons;

    /// <summary>
    /// Fetched on each use, so after a Load the tests read what the storage holds then and not an
    /// object from before.
    /// </summary>
    private GameServiceData Record => _storage.GetData();

    public void Dispose()
    {
        // The manager listens to the run's game, so it lets go before that game is torn down.
        _manager.Unsubscribe();
        _run.Dispose();
    }

    [Fact]
    public void AnItemCountsOnceHoweverOftenItIsGotAndADifferentOneAgain()
    {
        var inventory = _run.Game.InventoryCore;
        inventory.AddItem(Arsenal.Pistol, 1);
        // Emptying the inventory makes the pistol new to it again. The count still stays at 1, so
        // it rests on what was remembered and not on what is held.
        inventory.Settings.Inventory.Clear();
        inventory.AddItem(Arsenal.Pistol, 1);
        Assert.Equal(1, _manager.GetCount(PurchaseGun));

        inventory.AddItem(Arsenal.Bat, 1);
        inventory.AddItem(ItemCatalog.Current.Homes[0], 1);
        inventory.AddItem(ItemCatalog.Current.Vehicles[1], 1);
        // Ammunition is in none of the three counters, so the totals below stay as they were.
        inventory.AddItem(Arsenal.PistolAmmo, 30);

        Assert.Equal((2, 1, 1), (_manager.GetCount(PurchaseGun), _manager.GetCount(PurchaseHome), _manager.GetCount(PurchaseVehicle)));

        // A combination completed by a counter unlocks in the same pass; one that waits on a later one, in the next.
        Assert.Equal(["GunLevel1", "KitchenLevel4", "GunLevel2", "HomeLevel1", "MiniGamesLevel1", "VehicleLevel1", "MiniGamesLevel2"], _heard);
        Assert.Equal(_heard, _services.Sent);
    }

    [Fact]
    public void MoneyCountsAsHeldAndTheBestScoreAsOfBefore()
    {
        // The counter takes the sum held and not the sum earned: 80, 99 and 60 unlock nothing, 999
        // passes the 100 needed. For the leaderboard 999 is just short of the minimum. With a
        // least gain of 0, reaching 1000 a second time is reported again, while 900 in between is
        // not.
        foreach (var held in new[] { 80, 99, 60, 999, 100, 1000, 900, 1000, 1200, 60 })
        {
            _run.Game.InventoryCore.ChangeMoneyAmount(held - _run.Game.InventoryCore.GetMoneyAmount());
        }

        Assert.Equal(["KitchenLevel4", "MoneyLevel1", "Money 1000", "Money 1000", "Money 1200"], _heard);
        // The count follows the money down to the last 60, but the score keeps its best of 1200.
        Assert.Equal((60, 1200L), (Record.GetCount(EarnMoney), Record.GetScore(Leaderboard.Money)));
        Assert.Equal(["KitchenLevel4", "MoneyLevel1", "money 1000", "money 1000", "money 1200"], _services.Sent);
    }

    [Fact]
    public void WhatUnlocksWhileLoggedOutIsRecordedAndSavedButNeverSentLater()
    {
        // The second visit to the summit adds nothing, so the bay is the second place and unlocks
        // MountainLevel1 while the services are not ready. The pier then comes as the third place
        // once they are, and still nothing earlier is sent.
        _services.Ready = false;
        _run.Game.EventCore.OnMountainVisit.Invoke("summit");
        _run.Game.EventCore.OnMountainVisit.Invoke("summit");
        _run.Game.EventCore.OnMountainVisit.Invoke("bay");
        _services.Ready = true;
        _run.Game.EventCore.OnMountainVisit.Invoke("pier");
        // Reading the record back from the preferences makes the checks below cover what was
        // saved, not just what was in memory.
        _storage.Load();

        Assert.Equal(3, Record.GetCount(VisitMountain));
        Assert.True(Record.HasAchievement(MountainLevel1) && Record.HasAchievement(KitchenLevel4));
        Assert.Empty(_services.Sent);
        Assert.Equal(["KitchenLevel4", "MountainLevel1"], _heard);
    }

    [Fact]
    public void UnknownNamesInTheStoredRecordAreKeptAndNeverStopTheLoad()
    {
        // Half of these names are changed in the saved text below and half are left alone, so the
        // load has to keep the good entries beside the unknown ones.
        Record.SetCount(MissionTaxi, 4);
        Record.SetCount(MissionHunter, 7);
        Record.SetScore(Leaderboard.Stunt, 300);
        Record.AddAchievement(TaxiLevel1);
        Record.AddAchievement(HunterLevel1);
        Record.AddId("weapon_id_12");
        _storage.Save();
        // The preferences hold the record as Base64 over JSON text. Decoding it, swapping names
        // and encoding it again gives a record with names that the enums don't have.
        var json = Encoding.ASCII.GetString(Convert.FromBase64String(Late.Bound(App.Preferences.Get("test.services"))))
            .Replace("MissionHunter", "MissionPlane").Replace("HunterLevel1", "PlaneLevel9").Replace("Stunt", "Drift");
        App.Preferences.Set("test.services", Convert.ToBase64String(Encoding.ASCII.GetBytes(json)));

        _storage.Load();
        // The pistol does not count here, because its id came back with the record: PurchaseGun
        // stays at 0. No pass over the rules follows either, or KitchenLevel4 would bring the
        // unlocked total to 2.
        _run.Game.InventoryCore.AddItem(Arsenal.Pistol, 1);
        App.Stage.Spawn(AchievementsPage.Create(Record));
        _run.Run.Frames(2);
        // Taken as a list now, before the leaderboards page adds its own labels.
        var shown = App.Ui.Visible<Label>().Select(label => label.PlainText).ToList();
        App.Stage.Spawn(LeaderboardsPage.Create(Record));
        _run.Run.Frames(2);

        Assert.Equal(
            (4, 0, 0L, 0),
            (Record.GetCount(MissionTaxi), Record.GetCount(MissionHunter), Record.GetScore(Leaderboard.Stunt), Record.GetCount(PurchaseGun)));
        Assert.True(Record.HasAchievement(TaxiLevel1) && !Record.HasAchievement(HunterLevel1));
        Assert.Contains(Ln.Get(WordIDs.achievements_unlocked, 1, 40), shown);
        Assert.NotNull(App.Ui.Find(Ln.Get(WordIDs.leaderboard_empty)));
        // Saving again shows that a name the load could not place is written back and not dropped.
        _storage.Save();
        Assert.Contains("PlaneLevel9", Encoding.ASCII.GetString(Convert.FromBase64String(Late.Bound(App.Preferences.Get("test.services")))));
    }

    [Fact]
    public void UnknownNamesInTheSavedRecordNeverStopTheLoadOrTheMenusPages()
    {
        // The same trial on the scene's own record, opened through the game service as the menu
        // would show it.
        var saves = ServiceContainer.Instance.SaveCore;
        var record = saves.GameServiceStorage.GetData();
        record.SetCount(MissionKitchen, 3);
        record.SetCount(MissionHunter, 5);
        record.AddAchievement(KitchenLevel1);
        record.AddAchievement(HunterLevel1);
        record.SetScore(Leaderboard.Money, 4321);
        record.SetScore(Leaderboard.Stunt, 99);
        record.AddId("weapon_id_12");
        saves.GameServiceStorage.Save();
        var json = Encoding.ASCII.GetString(Convert.FromBase64String(Late.Bound(App.Preferences.Get("services.storage"))))
            .Replace("MissionHunter", "MissionBoat").Replace("HunterLevel1", "BoatLevel2").Replace("Stunt", "Jump")
            .Replace("weapon_id_12", "harpoon_id_3");
        App.Preferences.Set("services.storage", Convert.ToBase64String(Encoding.ASCII.GetBytes(json)));

        saves.LoadAll();
        saves.UpdateAll();
        ServiceContainer.Instance.GameService.ShowAchievements();
        _run.Run.Frames(2);
        var achievements = App.Ui.Visible<Label>().Select(label => label.PlainText).ToList();
        ServiceContainer.Instance.GameService.ShowLeaderboards();
        _run.Run.Frames(2);
        var leaderboards = App.Ui.Visible<Label>().Select(label => label.PlainText).ToList();

        // Fetched again, because the variable still holds what was read before LoadAll.
        record = saves.GameServiceStorage.GetData();
        Assert.Equal((3, 0, 4321L, 0L), (record.GetCount(MissionKitchen), record.GetCount(MissionHunter), record.GetScore(Leaderboard.Money), record.GetScore(Leaderboard.Stunt)));
        Assert.Contains(Ln.Get(WordIDs.achievements_unlocked, 1, 40), achievements);
        Assert.Contains("$4,321", leaderboards);
        // Ids are plain text and not enum names, so a renamed one is loaded like any other.
        Assert.True(record.HasId("harpoon_id_3") && !record.HasId("weapon_id_12"));
    }

    /// <summary>The scene's own manager: only a person whom the player brings down counts.</summary>
    [Fact]
    public void OnlyPeopleThatThePlayerKillsCount()
    {
        var game = _run.Game;
        var (pools, road) = (game.SpawnManager, CityPlan.Shared.Addresses[0].Stop);
        var civilian = game.Data.PedestriansManagerData.CharactersCatalog.List[0].Npc;
        // Read from the scene's own storage, since kills are counted there and not by this class's
        // manager.
        int Kills() => ServiceContainer.Instance.SaveCore.GameServiceStorage.GetData().GetCount(Kill);
        var player = game.PlayerManager.GetMovingTransform();

        var stranger = pools.Npc.Pool(civilian, road.ToWorld(Vector3.Right * 4f), road.Rotation);
        var counted = new List<int>();
        // The three victims fall to nobody, to another civilian and to the player. Kills adds up
        // over the whole test, so only the third raises it to 1.
        foreach (var attacker in new SceneObject?[] { null, stranger.Brain.Owner, player })
        {
            var victim = pools.Npc.Pool(civilian, road.Position, road.Rotation);
            // One more than the health left, so a single blow is certain to be enough.
            victim.Brain.Damage(victim.Brain.Health + 1, attacker: attacker);
            counted.Add(Kills());
        }

        var car = pools.Car.Pool(CarUnits.Van, road.ToWorld(Vector3.Right * 10f), road.Rotation);
        // The player destroys an empty van. The count stays at 1, so wrecked cars are not taken
        // for people.
        car.Damage.DoDamage(car.Damage.GetHealth(), player, criticalHit: false);
        counted.Add(Kills());

        Assert.Equal([0, 0, 1, 1], counted);
    }

    /// <summary>
    /// The dashboard name repeats the enum's, which lets _heard and Sent be compared directly.
    /// </summary>
    private static AchievementCounterRule Counted(Achievement achievement, AchievementCounterType counter, int count) =>
        new() { Achievement = achievement, DashboardName = achievement.ToString(), Counter = counter, Count = count };

    private static AchievementCombinationRule Combined(Achievement achievement, params Achievement[] combination) =>
        new() { Achievement = achievement, DashboardName = achievement.ToString(), Combination = combination };

    /// <summary>
    /// Notes only what arrives while Ready is true and drops the rest, as if logged out. It never
    /// calls onSuccess, so no test may wait for that.
    /// </summary>
    private sealed class Services : IAchievementSystem
    {
        public bool Ready { get; set; } = true;

        public List<string> Sent { get; } = [];

        public void Initialize() { }

        public bool IsReady() => Ready;

        public void ShowAchievements() { }

        public void SendAchievement(AchievementRule rule, Action? onSuccess = null)
        {
            if (Ready)
            {
                Sent.Add(rule.DashboardName);
            }
        }

        public void ShowLeaderboards() { }

        public void SendScore(LeaderboardRule rule, long score, Action? onSuccess = null)
        {
            if (Ready)
            {
                Sent.Add($"{rule.DashboardName} {score}");
            }
        }
    }
}
