/*
 * Walks a new player through three runs of the game, with a restart between them. Each step relies
 * on what the one before left behind: the first run accepts the terms but stops short of saving
 * the consent choices, the second saves them, and the third must find them kept before it presses
 * Play. Input is also sent at moments when the screens must ignore it.
 */
using Brightport.Content;
using Brightport.Content.Controls;
using Brightport.Game.Screens.Menu;
using Brightport.Game.Services;
using Brightport.Game.Services.Analytics;
using Brightport.Game.Services.Consent;
using Brightport.Game.Services.Loading;

namespace Brightport.Playtest.Plays.Services;

/// <summary>From an empty data folder, through both consent pages and the menu, into the game.</summary>
public sealed class FirstRunPlay : Play
{
    private static ConsentService Consent => ServiceContainer.Instance.ConsentService;

    protected override void Run()
    {
        ReadTheTermsAndLeave();
        Game.Restart();
        RefuseStatistics();
        Game.Restart();
        FindTheChoicesKept();
        PressPlay();
    }

    private void ReadTheTermsAndLeave()
    {
        // Back is pressed during startup, and the startup loader must carry on regardless.
        Player.Press(Actions.Back);
        Seconds(0.5f);
        Expect(Find<LoaderScreen>().StartupLoader.IsActive);
        Shot("starting");

        Player.WaitForScene(SceneNames.Menu);
        Seconds(1f);
        Shot("terms");
        // Clicks the point where the Play button lies, not the button itself, so that the terms
        // page on top receives the click.
        Player.ClickAt(Find<MenuScreen>().PlayButton.ScreenCentre);
        Seconds(1f);
        Expect(Player.Sees(WordIDs.terms_title) && App.Stage.SceneName == SceneNames.Menu, "the terms to block the menu");

        Read(WordIDs.terms_of_use, WordIDs.terms_fiction, "terms-of-use");
        Read(WordIDs.privacy_policy, WordIDs.privacy_sent, "privacy-policy");
        Player.Click(WordIDs.terms_accept);
    }

    private void Read(WordIDs link, WordIDs passage, string shot)
    {
        Player.Click(link);
        Seconds(0.5f);
        Expect(Player.Sees(passage));
        Shot(shot);
        Player.Escape();
        Expect(!Player.Sees(passage) && Player.Sees(WordIDs.terms_title), "Escape to close the page alone");
    }

    private void RefuseStatistics()
    {
        var analytics = (LocalAnalytics)ServiceContainer.Instance.Kits.Analytics;
        // The terms are accepted a second time, because the last run ended before any choice was
        // saved.
        Player.Click(WordIDs.terms_accept);
        var screen = Find<ConsentScreen>();
        // Both toggles start on and statistics are already being collected, so the later check
        // shows that saving is what stops them.
        Expect(screen.AdsToggle.IsOn && screen.AnalyticsToggle.IsOn && analytics.IsCollecting);
        Player.Click(screen.AnalyticsToggle);
        Seconds(0.5f);
        Shot("choices");

        Player.Click(WordIDs.consent_save);
        Expect(!analytics.IsCollecting, "collection to stop at once");
        Player.WaitUntilGone<ConsentScreen>();
        // Once the screen has gone, no asset handle may remain open.
        ExpectEqual(App.Assets.HandleCount, 0);
    }

    private void FindTheChoicesKept()
    {
        Player.WaitForScene(SceneNames.Menu);
        Seconds(2f);
        Expect(Consent.IsTermsAccepted() && !Player.Sees(WordIDs.terms_title));
        Shot("menu");

        Player.Click(WordIDs.menu_privacy);
        Seconds(0.5f);
        var screen = Find<ConsentScreen>();
        Expect(!Player.Sees(WordIDs.terms_title) && screen.AdsToggle.IsOn && !screen.AnalyticsToggle.IsOn);
        Player.Press(Actions.Confirm);
        Player.WaitUntilGone<ConsentScreen>();
    }

    private void PressPlay()
    {
        var services = ServiceContainer.Instance;
        Player.Click(WordIDs.menu_play);
        // Confirm and Back arrive while the loader is up. Single then fails if they brought up a
        // second loader, and the unpaused clock shows that no settings opened.
        Player.Press(Actions.Confirm);
        Player.Press(Actions.Back);
        var loader = App.Stage.FindAll<LoaderScreen>().Single();
        Until(() => loader.ProgressSlider.Value > 0.7f);
        Expect(loader.ComplexLoader.IsActive && !App.Clock.IsPaused, "the loader to swallow all input");
        Shot("loading");

        Player.WaitForScene(SceneNames.Gameplay);
        ExpectEqual(loader.ProgressSlider.Value, 1f);
        Player.WaitUntilGone<LoaderScreen>();
        // The services must outlive the change of scene, so the container is compared with the one
        // taken in the menu.
        Expect(ServiceContainer.Instance == services);
        Shot("gameplay");
    }
}
