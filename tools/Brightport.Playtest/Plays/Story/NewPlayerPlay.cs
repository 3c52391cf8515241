using Brightport.Content.Controls;
using Brightport.Content.Story;
using Brightport.Game.Story.Characters;
using static Brightport.Playtest.Harness.StoryProgress;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// A new game played as someone new to it would: the intro watched to its end, the splash, a walk out of the basin
/// without a jump, up to the Trainer, her first line left to run out and Enter pressed a moment too late, which
/// must not cost the next line, and a look at the pause screen on the way to the hot dog.
/// </summary>
public sealed class NewPlayerPlay : Play
{
    /// <summary>A little more than a line lasts when nobody moves it on.</summary>
    private const float LineRunsOut = 10.1f;

    /// <summary>How long after a line has changed by itself a player's Enter for the line before may still come.</summary>
    private const float LateEnter = 0.3f;

    public override bool ByKeysAlone => true;

    protected override bool PlaysStory => true;

    protected override bool PlaysIntro => true;

    private static MissionCharacter Trainer => Manager.MissionsManager.GetCharacterController().GetCharacter(MissionCharacterId.Trainer);

    protected override void Run()
    {
        Player.StartPlaying();
        Until(() => Manager.IntroStoryScenario.IsPlaying, seconds: 5f, "the intro");
        Until(() => !Manager.IntroStoryScenario.IsPlaying, seconds: 60f, "the end of the intro");
        Player.AwaitTitle(WordIDs.mission_splash, 8f);
        Shot("after-the-intro");

        SplashAndWalkOut();
        WalkRightUpToTheTrainer();
        LetALineRunOutAndPressLate();
        LookAtThePauseScreen();
        Player.BuyAHotDog();
    }

    private void SplashAndWalkOut()
    {
        var pool = Place("Fountain pool");
        Player.WalkTo(pool, within: 6.5f);
        Player.LookAt(pool.Position with { Y = Player.Feet.Y + 1.6f });
        Player.Hold(Actions.Forward);
        Seconds(0.35f);
        Player.Press(Actions.Jump);
        Seconds(0.8f);
        Player.Release(Actions.Forward);
        Player.AwaitPaid(StoryMissions.Splash, "splash");
        Expect(Player.Feet.Y < pool.Position.Y - 0.5f, "in the basin");

        // Out towards the Trainer, on foot: the rim is too high to step over, but the ledge inside it is not.
        var trainerSpot = Place("Trainer's meeting point").Position;
        Player.LookAt(trainerSpot with { Y = Player.Feet.Y + 1.6f });
        Player.Hold(Actions.Forward);
        Until(() => (Player.Feet - pool.Position).Flat.Length() > 5.6f, seconds: 6f, "out of the basin without a jump");
        Player.Release(Actions.Forward);
        Shot("walked-out");
    }

    private void WalkRightUpToTheTrainer()
    {
        Player.AwaitTitle(WordIDs.mission_meet_trainer, 8f);
        var bot = Trainer.GetBot();
        Until(() => bot.IsVisible(), seconds: 5f, "the Trainer at her spot");

        // Straight up to her, looking her in the face, until she speaks.
        Player.WalkTo(bot.Model, within: 3.6f);
        Player.LookAt(Trainer.GetBotHead());
        Player.Hold(Actions.Forward);
        Until(() => Player.Sees(WordIDs.line_trainer_hello), seconds: 3f, "her first line");
        Player.Release(Actions.Forward);
        Seconds(0.8f);
        Shot("face-to-face");
    }

    private void LetALineRunOutAndPressLate()
    {
        Until(() => Player.Sees(WordIDs.line_trainer_next), seconds: LineRunsOut, "her first line running out");
        Seconds(LateEnter);
        Player.Press(Actions.Confirm);
        Seconds(1f);
        Expect(Player.Sees(WordIDs.line_trainer_next), "a press meant for the line before leaves this one up");
        Shot("not-skipped");
        Player.ReadOn();
        Until(() => Player.Sees(WordIDs.line_trainer_hot_dog), seconds: 2f, "the hot dog");
        Player.ReadOn();
        Until(() => Player.Sees(WordIDs.line_trainer_kit), seconds: 2f, "the kit");
        Player.ReadOn();
        Player.AwaitSaved(StoryMissions.MeetTrainer);
    }

    private void LookAtThePauseScreen()
    {
        Player.AwaitTitle(WordIDs.mission_hot_dog, 8f);
        Player.Escape();
        Seconds(0.5f);
        Expect(App.Clock.IsPaused, "the settings pause the game");
        Shot("paused");
        Player.Escape();
        Seconds(0.5f);
        Expect(!App.Clock.IsPaused, "and let it go on");
    }
}
