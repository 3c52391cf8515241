using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Story;
using Brightport.Game.Core;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Services;
using Brightport.Game.Story.Characters;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// After the splash the Trainer waits by the hot-dog stand: walking up and meeting her eye starts her talk, Enter moves it
/// on, and she sends the player to buy a hot dog, which pays and moves the story on.
/// </summary>
public sealed class StoryStartPlay : Play
{
    protected override bool PlaysStory => true;

    private static GameManager Manager => Find<GameManager>();

    private static MissionWidget Widget => Find<MissionWidget>();

    private static MissionCharacter Trainer =>
        Manager.MissionsManager.GetCharacterController().GetCharacter(MissionCharacterId.Trainer);

    private static int StoredMission => ServiceContainer.Instance.SaveCore.MissionsStorage.GetData().GetMission();

    private static SceneObject Pool => Late.Bound(Manager.MissionsBindings.MeetingPointsContainer.FindNamed("Fountain pool"));

    /// <summary>The first mission, for its pay: a hot dog is not free.</summary>
    private void Splash()
    {
        Until(() => Widget.Title.Text == Ln.Get(WordIDs.mission_splash), seconds: 8f);
        Player.WalkTo(Pool, within: 6.5f);
        Player.LookAt(Pool.Position with { Y = Player.Feet.Y + 1.6f });
        Player.Hold(Actions.Forward);
        Seconds(0.35f);
        Player.Press(Actions.Jump);
        Seconds(0.8f);
        Player.Release(Actions.Forward);
        Until(() => StoredMission == 1, seconds: 12f);

        // Out of the basin on the side of the square, as a player would climb out.
        Player.StartAt(CityPlan.Shared.Sites.Square.Fountain);
    }

    protected override void Run()
    {
        Player.StartPlaying();
        Splash();
        Until(() => Widget.Title.Text == Ln.Get(WordIDs.mission_meet_trainer), seconds: 8f);
        Seconds(1f);
        var trainer = Trainer.GetBot();
        Expect(trainer.IsVisible(), "the Trainer waits at her meeting point");
        Player.LookAt(trainer.Position + Vector3.Up * 1.6f);
        Seconds(0.5f);
        Shot("the-trainer-waits");

        // She starts as soon as the player is near enough, and from then on the player stands still.
        Player.WalkTo(trainer.Model, within: 3.6f);
        Expect(!Player.Sees(WordIDs.line_trainer_hello), "she waits until the player is near");
        Player.LookAt(Trainer.GetBotHead());
        Player.Hold(Actions.Forward);
        Until(() => Player.Sees(WordIDs.line_trainer_hello), seconds: 3f);
        Player.Release(Actions.Forward);
        Expect(!Trainer.HasDialogue(), "a dialogue is had once");
        Seconds(0.8f);
        Shot("the-trainer-talks");
        Player.Press(Actions.Confirm);
        Until(() => Player.Sees(WordIDs.line_trainer_next), seconds: 2f);
        Player.Press(Actions.Confirm);
        Until(() => Player.Sees(WordIDs.line_trainer_hot_dog), seconds: 2f);
        Seconds(0.8f);
        Shot("sent-for-a-hot-dog");
        Player.Press(Actions.Confirm);

        Until(() => Widget.Title.Text == Ln.Get(WordIDs.mission_hot_dog), seconds: 8f);
        Expect(StoredMission == 2, "the talk is saved");
        Seconds(1f);
        Shot("off-to-the-stand");
        var stand = CityPlan.Shared.Places.FoodStands.First(place => place.Name == "HOT DOGS");
        Player.WalkTo(stand.Customer.Position, within: 0.6f);
        Player.LookAt(stand.Stall.Position + Vector3.Up * 1.1f);
        Until(() => Player.Sees(WordIDs.food_title), seconds: 3f);
        Seconds(0.4f);
        Shot("the-menu");
        var money = Manager.InventoryCore.GetMoneyAmount();
        Player.Press(Actions.MenuOption2);
        Until(() => Player.Sees(Strings.FormatMoney(StoryMissions.HotDog.Reward.Amount)), seconds: 3f);
        Seconds(0.3f);
        Shot("hot-dog-paid");
        Until(() => Manager.InventoryCore.GetMoneyAmount() == money - StoryMissions.HotDog.Item.Price + StoryMissions.HotDog.Reward.Amount, seconds: 7f);
        Until(() => StoredMission == 3, seconds: 10f);
    }
}
