/*
 * Fixes how the game's records are stored and loaded, going through the preferences of a test run
 * held in memory. A record is written with its Save method or by SaveAll, then StoredJson decodes
 * the text found under its key, or a second SaveCore loads the same preferences as a restarted
 * game would. Store works the other way and plants a record's JSON before a load. SaveAll leaves
 * out the consent, memes and cinematic records, so SaveEverything saves those three by hand.
 */
using System.Text;
using Brightport.Engine.Diagnostics;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Progression.Achievements;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Core.Saving;

public sealed class SaveCoreTests : IDisposable
{
    /// <summary>
    /// How an empty dictionary looks when stored: two parallel lists, where a key and its value
    /// share an index. It is a constant so that the attributes below can build their expected JSON
    /// from it.
    /// </summary>
    private const string NoEntries = """{"m_Keys":[],"m_Values":[]}""";

    private readonly TestRun _run = new();
    private readonly SaveCore _core = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Compared as exact text, so renaming or reordering a stored field, or changing a default,
    /// fails here. Players' existing files depend on these names.
    /// </summary>
    [Theory]
    [InlineData("player.storage", $$"""{"health":100,"levels":{{NoEntries}}}""")]
    [InlineData("consent.storage", """{"accepted":false,"allowPersonalization":true,"allowDataCollection":true}""")]
    [InlineData("inventory.storage", $$"""{"defaultItemId":-1,"inventory":{{NoEntries}}}""")]
    [InlineData("spawn.storage", """{"spawnId":-1}""")]
    [InlineData("garage.storage", $$"""{"garage":{{NoEntries}}}""")]
    [InlineData(
        "services.storage",
        $$"""{"counters":{{NoEntries}},"leaderboards":{{NoEntries}},"achievements":[],"incrementedIds":[]}""")]
    [InlineData("memes.storage", """{"list":[]}""")]
    [InlineData("vehicle.music.storage", """{"isOn":true}""")]
    [InlineData(
        "settings.storage", """{"quality":1,"fps":30,"sensitivity":10,"shadows":true,"postprocess":true,"languageCode":""}""")]
    [InlineData("missions.storage", """{"mission":0}""")]
    [InlineData("cinematic.storage", """{"sawIntro":false}""")]
    public void EveryRecordIsStoredUnderItsKeyInItsFormat(string key, string json)
    {
        // Nothing is loaded or set before, so what is stored are the defaults.
        SaveEverything();

        Assert.Equal(json, StoredJson(key));
    }

    [Fact]
    public void ProgressComesBackInOrderAndAsAscii()
    {
        _core.PlayerStorage.GetData().SetStats(PlayerStats.Taxi, level: 2, xp: 40);
        _core.InventoryStorage.GetData().IncrementAmount(9, 5);
        // An item that is not held yet may start below zero, and 9 has to stay ahead of 3: the
        // list keeps the order of adding, not that of the ids.
        _core.InventoryStorage.GetData().IncrementAmount(3, -7);
        _core.InventoryStorage.GetData().SetDefaultItem(9);
        var services = _core.GameServiceStorage.GetData();
        services.IncrementCount(AchievementCounterType.Kill);
        // Five billion is beyond an int, so scores must be kept as long from the setter to the
        // file.
        services.SetScore(Leaderboard.Stunt, 5_000_000_000);
        services.AddAchievement(Achievement.TaxiLevel1);
        // Added twice on purpose; the stored list must name it once.
        services.AddAchievement(Achievement.TaxiLevel1);
        // The third letter lies outside ASCII, so it is stored as a question mark and comes back
        // as one: an id with such letters does not survive a save unchanged.
        services.AddId("pe\u00f1a");
        _core.SaveAll();

        var restarted = new SaveCore();
        restarted.LoadAll();

        Assert.Equal(
            """{"health":100,"levels":{"m_Keys":["taxi"],"m_Values":[{"level":2,"xp":40}]}}""", StoredJson("player.storage"));
        Assert.Contains("""["TaxiLevel1"],"incrementedIds":["pe?a"]""", StoredJson("services.storage"));
        Assert.Equal(40, restarted.PlayerStorage.GetData().GetStats(PlayerStats.Taxi).Xp);
        Assert.Equal([new(9, 5), new(3, -7)], restarted.InventoryStorage.GetData().Inventory.ToArray());
        Assert.Equal(9, restarted.InventoryStorage.GetData().DefaultItemId);
        Assert.Equal(1, restarted.GameServiceStorage.GetData().GetCount(AchievementCounterType.Kill));
        Assert.Equal(5_000_000_000, restarted.GameServiceStorage.GetData().GetScore(Leaderboard.Stunt));
        Assert.True(restarted.GameServiceStorage.GetData().HasAchievement(Achievement.TaxiLevel1));
    }

