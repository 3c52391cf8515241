/*
 * Runs the saving code against a real temporary folder whose contents a case has spoiled. The main
 * test saves twice to get a file and a last good copy, lets the case alter the folder, claims it,
 * plays through Play, then reads the disk back. A case's flags choose the path: a normal run must
 * store the new mission, while a new game, an unclaimed folder or a failing save must leave the
 * snapshot unchanged. The other tests take single rules in the same folder: recovery, range
 * limits, claiming, and when a failure is told. SaveTwice has to come before any edit, since the
 * edits work on the file it leaves.
 */
using System.Diagnostics;
using System.Text;
using Brightport.Content.Templates;
using Brightport.Content.Words;
using Brightport.Engine.Preferences;
using Brightport.Desktop.Launch;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Services;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Core.Saving;

/// <summary>
/// Hostile and unusual files and folders, met by the real game as it starts: what it plays with, what the window tells
/// the player, and what is on the disk after the next save.
/// </summary>
public sealed class HostileSaveTests : IDisposable
{
    /// <summary>The older save, kept as the last good copy.</summary>
    private const int OldMission = 3;

    /// <summary>The save that the file holds.</summary>
    private const int NewMission = 4;

    /// <summary>
    /// Stored in the newer save only. The older save has -1, which is also the value of a new game,
    /// so the spawn point shows whether a record came from the file or from the copy.
    /// </summary>
    private const int NewSpawn = 7;
    /// <summary>
    /// The same in both saves and different from a new game's 100, so 64 shows that the player
    /// record was read from one of them.
    /// </summary>
    private const int Health = 64;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts with a
    /// folder of its own.
    /// </summary>
    private readonly TempFolder _data = new();

