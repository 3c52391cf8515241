using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Services;
using Brightport.Game.Services.Analytics;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// A new game opens on the quay with the Trainer and the Friend: the title, their lines and a camera swooping in. It hands
/// over to the first mission, is stored as seen, and a restart goes straight to the missions. A second new game skips it.
/// </summary>
public sealed class IntroPlay : Play
{
    protected override bool PlaysStory => true;

    protected override bool PlaysIntro => true;

    private static GameManager Manager => Find<GameManager>();

    private static MissionWidget Widget => Find<MissionWidget>();

    private static IEnumerable<string> Sent => ((LocalAnalytics)ServiceContainer.Instance.Kits.Analytics).Events.Select(each => each.Name);

    private static bool SawIntro => ServiceContainer.Instance.SaveCore.CinematicStorage.GetData().GetSawIntro();

    protected override void Run()
    {
        Player.StartPlaying();
        Until(() => Manager.IntroStoryScenario.IsPlaying, seconds: 5f, "the intro");
        Expect(!SawIntro, "a new game has not seen it");
        ExpectEqual(string.Join(", ", Sent), "start_game", "what was sent before the intro");
        Seconds(1.5f);
        Expect(Player.Sees(WordIDs.intro_title), "the title card");
        Shot("title");
        Until(() => Player.Sees(WordIDs.line_intro_welcome), seconds: 5f, "the Trainer's first line");
        Seconds(0.6f);
        Shot("the-trainer");
        Until(() => Player.Sees(WordIDs.line_intro_told_you), seconds: 5f, "the Friend's line");
        Seconds(0.6f);
        Shot("the-friend");
        Until(() => Player.Sees(WordIDs.line_intro_explore), seconds: 8f);
        Seconds(0.6f);
        Shot("closing-in");
        Expect(!Widget.Title.Text.Equals(Ln.Get(WordIDs.mission_splash), StringComparison.Ordinal), "no mission during it");
        Until(() => !Manager.IntroStoryScenario.IsPlaying, seconds: 12f, "the end of the intro");
        Expect(SawIntro, "it is stored as seen");
        Until(() => Widget.Title.Text == Ln.Get(WordIDs.mission_splash), seconds: 8f, "the first mission");
        Seconds(0.5f);
        Expect(Sent.First() == "start_game" && Sent.Contains("mission_start"), $"the first mission to start after it: {string.Join(", ", Sent)}");
        Shot("handed-over");

        // Walking on does not play it again, and neither does a restart.
        Player.HoldFor(Actions.Forward, 0.6f);
        Expect(!Manager.IntroStoryScenario.IsPlaying);
        Game.Restart();
        Player.StartPlaying();
        Seconds(2f);
        Expect(!Manager.IntroStoryScenario.IsPlaying && Manager.IntroStoryScenario.GetDirector() is null, "no intro after a restart");
        Until(() => Widget.Title.Text == Ln.Get(WordIDs.mission_splash), seconds: 8f, "the first mission at once");
        Shot("after-a-restart");
    }
}
