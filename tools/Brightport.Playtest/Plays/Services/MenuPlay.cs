/*
 * Checks the main menu from its moving headlines to the start of loading. The settings and credits
 * are opened and closed along the way, and each visit must leave the menu as it was, because the
 * next step begins from there. Screenshots go through a helper that first makes sure no visible
 * text overflows.
 */
using Brightport.Content.Controls;
using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Menu;
using Brightport.Game.Services.Loading;

namespace Brightport.Playtest.Plays.Services;

/// <summary>The main menu moves, rests under the settings, shows its credits and fades its music on the way out.</summary>
public sealed class MenuPlay : Play
{
    protected override void Run()
    {
        Player.ReachMenu();
        var menu = Find<MenuManager>();
        WatchTheMenu(menu);
        ReadTheCredits("credits");
        // A second visit shows that closing the credits leaves them able to open again.
        ReadTheCredits("credits-again");

        Player.Escape();
        Expect(!menu.HeadlineDirector.IsPlaying && menu.TrackSource.IsPlaying, "the headline to rest while the music goes on");
        Player.Escape();
        Expect(menu.HeadlineDirector.IsPlaying);

        Player.Press(Actions.Confirm);
        // Checked straight after the key press, when the music must already be below full volume.
        Expect(menu.TrackSource.Volume < 1f && Find<LoaderScreen>().ComplexLoader.IsActive);
        ShotWithAllTextFitting("loader");
    }

    private void WatchTheMenu(MenuManager menu)
    {
        var camera = Find<Camera>().Owner;
        var start = camera.Position;
        // The pointer is placed before the wait, so the button must still be hovered after the
        // headline has changed and the camera has moved.
        Player.PointAt(menu.MenuScreen.AchievementsButton.ScreenCentre);
        Until(() => Player.Sees(WordIDs.headline_police));
        Seconds(1f);
        Expect(!Player.Sees(WordIDs.headline_town) && menu.MenuScreen.AchievementsButton.IsHovered);
        Expect(Vector3.Distance(start, camera.Position) > 5f, "the camera to fly");
        ShotWithAllTextFitting("menu");
    }

    private void ReadTheCredits(string shot)
    {
        Player.Click(WordIDs.menu_rights);
        Seconds(0.5f);
        ShotWithAllTextFitting(shot);
        Player.Click(WordIDs.privacy_policy);
        Until(() => Player.Sees(WordIDs.privacy_sent));
        // Two pages are open here, the policy above the credits, and each Escape may take away
        // only one.
        Player.Escape();
        Expect(Player.Sees(WordIDs.rights_typeface), "Escape to close the top page alone");
        Player.Escape();
        Expect(!Player.Sees(WordIDs.rights_typeface) && !App.Clock.IsPaused, "Escape to close the credits and nothing else");
    }

    private void ShotWithAllTextFitting(string label)
    {
        // Gives the text of the first label that overflows, or null when all of them fit.
        ExpectEqual(App.Ui.Visible<Label>().FirstOrDefault(text => text.Overflows)?.Text, null, "the text that spills");
        Shot(label);
    }
}