    /// <summary>
    /// The theory is fed names, not cases, because a case holds delegates; the test looks its case
    /// up again by name.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    /// <summary>
    /// Keyed by name, so two cases with the same name make ToDictionary throw before any case runs.
    /// </summary>
    private static Dictionary<string, Case> Cases { get; } = new Case[]
    {
        new("an infinite sensitivity", folder => StoreJson(folder, "settings.storage", """{"fps":60,"sensitivity":1e308}"""))
        {
            // 1e308 is beyond the range of a float, so the settings record alone is set aside
            // under its own key; mission 4 and spawn point 7 still come from the file. The
            // set-aside file holds the stored Base64, hence the call to Json.
            Title = WordIDs.save_record_title,
            Told = ["settings.storage", "settings.storage.damaged-1"],
            Left = folder => Assert.Contains("1e308", Json(File.ReadAllText(folder["settings.storage.damaged-1"]))),
        },
        new("an unknown key holding a number", folder => Edit(folder, text => text.Replace("{", "{\"stray\": 7,")))
        {
            // No stored value can match the replaced brace, as Base64 has none. The records all
            // still read, so the expected values stay those of the newer save, yet the file as it
            // was found is kept beside the new one.
            Title = WordIDs.save_damaged_title,
            Told = ["kept"],
            Left = folder => Assert.Contains("\"stray\": 7", File.ReadAllText(folder[PreferenceFile.FileName + ".damaged-1"])),
        },
        new("a record stored as an object", folder => Edit(folder, text => Replace(text, "missions.storage", "{\"mission\": 9}")))
        {
            // Only the damaged record falls back: the mission is 3 from the last good copy, while
            // the spawn point stays 7 from the file.
            Mission = OldMission,
            Title = WordIDs.save_damaged_title,
            Told = ["kept"],
        },
        new("a bad byte in a key", folder => EditBytes(folder, bytes => [.. "{\""u8, 0xFF, .. "\":\"\","u8, .. bytes[1..]]))
        {
            Title = WordIDs.save_damaged_title,
            Told = ["kept"],
        },
        new(
            "a file cut short after its second record",
            folder => Edit(folder, text => text[..text.IndexOf("\"garage.storage\"", StringComparison.Ordinal)]))
        {
            // The spawn record stands before the cut and the missions record after it, so the
            // result mixes both saves: spawn point 7 from the file, mission 3 from the copy.
            Mission = OldMission,
            Title = WordIDs.save_damaged_title,
            Told = ["kept"],
        },
        new("a file of nothing but garbage", folder => File.WriteAllText(folder[PreferenceFile.FileName], "%% garbage"))
        {
            Mission = OldMission,
            Spawn = -1,
            Title = WordIDs.save_damaged_title,
            Told = ["copy saved before it was loaded"],
        },
        new("garbage and no good copy", folder =>
        {
            // An empty file counts as damaged, not as a missing one: the player is told, although
            // nothing can be recovered from it.
            File.WriteAllText(folder[PreferenceFile.FileName], "");
            File.Delete(folder[PreferenceFile.FileName + ".backup"]);
        })
        {
            // With neither file nor copy to read, these are the values of a new game. Unlike the
            // NewGame cases, this one may save, so mission 5 must be on the disk afterwards.
            Mission = 0,
            Spawn = -1,
            Health = 100,
            Title = WordIDs.save_damaged_title,
            Told = ["new game"],
        },
        new("a pipe in the file's place", folder => Replace(folder, path => Run("mkfifo", path)))
        {
            // Opening a pipe to read waits for a writer, so a game that opened it before looking
            // at its kind would hang here.
            NewGame = true,
            Title = WordIDs.save_unreadable_title,
            Told = ["preferences.json", "is not a file"],
        },
        new("a link to an endless device", folder => Replace(folder, path => File.CreateSymbolicLink(path, "/dev/zero")))
        {
            // The device never reaches an end, so reading the whole file through this link would
            // not finish.
            NewGame = true,
            Title = WordIDs.save_unreadable_title,
            Told = ["is not a file"],
        },
        new("a folder in the file's place", folder => Replace(folder, path => Directory.CreateDirectory(path)))
        {
            // A folder is not damaged content: it is neither set aside nor replaced by the copy,
            // and the snapshot must match after play.
            NewGame = true,
            Title = WordIDs.save_unreadable_title,
            Told = ["is not a file"],
        },
        new("a file that cannot be opened", folder => Replace(folder, path => File.CreateSymbolicLink(path, path)))
        {
            // The link points to itself and cannot be resolved, so the banner gives the reason for
            // the failed opening instead of saying that it is not a file.
            NewGame = true,
            Title = WordIDs.save_unreadable_title,
            Told = ["cannot be used", "symbolic links"],
        },
        new("a folder in the last good copy's place", folder =>
        {
            // The main file is left whole, so only the step that deals with the last good copy
            // meets the obstacle.
            Replace(folder, path => Directory.CreateDirectory(path), PreferenceFile.FileName + ".backup");
        })
        {
            // The file still loads, so mission 4 and spawn point 7 are played, but the save fails
            // as a whole: the snapshot covers the main file, which must keep its old content too.
            Saves = false,
            Title = WordIDs.save_failed_title,
            Told = ["preferences.json.backup", "is not a file", "keep playing"],
        },
        new("a lock that is a folder", folder => Directory.CreateDirectory(folder[PreferenceFile.LockName]))
        {
            Unclaimed = true,
            Title = WordIDs.save_failed_title,
            Told = ["running.lock", "is not a file", "nothing is saved"],
        },
        new("leftover drafts and set-aside files", folder =>
        {
            // A half-written draft, as a save that was interrupted would leave it; it must not be
            // loaded in place of the file.
            File.WriteAllText(folder[PreferenceFile.FileName + ".new"], "{ \"draft\": \"");
            foreach (var number in Enumerable.Range(1, 6))
            {
                File.WriteAllText(folder[$"{PreferenceFile.FileName}.damaged-{number}"], $"{number}");
                File.WriteAllText(folder[$"settings.storage.damaged-{number}"], $"{number}");
            }
        })
        {
            // Of six set-aside files for each name the three with the highest numbers stay, and
            // the draft is gone. There is no Title, so this tidying must not be told. The names
            // are listed in ordinal order to match the sort.
            Left = folder => Assert.Equal(
                [
                    "preferences.json", "preferences.json.backup", "preferences.json.damaged-4", "preferences.json.damaged-5",
                    "preferences.json.damaged-6", "running.lock", "settings.storage.damaged-4", "settings.storage.damaged-5",
                    "settings.storage.damaged-6",
                ],
                Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal)),
        },
    }.ToDictionary(@case => @case.Name);

    public void Dispose() => _data.Dispose();

    /// <summary>
    /// The cases make pipes, links to devices and links to themselves, which need a Unix file
    /// system and the mkfifo command.
    /// </summary>
    [UnixTheory]
    [MemberData(nameof(CaseNames))]
    public void TheGameKeepsWhatReadsTellsThePlayerAndLosesNothingOnTheDisk(string name)
    {
        var @case = Cases[name];
        // The order matters: the case spoils files that SaveTwice has made, and it must do so
        // before the claim, because one case puts a folder where the lock belongs.
        SaveTwice();
        @case.Arrange(_data);
        using (var claim = DataFolder.TryClaim(_data.Path))
        {
            // A lock that cannot be made still gives a claim, one that carries its fault; null is
            // kept for a folder that another copy holds.
            Assert.Equal(@case.Unclaimed, claim!.ClaimFault is not null);
            // Taken after the claim, so that the lock file which claiming creates does not count
            // as a change made by the game.
            var untouched = Snapshot();
            Play(@case, claim.ClaimFault);
            if (@case.NewGame || @case.Unclaimed || !@case.Saves)
            {
                Assert.Equal(untouched, Snapshot());
            }
        }

        // Read back once the claim is released, by a fresh runtime, so mission 5 must come from
        // the disk and not from memory.
        if (@case.Saves && !@case.NewGame && !@case.Unclaimed)
        {
            Assert.Equal(NewMission + 1, ReadBack().MissionsStorage.GetData().GetMission());
        }

        // Runs last, after the read-back has loaded the folder once more, so it also shows that
        // this load set nothing else aside.
        @case.Left?.Invoke(_data);
    }

    [Fact]
    public void WhatWasRecoveredFromADamagedFileIsWrittenBeforeTheRunCanEnd()
    {
        SaveTwice();
        // The same cut as in the case above: the spawn record is left in the file and the missions
        // record is lost.
        Edit(_data, text => text[..text.IndexOf("\"garage.storage\"", StringComparison.Ordinal)]);
        using (var run = new TestRun(new RuntimeOptions { DataFolder = _data.Path }))
        {
            run.Frames();
            // Checked while the run is still open, so the file cannot owe its presence to a save
            // made on the way out.
            Assert.True(File.Exists(_data[PreferenceFile.FileName]));
        }

        using var restarted = new TestRun(new RuntimeOptions { DataFolder = _data.Path });
        var saves = new SaveCore();
        saves.LoadAll();
        // The same mixture as after the recovery, and no notice this time: the recovered records
        // now stand in a file that reads without trouble.
        Assert.Equal((NewSpawn, OldMission), (saves.SpawnStorage.GetData().GetSpawnId(), saves.MissionsStorage.GetData().GetMission()));
        Assert.Empty(App.Preferences.Notices);
    }

    [Fact]
    public void ARecordThatCannotBeWrittenKeepsWhatWasStoredAndStopsNoOtherRecord()
    {
        SaveTwice();
        using (new TestRun(new RuntimeOptions { DataFolder = _data.Path }))
        {
            var saves = new SaveCore();
            saves.LoadAll();
            // JSON has no number for infinity, so this record cannot be turned into text.
            saves.SettingsStorage.GetData().SetSensitivity(float.PositiveInfinity);
            var savedSettings = false;
            saves.SettingsStorage.OnSavedEvent += () => savedSettings = true;
            saves.MissionsStorage.GetData().SetMission(NewMission + 1);
            saves.SaveAll();
            Assert.False(savedSettings);
        }

        var back = ReadBack();
        // SaveTwice stored 60 frames a second and the default is 30, so 60 shows that the old
        // settings record survived and was not reset. Mission 5 shows that the failure did not
        // stop the other records.
        Assert.Equal((NewMission + 1, 60), (back.MissionsStorage.GetData().GetMission(), back.SettingsStorage.GetData().GetFPS()));
    }

    [Fact]
    public void CountsStopAtTheTopOfTheirRange()
    {
        var services = new GameServiceData();
        // One below the top: the first increment reaches int.MaxValue, and the second must stay
        // there instead of wrapping round to a negative count.
        services.SetCount(AchievementCounterType.Kill, int.MaxValue - 1);
        services.IncrementCount(AchievementCounterType.Kill);
        services.IncrementCount(AchievementCounterType.Kill);

        Assert.Equal(int.MaxValue, services.GetCount(AchievementCounterType.Kill));
    }

    [Fact]
    public void AnAmountTooLargeForItsRecordCostsThatRecordAlone()
    {
        SaveTwice();
        // 2147483648 is int.MaxValue + 1, the smallest amount that no longer fits.
        StoreJson(_data, "inventory.storage", """{"defaultItemId":1,"inventory":{"m_Keys":[1],"m_Values":[2147483648]}}""");
        using var run = new TestRun(new RuntimeOptions { DataFolder = _data.Path });
        var saves = new SaveCore();
        saves.LoadAll();

        // Each scene loads everything again; what was kept aside once is not kept, nor told, again.
        saves.LoadAll();

        Assert.Empty(saves.InventoryStorage.GetData().Inventory);
        Assert.Equal(NewMission, saves.MissionsStorage.GetData().GetMission());
        Assert.Contains("2147483648", Json(File.ReadAllText(_data["inventory.storage.damaged-1"])));
        // Two loads, one notice and one set-aside file: the second load must recognise the record
        // that the first has dealt with.
        Assert.Equal(PreferenceTrouble.RecordSetAside, Assert.Single(App.Preferences.Notices).Trouble);
        Assert.Single(Directory.GetFiles(_data.Path, "inventory.storage.damaged-*"));
    }

    [Fact]
    public void OnlyAnotherCopyOfTheGameKeepsItFromStarting()
    {
        using var first = DataFolder.TryClaim(_data.Path);
        Assert.Null(first!.ClaimFault);
        // Null, not a claim with a fault, is the answer when the folder is already held; the first
        // claim has to stay open for that.
        Assert.Null(DataFolder.TryClaim(_data.Path));
    }

    [Fact]
    public void ASaveThatFailsIsToldOnceUntilOneSucceeds()
    {
        SaveTwice();
        using var run = new TestRun(new RuntimeOptions { DataFolder = _data.Path });
        // A folder under the draft's name makes each save fail until it is removed.
        var obstacle = Directory.CreateDirectory(_data[PreferenceFile.FileName + ".new"]);
        for (var time = 0; time < 3; time++)
        {
            App.Preferences.Set("mission", $"{time}");
            run.Frames();
        }

        obstacle.Delete();
        App.Preferences.Set("mission", "saved");
        run.Frames();
        // The failure returns after a save that worked, so it is told afresh: four failed saves
        // give two notices, one for each unbroken row of failures.
        Directory.CreateDirectory(obstacle.FullName);
        App.Preferences.Set("mission", "failed again");
        run.Frames();

        Assert.Equal(
            [(PreferenceTrouble.CannotSave, DiskFault.NotAFile), (PreferenceTrouble.CannotSave, DiskFault.NotAFile)],
            App.Preferences.Notices.Select(notice => (notice.Trouble, notice.Fault)));
    }

    [UnixTheory]
    [InlineData(28, DiskFault.Full)]
    [InlineData(30, DiskFault.Denied)]
    [InlineData(5, DiskFault.Other)]
    public void DiskFaultsAreToldByTheirKind(int errno, DiskFault fault)
    {
        // The second argument becomes the exception's HResult, and the kind is read from that
        // number. Number 30 and an UnauthorizedAccessException both come out as Denied.
        Assert.Equal(fault, PreferenceNotice.FaultOf(new IOException("fault", errno)));
        Assert.Equal(DiskFault.Denied, PreferenceNotice.FaultOf(new UnauthorizedAccessException()));
    }

    /// <summary>Starts the game on the folder, checks what it plays with, opens the settings, saves, and reads the banner.</summary>
    private void Play(Case @case, Exception? claimFault)
    {
        using var run = new TestRun(new RuntimeOptions { DataFolder = _data.Path, ClaimFault = claimFault });
        var services = StartIn(run);
        var saves = services.SaveCore;
        // For a new game the case's own values are not looked at, so a NewGame case need not set
        // them.
        var expected = @case.NewGame ? (0, -1, 100) : (@case.Mission, @case.Spawn, @case.Health);
        Assert.Equal(
            expected,
            (
                saves.MissionsStorage.GetData().GetMission(),
                saves.SpawnStorage.GetData().GetSpawnId(),
                saves.PlayerStorage.GetData().GetHealth()));

        // Opening the settings stores them all again; then a whole save.
        services.EventCore.FireSettingsShow();
        // One above the newer save, so the number found on the disk later cannot stem from either
        // save of SaveTwice.
        saves.MissionsStorage.GetData().SetMission(NewMission + 1);
        saves.SaveAll();
        run.Frames();
        // SaveError has to be set in just those cases where the main test expects an unchanged
        // folder.
        Assert.Equal(@case.Saves && !@case.NewGame && !@case.Unclaimed, App.Preferences.SaveError is null);

        var banner = App.Stage.Find<SaveNotice>()!;
        if (@case.Title is not { } title)
        {
            Assert.Empty(App.Preferences.Notices);
            Assert.Null(banner.Showing);
            return;
        }

        // Several things were stored and saved by now, yet the trouble may be told only once.
        Assert.Single(App.Preferences.Notices);
        Assert.Equal(Ln.Get(title), banner.Title.Text);
        Assert.All([_data.Path, .. @case.Told], part => Assert.Contains(part, banner.Detail.Text, StringComparison.Ordinal));
        // Eleven seconds outlast the banner, which has to go away by itself.
        run.Seconds(11f);
        Assert.Null(banner.Showing);
    }

    private static ServiceContainer StartIn(TestRun run)
    {
        // The words, the container's template and the scene must be in place before the
        // bootstrapper and the scene load use them; the service container is there to fetch after
        // two frames.
        Translations.AddTo(App.Words);
        App.Stage.DefineTemplate(Bootstrapper.ContainerTemplate, ServiceContainerTemplate.Create);
        App.Stage.Define(new SceneDefinition("Workshop", () => []));
        Bootstrapper.BeforeSceneLoadedExecute();
        App.Stage.LoadNow("Workshop");
        run.Frames(2);
        return ServiceContainer.Instance;
    }

    /// <summary>
    /// Records are stored as Base64 over ASCII JSON, in the preference file and in the files set
    /// aside for single records alike.
    /// </summary>
    private static string Json(string stored) => Encoding.ASCII.GetString(Convert.FromBase64String(stored));

    private static void StoreJson(TempFolder folder, string key, string json) =>
        Edit(folder, text => Replace(text, key, $"\"{Convert.ToBase64String(Encoding.ASCII.GetBytes(json))}\""));

    /// <summary>Puts a raw JSON value in place of the key's text in the file.</summary>
    private static string Replace(string text, string key, string value)
    {
        // The key must be in the text, or the search for the colon gets a start of -1 and throws.
        // In "a":"xyz" the value's quotes are at 4 and 8; both are cut out with the text between
        // them, so a string value must bring its own quotes. This relies on stored values having
        // no quote inside.
        var start = text.IndexOf($"\"{key}\"", StringComparison.Ordinal);
        var valueStart = text.IndexOf('"', text.IndexOf(':', start));
        var valueEnd = text.IndexOf('"', valueStart + 1);
        return text[..valueStart] + value + text[(valueEnd + 1)..];
    }

    private static void Replace(TempFolder folder, Action<string> make, string name = PreferenceFile.FileName)
    {
        // The old entry has to go first, because a folder, link or pipe cannot be made under a
        // name that is taken.
        File.Delete(folder[name]);
        make(folder[name]);
    }

    private static void Edit(TempFolder folder, Func<string, string> edit) =>
        File.WriteAllText(folder[PreferenceFile.FileName], edit(File.ReadAllText(folder[PreferenceFile.FileName])));

    /// <summary>
    /// Works on bytes because a byte such as 0xFF, which is not valid UTF-8, would not survive the
    /// text round trip in Edit.
    /// </summary>
    private static void EditBytes(TempFolder folder, Func<byte[], byte[]> edit) =>
        File.WriteAllBytes(folder[PreferenceFile.FileName], edit(File.ReadAllBytes(folder[PreferenceFile.FileName])));

    /// <summary>
    /// Waits for the command to end, so the entry exists before the game looks at the folder.
    /// </summary>
    private static void Run(string command, string argument) =>
        Process.Start(command, [argument])!.WaitForExit();

    /// <summary>The last good copy holds the old mission; the file, the new mission and a chosen spawn point.</summary>
    private void SaveTwice()
    {
        foreach (var mission in new[] { OldMission, NewMission })
        {
            // Each mission gets a runtime of its own, closed before the next, so the second save
            // finds the first on the disk and keeps it as the last good copy.
            using var run = new Runtime(new RuntimeOptions { DataFolder = _data.Path });
            var saves = new SaveCore();
            saves.LoadAll();
            saves.MissionsStorage.GetData().SetMission(mission);
            saves.PlayerStorage.GetData().SetHealth(Health);
            saves.SettingsStorage.GetData().SetFPS(60);
            saves.SpawnStorage.GetData().SetSpawnId(mission == NewMission ? NewSpawn : -1);
            saves.SaveAll();
        }
    }

    /// <summary>
    /// The runtime is closed on return, but the records were already loaded into the returned
    /// object and can still be read.
    /// </summary>
    private SaveCore ReadBack()
    {
        using var run = new Runtime(new RuntimeOptions { DataFolder = _data.Path });
        var saves = new SaveCore();
        saves.LoadAll();
        return saves;
    }

    /// <summary>Names, kinds and contents of what is in the folder, without opening anything that is not a file.</summary>
    private string Snapshot() => string.Join(
        "\n",
        Directory.GetFileSystemEntries(_data.Path).Order(StringComparer.Ordinal).Select(path =>
            $"{Path.GetFileName(path)}: {PreferenceFile.KindOf(path)} "
            + (IsReadable(path) ? File.ReadAllText(path) : "")));

    /// <summary>The lock is held by the run, and anything but a plain file may not come back from a read.</summary>
    private static bool IsReadable(string path) =>
        PreferenceFile.KindOf(path) == EntryKind.File && new FileInfo(path).LinkTarget is null
        && !path.EndsWith(PreferenceFile.LockName, StringComparison.Ordinal);

    private sealed record Case(string Name, Action<TempFolder> Arrange)
    {
        public int Mission { get; init; } = NewMission;

        public int Spawn { get; init; } = NewSpawn;

        /// <summary>
        /// The constant needs its class name here, since the property of the same name hides it.
        /// </summary>
        public int Health { get; init; } = HostileSaveTests.Health;

        /// <summary>The file is left as it is, and the game plays a new game that it does not save.</summary>
        public bool NewGame { get; init; }

        /// <summary>The folder's lock could not be made; the run must not write.</summary>
        public bool Unclaimed { get; init; }

        /// <summary>
        /// False when the folder is claimed and the file loads, but writing fails.
        /// </summary>
        public bool Saves { get; init; } = true;

        /// <summary>What the banner says first; null when it says nothing.</summary>
        public WordIDs? Title { get; init; }

        /// <summary>Parts of the banner's detail, besides the folder, which it always names.</summary>
        public string[] Told { get; init; } = [];

        /// <summary>
        /// Checks the folder after the run and the read-back; null when the case has nothing more
        /// to look for.
        /// </summary>
        public Action<TempFolder>? Left { get; init; }

        public override string ToString() => Name;
    }
}
