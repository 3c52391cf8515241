/*
 * Plays the fountain mission by keys, then restarts the game to see that its outcome was kept.
 * Progress is read from three sides: the mission number in the save, the title on the widget, and
 * which of the fountain's objects are active. The properties look their objects up on each use, so
 * after the restart they give those of the new game.
 */
using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Map.Targets;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Services;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// A new game sends the player to the fountain with a jump to learn; the splash pays, leaves a duck behind, and moves the
/// story on for good.
/// </summary>
public sealed class FirstMissionPlay : Play
{
    private const int Reward = 100;

    protected override bool PlaysStory => true;

    private static GameManager Manager => Find<GameManager>();

    private static MissionWidget Widget => Find<MissionWidget>();

    private static SceneObject Pool => Late.Bound(Manager.MissionsBindings.MeetingPointsContainer.FindNamed("Fountain pool"));

    private static SceneObject Duck => Late.Bound(Manager.MissionsBindings.MeetingPointsContainer.FindNamed("Fountain duck"));

    private static int StoredMission => ServiceContainer.Instance.SaveCore.MissionsStorage.GetData().GetMission();

    protected override void Run()
    {
        Player.StartPlaying();
        Until(() => Widget.Title.Text == Ln.Get(WordIDs.mission_splash), seconds: 8f);
        Seconds(0.5f);
        var marker = Find<MissionPosition>();
        Expect(marker.IsRunning && Pool.IsActive, "the fountain is marked on the compass");
        Expect(!Duck.IsActive, "the fountain is empty until the player has been in");
        Player.LookAt(Pool);
        Seconds(1f);
        Shot("sent-to-the-fountain");
        Player.Press(Actions.Map);
        Shot("on-the-map");
        Player.Escape();

        // Stops short of the basin, to leave room for a run-up and to show that coming near does
        // not count.
        Player.WalkTo(Pool, within: 6.5f);
        Expect(StoredMission == 0, "walking up to it is not enough");
        // Noted before the jump, so that the reward is checked as a difference, whatever the
        // player starts with.
        var money = Manager.InventoryCore.GetMoneyAmount();
        // Aims at the pool's middle but 1.6 m above the player's feet, so that the run goes
        // straight at it.
        Player.LookAt(Pool.Position with { Y = Player.Feet.Y + 1.6f });
        // Forward stays held through the jump: 0.35 s of run-up, then 0.8 s to carry the player
        // over the rim.
        Player.Hold(Actions.Forward);
        Seconds(0.35f);
        Player.Press(Actions.Jump);
        Seconds(0.8f);
        Player.Release(Actions.Forward);
        Until(() => Player.Sees(Strings.FormatMoney(Reward)), seconds: 3f);
        // The feet must be more than 0.6 m below the pool object's own height, as 0.3 - 0.9 =
        // -0.6.
        Expect(Player.Feet.Y < 0.3f + Pool.Position.Y - 0.9f, "in the basin, not on its rim");
        Shot("splash");

        Until(() => Manager.InventoryCore.GetMoneyAmount() == money + Reward, seconds: 6f);

        // Before the next mission of the story takes the marker up again.
        Expect(!Pool.IsActive && !marker.IsRunning, "the fountain is no longer marked");
        Until(() => StoredMission == 1, seconds: 10f);
        Expect(Duck.IsActive, "a duck has moved in");
        Player.LookAt(Duck);
        Seconds(0.5f);
        Shot("done");

        Game.Restart();
        Player.StartPlaying();
        // Gives a wrongly repeated mission time to show its title before the checks.
        Seconds(5f);
        Expect(StoredMission == 1 && Widget.Title.Text != Ln.Get(WordIDs.mission_splash), "the splash does not start again");
        Expect(Widget.Title.Text == Ln.Get(WordIDs.mission_meet_trainer), "the story goes on with the next mission");
        Expect(Duck.IsActive, "and the world stays as the story left it");
        Shot("after-a-restart");
    }
}
