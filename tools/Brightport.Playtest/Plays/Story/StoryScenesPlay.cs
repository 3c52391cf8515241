using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Story;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Screens.Cinematics;
using Brightport.Game.Story.Characters;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Simple;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// The city scanner, started from its terminal at the look-out: the camera flies out to the console, the scan runs, and the
/// view comes back level. Then the story's last mission, the meme card, and the outro on the pier after it, with the cast
/// back where it was when it ends.
/// </summary>
public sealed class StoryScenesPlay : Play
{
    protected override bool PlaysStory => true;

    private static GameManager Manager => Find<GameManager>();

    protected override void Arrange()
    {
        var missions = new SaveCore().MissionsStorage;
        missions.GetData().SetMission(StoryMissions.All.Count - 1);
        missions.Save();
    }

    protected override void Run()
    {
        Player.StartPlaying();
        Scanner();
        Outro();
    }

    private void Scanner()
    {
        var screen = Find<CityScannerScreen>();
        var lookout = CityPlan.Shared.Places.ScannerLookout;
        var terminal = Late.Bound(App.Stage.FindAll<CinematicInteraction>().FirstOrDefault()).Owner;
        Player.StartAt(lookout);
        Seconds(1f);
        Player.WalkTo(terminal.Position with { Y = Player.Feet.Y }, within: 1.3f);
        Player.LookAt(terminal.Position);
        Until(() => Player.Sees(WordIDs.scanner_terminal), seconds: 2f, "the terminal's button");
        Shot("the-terminal");
        Player.Press(Actions.Interact);
        var finished = 0;
        screen.OnAnimationFinished += () => finished++;
        Until(() => Manager.PlayerCore.CutSceneState.IsActive, seconds: 1f, "the scan's cut-scene");
        Seconds(0.5f);
        Shot("flying-out");
        Seconds(1.5f);
        Shot("scanning");
        Until(() => finished == 1, seconds: 8f, "the end of the scan");
        Seconds(0.5f);
        Shot("flying-back");
        Until(() => !Manager.PlayerCore.CutSceneState.IsActive && !Manager.CityScannerScenario.IsFlying, seconds: 3f);
        Seconds(0.5f);
        Expect(Manager.PlayerCore.ExplorationState.IsActive, "control is back");
        Shot("back-in-control");
        Expect(!Manager.ScenarioBindings.CinematicCamera.IsActive, "the cinematic camera is off");
    }

    private void Outro()
    {
        var card = Manager.MemesHintBindings.Cards.Children.Single(
            spot => spot.Get<MemeCardInteraction>().Card == StoryMissions.SquareCard);
        Player.StartAt(CityPlan.Shared.Sites.Square.Fountain);
        Seconds(2f);
        var trainer = Manager.MissionsManager.GetCharacterController().GetCharacter(MissionCharacterId.Trainer);
        var trainerSeen = trainer.GetBot().IsVisible();
        Player.WalkTo(card, within: 1.8f);
        Player.LookAt(card);
        Until(() => Player.Sees(WordIDs.cards_take), seconds: 2f);
        Player.Press(Actions.Interact);
        Seconds(0.8f);
        Player.Escape();
        Player.Escape();
        Until(() => Manager.OutroStoryScenario.IsPlaying, seconds: 15f, "the outro after the last mission");
        Seconds(1.5f);
        Expect(Player.Sees(WordIDs.line_outro_proud), "the Trainer's line");
        Shot("outro-begins");
        Until(() => Player.Sees(WordIDs.line_outro_brighter), seconds: 10f);
        Seconds(0.6f);
        Shot("outro-on");
        Until(() => Player.Sees(WordIDs.line_outro_hot_dogs), seconds: 10f);
        Seconds(2f);
        Shot("outro-pulls-away");
        Until(() => !Manager.OutroStoryScenario.IsPlaying, seconds: 10f, "the end of the outro");
        Seconds(0.5f);
        Expect(Manager.PlayerCore.ExplorationState.IsActive, "control is back");
        Expect(trainerSeen == trainer.GetBot().IsVisible(), "the cast as it was");
        Shot("after-the-outro");
    }
}
