using System.Text;
using Brightport.Content;
using Brightport.Engine.Preferences;
using Brightport.Game.Core.Saving;
using Brightport.Game.Services;
using Brightport.Game.Services.Settings;

namespace Brightport.Playtest.Plays.Services;

/// <summary>
/// Whatever has happened to the save, the game starts, keeps all that can still be read, and tells the player in its
/// window what happened, why, and in which folder.
/// </summary>
public sealed class DamagedSavePlay : Play
{
    private const int Mission = 3;
    private const int Health = 64;

    private static SaveCore Saves => ServiceContainer.Instance.SaveCore;

    private string SaveFile => Path.Combine(Game.DataFolder, PreferenceFile.FileName);

    /// <summary>Its own stored mission is one of the records that must come through.</summary>
    protected override bool PlaysStory => true;

    protected override void Arrange()
    {
        var saves = new SaveCore();
        saves.MissionsStorage.GetData().SetMission(Mission);
        saves.PlayerStorage.GetData().SetHealth(Health);
        saves.SaveAll();
    }

    protected override void Run()
    {
        Player.ReachMenu();
        ChangeFrameRate();
        ChangeFrameRate();

        TruncateTheFile();
        DamageRecord("player.storage", "%% not Base64 %%");
        ExpectEqual((Saves.PlayerStorage.GetData().GetHealth(), Saves.MissionsStorage.GetData().GetMission()), (100, Mission));
        ExpectTold(WordIDs.save_record_title, "player.storage");
        DamageRecord("settings.storage", Convert.ToBase64String(Encoding.ASCII.GetBytes("{\"fps\":")));
        ExpectEqual((App.Clock.TargetFrameRate, Saves.MissionsStorage.GetData().GetMission()), (30, Mission));
        ExpectTold(WordIDs.save_record_title, "settings.storage");
        Shot("record-set-aside");

        OpenNoLonger();
        LoseTheFolder();
        Player.StartPlaying();
    }

    private void ChangeFrameRate()
    {
        Player.Escape();
        Player.Click(Find<SettingsScreen>().FpsOptions.Next);
        Player.Escape();
    }

    private void TruncateTheFile()
    {
        Game.Quit();
        var half = File.ReadAllText(SaveFile)[..200];
        File.WriteAllText(SaveFile, half);
        Game.Start();
        ExpectMenuWithoutQuestions();

        ExpectEqual((Saves.PlayerStorage.GetData().GetHealth(), Saves.MissionsStorage.GetData().GetMission()), (Health, Mission));
        ExpectEqual(App.Clock.TargetFrameRate, 60);
        ExpectTold(WordIDs.save_damaged_title, Ln.Get(WordIDs.save_partly_read, "", Game.DataFolder));
        ChangeFrameRate();
        Expect(Directory.GetFiles(Game.DataFolder).Any(file => File.ReadAllText(file) == half), "the damaged file set aside");
        Shot("recovered");
    }

    /// <summary>
    /// A file that the game may not open is no damage: it is left as it is, and nothing is saved over it. A link to itself
    /// cannot be opened by anybody, whoever runs the game.
    /// </summary>
    private void OpenNoLonger()
    {
        Game.Quit();
        var saved = File.ReadAllBytes(SaveFile);
        File.Delete(SaveFile);
        File.CreateSymbolicLink(SaveFile, SaveFile);
        try
        {
            Game.Start();
            ExpectTold(WordIDs.save_unreadable_title, PreferenceFile.FileName);

            // Nothing is saved over it, whatever the player does.
            Player.ReachMenu();
            Shot("unreadable");
            ChangeFrameRate();
            Game.Quit();
            Expect(new FileInfo(SaveFile).LinkTarget == SaveFile, "the unreadable file left as it was");
        }
        finally
        {
            File.Delete(SaveFile);
            File.WriteAllBytes(SaveFile, saved);
        }

        Game.Start();
        ExpectMenuWithoutQuestions();
        ExpectEqual(Saves.MissionsStorage.GetData().GetMission(), Mission);
    }

    /// <summary>The banner shows the title, and a detail that names the folder and holds the given text.</summary>
    private void ExpectTold(WordIDs title, string words)
    {
        Until(() => Player.Sees(title), seconds: 25);

        // Time enough for the banner to arrive, and for the player to read it.
        Seconds(1f);
        var detail = Find<SaveNotice>().Detail.Text;
        Expect(
            detail.Contains(Game.DataFolder, StringComparison.Ordinal) && detail.Contains(words, StringComparison.Ordinal),
            $"told: {detail}");
    }

    private void DamageRecord(string key, string text)
    {
        App.Preferences.Set(key, text);
        Game.Restart();
        ExpectMenuWithoutQuestions();
    }

    /// <summary>A file in the folder's place refuses every write, whoever runs the game.</summary>
    private void LoseTheFolder()
    {
        Directory.Delete(Game.DataFolder, recursive: true);
        File.WriteAllText(Game.DataFolder, "");
        try
        {
            ChangeFrameRate();
            ExpectTold(WordIDs.save_failed_title, Ln.Get(WordIDs.save_reason_not_a_folder, "", Game.DataFolder));
            Shot("cannot-save");
        }
        finally
        {
            File.Delete(Game.DataFolder);
            Directory.CreateDirectory(Game.DataFolder);
        }

        Until(() => !Player.Sees(WordIDs.save_failed_title));
    }

    private void ExpectMenuWithoutQuestions()
    {
        Player.WaitForScene(SceneNames.Menu);
        Seconds(1f);
        Expect(Player.Sees(WordIDs.menu_play) && !Player.Sees(WordIDs.terms_title));
    }
}
