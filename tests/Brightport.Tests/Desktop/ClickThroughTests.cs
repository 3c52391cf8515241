/*
 * Plays the real executable on a virtual screen with a real mouse and keyboard path, from the
 * first window to a clean exit. Rehearse first plays the same opening inside the test process to
 * learn where the buttons are. The points are then clicked in the GameProcess until the city
 * captures the cursor, after which the test turns the view, opens the settings and closes the
 * window.
 */
using Brightport.Content;
using Brightport.Desktop.Launch;
using Brightport.Engine.Preferences;
using Brightport.Playtest.Harness;
using Brightport.Tests.Support;

namespace Brightport.Tests.Desktop;

public sealed class ClickThroughTests
{
    [LinuxFact]
    public void TheRealGameIsClickedIntoTheCityAndClosesCleanly()
    {
        var buttons = Rehearse(WordIDs.terms_accept, WordIDs.consent_save, WordIDs.menu_play);
        using var data = new TempFolder();
        using var screen = new VirtualScreen();
        using var game = new GameProcess(screen, "--data-dir", data.Path);
        var window = game.WaitForWindow(screen);
        // The window goes to the screen's corner so that the rehearsed points, which are relative
        // to the window, are right for the screen as well.
        screen.Do($"windowmove {window} 0 0 windowfocus {window}");

        // Nobody knows how fast this machine is, so the buttons are tried in turn. Only the city captures the cursor.
        game.WaitUntil(() => buttons.Any(button => ClickUnlessCaptured(screen, button)), "the city captured the cursor");
        Assert.True(File.Exists(data[PreferenceFile.FileName]));

        var before = screen.ReadPixels();
        // Without this, a blank picture would give the comparison below nothing meaningful to
        // start from.
        Assert.True(before.Distinct().Count() > 1000, "The picture is blank.");
        // Each poll moves the mouse another 300 and compares with the same first picture, so a
        // movement that came too early does no harm. More than 80% of the pixels must differ.
        game.WaitUntil(TurnAndCompare, "the mouse turned the view");

        screen.Do("key Escape");
        game.WaitUntil(() => !screen.IsCursorCaptured(), "Escape opened the settings");

        screen.AskToClose(window);
        var (code, errors) = game.WaitForExit();
        Assert.DoesNotContain("Error:", errors);
        Assert.Equal(ExitCodes.Success, code);

        bool TurnAndCompare()
        {
            screen.Do("mousemove_relative 300 0");
            return screen.ReadPixels().Zip(before).Count(pixel => pixel.First != pixel.Second) > before.Length * 0.8f;
        }
    }

    /// <summary>Finds out where the buttons are by clicking them in a run without a window.</summary>
    private static List<Vector2> Rehearse(params WordIDs[] buttons)
    {
        // Disposed on return, so the rehearsal is over before the real game starts.
        using var game = new Playthrough("rehearsal", new RunSettings(), touch: false);
        var player = new ScriptedPlayer(game);
        game.Start();
        player.WaitForScene(SceneNames.Menu);
        List<Vector2> points = [];
        foreach (var button in buttons)
        {
            player.Click(button);
            // After a click the pointer still rests on the button, which gives its place.
            points.Add(App.Input.Pointer);
        }

        return points;
    }

    private static bool ClickUnlessCaptured(VirtualScreen screen, Vector2 point)
    {
        // Checked before the click, so that no click lands in the city once play has begun.
        if (screen.IsCursorCaptured())
        {
            return true;
        }

        screen.Do($"mousemove {point.X:0} {point.Y:0} sleep 0.3 click 1 sleep 0.2");
        return false;
    }
}