    /// <summary>
    /// Valid JSON can still be unreadable: the rows include a text where a number belongs, a
    /// missing dictionary, a key without a value, and a null value.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"health":"full"}""")]
    [InlineData("""{"health":7,"levels":null}""")]
    [InlineData("""{"health":7,"levels":{"m_Keys":["taxi"],"m_Values":[]}}""")]
    [InlineData("""{"health":7,"levels":{"m_Keys":["taxi"],"m_Values":[null]}}""")]
    public void AnUnreadableRecordWarnsAndLoadsAsItsDefault(string json)
    {
        Store("player.storage", json);
        // A sound record beside the broken one, with only one of its fields given.
        Store("settings.storage", """{"fps":60}""");

        _core.LoadAll();

        // Where the JSON says health 7, the result must still be 100: a record is taken whole or
        // not at all, never in part.
        Assert.Equal(100, _core.PlayerStorage.GetData().GetHealth());
        Assert.Contains(App.Log.Recent, entry => entry.Level == LogLevel.Warning && entry.Text.StartsWith("player.storage"));
        // The neighbour loads in spite of the broken record: 60 from its text, and quality 1 from
        // the default for a field that is missing.
        Assert.Equal((60, 1), (_core.SettingsStorage.GetData().GetFPS(), _core.SettingsStorage.GetData().GetQuality()));
    }

    [Fact]
    public void WholeGameSavesLeaveThreeRecordsAloneAndClearingLeavesMemoryAlone()
    {
        // The event has to fire before the record is turned into text, or the stored spawn point
        // would still be -1.
        _core.SpawnStorage.OnBeforeSaveEvent += () => _core.SpawnStorage.GetData().SetSpawnId(4);
        _core.AutoSave();
        Assert.Equal("""{"spawnId":4}""", StoredJson("spawn.storage"));
        Assert.DoesNotContain(["consent.storage", "memes.storage", "cinematic.storage"], App.Preferences.Has);

        // Puts the three left-out records into the preferences first; without this, their absence
        // after clearing would prove nothing.
        SaveEverything();
        _core.ClearAll();

        Assert.DoesNotContain(["spawn.storage", "consent.storage", "memes.storage", "cinematic.storage"], App.Preferences.Has);
        // Clearing removes what is stored and does not reset the records in memory, so a later
        // save would write the spawn point 4 again.
        Assert.Equal(4, _core.SpawnStorage.GetData().GetSpawnId());
    }

    /// <summary>
    /// The key must have been stored, since a missing value would make the decoding throw.
    /// </summary>
    private static string StoredJson(string key) => Encoding.ASCII.GetString(Convert.FromBase64String(App.Preferences.Get(key)!));

    private static void Store(string key, string json) =>
        App.Preferences.Set(key, Convert.ToBase64String(Encoding.ASCII.GetBytes(json)));

    private void SaveEverything()
    {
        _core.SaveAll();
        _core.ConsentStorage.Save();
        _core.MemesStorage.Save();
        _core.CinematicStorage.Save();
    }
}
