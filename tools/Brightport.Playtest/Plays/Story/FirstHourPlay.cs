using Brightport.Content;
using Brightport.Game.Services.Consent;
using static Brightport.Playtest.Harness.StoryProgress;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// A new player's first hour, from an empty data folder by keys and pointer alone: the consent screens, the intro and the
/// lessons up to the scan at the look-out, a taxi fare, a pistol bought at the gun shop's counter, passers-by shot until
/// the police come, and the arrest and bail that follow, and a walk into the sea that ends in a hospital bed.
/// </summary>
public sealed class FirstHourPlay : Play
{
    protected override bool PlaysStory => true;

    protected override bool PlaysIntro => true;

    protected override void Run()
    {
        Consent();
        Player.PlayTheOpening();
        Player.BuyAPistol();
        Player.BreakTheLaw();
        Player.AwaitTheArrest();
        Player.PayTheBail("bail");
        Seconds(1f);
        Shot("out-on-bail");
        Player.WalkIntoTheSea();
        Player.LeaveTheHospital();
    }

    /// <summary>The terms, then the privacy choices, each looked at before it is agreed to; then the menu's Play.</summary>
    private void Consent()
    {
        Player.WaitForScene(SceneNames.Menu);
        Until(() => App.Stage.Find<ConsentScreen>().Exists(), seconds: 5f, "the consent screen on a new game");
        Seconds(0.5f);
        Shot("terms");
        Player.Click(WordIDs.terms_accept);
        Seconds(0.5f);
        Shot("privacy");
        Player.Click(WordIDs.consent_save);
        Player.WaitUntilGone<ConsentScreen>();
        Seconds(0.5f);
        Shot("menu");
        Player.Click(WordIDs.menu_play);
        Player.WaitForScene(SceneNames.Gameplay);
    }
}
