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
        Until(() => Player.Sees(WordIDs.line_trainer_kit), seconds: 2f);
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
        FindTheKit();
        LendTheFriendMoney();
        TakeTheCard();
    }

    private void TakeTheCard()
    {
        Until(() => Widget.Title.Text == Ln.Get(WordIDs.mission_square_card), seconds: 8f);
        var card = Manager.MemesHintBindings.Cards.Children.Single(
            spot => spot.Get<Brightport.Game.World.Interactions.MemeCardInteraction>().Card == StoryMissions.SquareCard);
        Player.LookAt(card);
        Seconds(1f);
        Shot("a-card-to-find");
        Player.WalkTo(card, within: 1.8f);
        Player.LookAt(card);
        Until(() => Player.Sees(WordIDs.cards_take), seconds: 2f);
        Player.Press(Actions.Interact);
        Seconds(0.8f);
        Shot("the-card");
        Player.Escape();
        Player.Escape();
        Until(() => Player.Sees(Strings.FormatMoney(StoryMissions.MemeCard.Reward.Amount)), seconds: 3f);
        Shot("the-card-pays");
        Until(() => StoredMission == 6, seconds: 12f);
    }

    private void FindTheKit()
    {
        Until(() => Widget.Title.Text.StartsWith(Ln.Get(WordIDs.mission_trainers_kit), StringComparison.Ordinal), seconds: 8f);
        var places = Manager.MissionsBindings.MeetingPointsContainer;
        var whistle = Late.Bound(places.FindNamed($"{WordIDs.item_whistle} pickup"));
        var stopwatch = Late.Bound(places.FindNamed($"{WordIDs.item_stopwatch} pickup"));
        Expect(whistle.IsActive && stopwatch.IsActive, "both lie about the square");
        Player.LookAt(whistle);
        Seconds(1f);
        Shot("the-kit-is-lost");
        foreach (var (thing, name) in new[] { (whistle, "whistle"), (stopwatch, "stopwatch") })
        {
            Player.WalkTo(thing, within: 1.4f);
            Player.LookAt(thing.Position + Vector3.Up * 0.2f);
            Until(() => Player.Sees(Ln.Get(WordIDs.prompt_take, Ln.Get(name == "whistle" ? WordIDs.item_whistle : WordIDs.item_stopwatch))), seconds: 2f);
            Shot($"the-{name}");
            Player.Press(Actions.Interact);
            Until(() => !thing.IsActive, seconds: 2f);
            Seconds(0.3f);
        }

        Until(() => Player.Sees(Strings.FormatMoney(StoryMissions.TrainersKit.Reward.Amount)), seconds: 3f);
        Shot("the-kit-is-found");
        Until(() => StoredMission == 4, seconds: 12f);
    }

    private void LendTheFriendMoney()
    {
        // With the hot dog and two rewards the player has enough already, so the Friend is waiting for a talk.
        Until(() => Widget.Title.Text == Ln.Get(WordIDs.mission_friend_talk), seconds: 8f);
        var friend = Manager.MissionsManager.GetCharacterController().GetCharacter(MissionCharacterId.Friend);
        var bot = friend.GetBot();
        Seconds(1f);
        Player.LookAt(bot.Position + Vector3.Up * 1.6f);
        Seconds(0.5f);
        Shot("the-friend-waits");

        var front = bot.Position + bot.Model.Forward.Flat * 4f;
        Player.WalkTo(front, within: 0.8f);
        Player.LookAt(friend.GetBotHead());
        Player.Hold(Actions.Forward);
        Until(() => Player.Sees(WordIDs.line_friend_hello), seconds: 3f);
        Player.Release(Actions.Forward);
        var money = Manager.InventoryCore.GetMoneyAmount();
        Seconds(0.8f);
        Shot("the-friend-talks");
        foreach (var line in new[] { WordIDs.line_friend_paint, WordIDs.line_friend_repay })
        {
            Player.Press(Actions.Confirm);
            Until(() => Player.Sees(line), seconds: 2f);
        }

        Player.Press(Actions.Confirm);
        Until(() => Player.Sees(Strings.FormatMoney(StoryMissions.FriendsLoan.Reward.Amount)), seconds: 3f);
        Seconds(0.3f);
        Shot("paid-back");
        Until(
            () => Manager.InventoryCore.GetMoneyAmount() == money - StoryMissions.FriendsLoan.Count + StoryMissions.FriendsLoan.Reward.Amount,
            seconds: 7f);
        Until(() => StoredMission == 5, seconds: 10f);
    }
}
