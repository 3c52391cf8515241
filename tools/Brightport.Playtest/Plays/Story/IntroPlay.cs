using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Screens.Missions;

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

    protected override void Run()
    {
        Player.StartPlaying();
        Player.WatchTheIntro();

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
