using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Screens.Cinematics;
using Brightport.Game.World.Interactions.Simple;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// The city scanner, started from its terminal at the look-out: the camera flies out to the console, the scan runs, and the
/// view comes back level. The outro is played at the end of the story, by the play of its last missions.
/// </summary>
public sealed class StoryScenesPlay : Play
{
    private static GameManager Manager => Find<GameManager>();

    protected override void Run()
    {
        Player.StartPlaying();
        Scanner();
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
}
