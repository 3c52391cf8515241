using System.Text;
using Brightport.Content;
using Brightport.Engine.Preferences;
using Brightport.Game.Core.Saving;
using Brightport.Game.Services;
using Brightport.Game.Services.Settings;

namespace Brightport.Playtest.Plays.Services;

/// <summary>Whatever has happened to the save, the game starts, and keeps all that can still be read.</summary>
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
        DamageRecord("settings.storage", Convert.ToBase64String(Encoding.ASCII.GetBytes("{\"fps\":")));
        ExpectEqual((App.Clock.TargetFrameRate, Saves.MissionsStorage.GetData().GetMission()), (30, Mission));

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
        ChangeFrameRate();
        Expect(Directory.GetFiles(Game.DataFolder).Any(file => File.ReadAllText(file) == half), "the damaged file set aside");
        Shot("recovered");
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
            Expect(Player.Sees(WordIDs.save_failed_title));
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
