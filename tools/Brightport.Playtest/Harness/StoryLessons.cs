using Brightport.Game.Services.Analytics;
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Story;
using Brightport.Engine.Input;
using Brightport.Game.Screens.Cinematics;
using Brightport.Game.Screens.Dialogues;
using Brightport.Game.Services;
using Brightport.Game.Story.Characters;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Simple;
using static Brightport.Playtest.Harness.Expecting;
using static Brightport.Playtest.Harness.StoryProgress;

namespace Brightport.Playtest.Harness;

/// <summary>The story's opening: the intro on the quay, then the first lessons round the square and the scan from the look-out.</summary>
public static class StoryLessons
{
    private static bool SawIntro => ServiceContainer.Instance.SaveCore.CinematicStorage.GetData().GetSawIntro();

    /// <summary>The names of the analytics events sent so far.</summary>
    private static IEnumerable<string> Sent =>
        ((LocalAnalytics)ServiceContainer.Instance.Kits.Analytics).Events.Select(each => each.Name);

    private static MissionCharacter Character(MissionCharacterId id) =>
        Manager.MissionsManager.GetCharacterController().GetCharacter(id);

    /// <summary>The fountain's basin, to the outside of its rim.</summary>
    private const float FountainRadius = 5f;

    /// <summary>Long enough for a line to slide in (a fifth of a second) and stand still, after which Enter moves it on.</summary>
    private const float ReadingTime = 0.3f + DialogueScreen.ReadingGrace;

    extension(ScriptedPlayer player)
    {
        /// <summary>Reads the line on the panel, and Enter for the next.</summary>
        public void ReadOn()
        {
            player.Game.Seconds(ReadingTime);
            player.Press(Actions.Confirm);
        }

        /// <summary>A new game's first stretch, as every new player plays it: the intro, the lessons and a taxi fare.</summary>
        public void PlayTheOpening()
        {
            player.WatchTheIntro();
            player.JumpInTheFountain();
            player.MeetTheTrainer();
            player.BuyAHotDog();
            player.FindTheKit();
            player.LendTheFriendMoney();
            player.TakeTheCard();
            player.ScanTheCity();
            player.EnterATaxi();
            player.DriveAFare();
        }

        /// <summary>A new game's intro, its title and lines, to the first mission.</summary>
        public void WatchTheIntro()
        {
            var (game, intro) = (player.Game, Manager.IntroStoryScenario);
            game.Until(() => intro.IsPlaying, 5f, "the intro");
            Expect(!SawIntro, "a new game has not seen it");
            Expect(string.Join(", ", Sent) == "start_game", $"only start_game sent before the intro: {string.Join(", ", Sent)}");
            game.Seconds(1.5f);
            Expect(player.Sees(WordIDs.intro_title), "the title card");
            game.Shot("title");
            game.Until(() => player.Sees(WordIDs.line_intro_welcome), 5f, "the Trainer's first line");
            game.Seconds(0.6f);
            game.Shot("the-trainer");
            game.Until(() => player.Sees(WordIDs.line_intro_told_you), 5f, "the Friend's line");
            game.Seconds(0.6f);
            game.Shot("the-friend");
            game.Until(() => player.Sees(WordIDs.line_intro_explore), 8f, "the last line");
            game.Seconds(0.6f);
            game.Shot("closing-in");
            Expect(!Widget.Title.Text.Equals(Ln.Get(WordIDs.mission_splash), StringComparison.Ordinal), "no mission during it");
            game.Until(() => !intro.IsPlaying, 12f, "the end of the intro");
            Expect(SawIntro, "it is stored as seen");
            game.Until(() => Widget.Title.Text == Ln.Get(WordIDs.mission_splash), 8f, "the first mission");
            game.Seconds(0.5f);
            Expect(Sent.First() == "start_game" && Sent.Contains("mission_start"), $"the first mission to start after it: {string.Join(", ", Sent)}");
            game.Shot("handed-over");
        }

        /// <summary>A new game's intro, skipped by its key as soon as it shows, to the first mission.</summary>
        public void SkipTheIntro()
        {
            var (game, intro) = (player.Game, Manager.IntroStoryScenario);
            game.Until(() => intro.IsPlaying, 5f, "the intro");
            game.Seconds(1f);
            player.Press(Actions.SkipForward);
            game.Until(() => !intro.IsPlaying, 5f, "the intro skipped");
            Expect(SawIntro, "a skipped intro is stored as seen");
        }

        /// <summary>The first mission: a run and a jump over the fountain's rim into its basin.</summary>
        public void JumpInTheFountain()
        {
            var game = player.Game;
            var pool = Place("Fountain pool");
            player.AwaitTitle(WordIDs.mission_splash, 8f);
            player.LookAt(pool.Position);
            game.Seconds(0.5f);
            game.Shot("the-fountain");
            player.WalkTo(pool, within: 6.5f);
            player.LookAt(pool.Position with { Y = player.Feet.Y + 1.6f });
            player.Hold(Actions.Forward);
            game.Seconds(0.35f);
            player.Press(Actions.Jump);
            game.Seconds(0.8f);
            player.Release(Actions.Forward);
            player.AwaitPaid(StoryMissions.Splash, "splash");

            // Out of the basin on the side of the square, as a player would climb out.
            var square = CityPlan.Shared.Sites.Square;
            player.ClimbOut(square.FountainBasin.Position, FountainRadius, square.Fountain.Position);
        }

        /// <summary>The Trainer starts as soon as the player is near enough and meets her eye; Enter moves her talk on.</summary>
        public void MeetTheTrainer()
        {
            var game = player.Game;
            var trainer = Character(MissionCharacterId.Trainer);
            player.AwaitTitle(WordIDs.mission_meet_trainer, 8f);
            game.Seconds(1f);
            var bot = trainer.GetBot();
            Expect(bot.IsVisible(), "the Trainer waits at her meeting point");
            player.LookAt(bot.Position + Vector3.Up * 1.6f);
            game.Seconds(0.5f);
            game.Shot("the-trainer-waits");

            player.WalkTo(bot.Model, within: 3.6f);
            Expect(!player.Sees(WordIDs.line_trainer_hello), "she waits until the player is near");
            player.LookAt(trainer.GetBotHead());
            player.Hold(Actions.Forward);
            game.Until(() => player.Sees(WordIDs.line_trainer_hello), 3f, "her first line");
            player.Release(Actions.Forward);
            Expect(!trainer.HasDialogue(), "a dialogue is had once");
            game.Seconds(0.8f);
            game.Shot("the-trainer-talks");
            player.ReadOn();
            game.Until(() => player.Sees(WordIDs.line_trainer_next), 2f, "her second line");
            player.ReadOn();
            game.Until(() => player.Sees(WordIDs.line_trainer_hot_dog), 2f, "the hot dog");
            game.Seconds(0.8f);
            game.Shot("sent-for-a-hot-dog");
            player.ReadOn();
            game.Until(() => player.Sees(WordIDs.line_trainer_kit), 2f, "the kit");
            player.ReadOn();
            player.AwaitSaved(StoryMissions.MeetTrainer);
        }

        /// <summary>The stand's menu: E opens it by looking, 2 buys, and the mission pays for it.</summary>
        public void BuyAHotDog()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_hot_dog, 8f);
            game.Seconds(1f);
            game.Shot("off-to-the-stand");
            var stand = CityPlan.Shared.Places.FoodStands.First(place => place.Name == "HOT DOGS");
            player.WalkTo(stand.Customer.Position, within: 0.6f);
            player.LookAt(stand.Stall.Position + Vector3.Up * 1.1f);
            game.Until(() => player.Sees(WordIDs.food_title), 3f, "the menu");
            game.Seconds(0.4f);
            game.Shot("the-menu");
            var money = Manager.InventoryCore.GetMoneyAmount();
            var mission = StoryMissions.HotDog;
            player.Press(Actions.MenuOption2);
            game.Until(() => Manager.InventoryCore.GetMoneyAmount() == money - mission.Item.Price + mission.Reward.Amount, 7f, "the pay");

            // The lesson is done: the stand's menu goes of itself, and the banner comes while the player still faces the
            // counter, before the next objective.
            game.Seconds(0.3f);
            game.Shot("hot-dog-bought");
            Expect(!player.Sees(WordIDs.food_title), "the stand's menu to go once the lesson is done");
            player.AwaitReward(mission, "hot-dog-paid");
            player.LookAt(CityPlan.Shared.Sites.Square.FountainBasin.Position + Vector3.Up * 1.5f);
            player.AwaitSaved(mission);
        }

        public void FindTheKit()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_trainers_kit, 8f);
            var whistle = Place($"{WordIDs.item_whistle} pickup");
            var stopwatch = Place($"{WordIDs.item_stopwatch} pickup");
            Expect(whistle.IsActive && stopwatch.IsActive, "both lie about the square");
            player.LookAt(whistle);
            game.Seconds(1f);
            game.Shot("the-kit-is-lost");
            foreach (var (thing, item) in new[] { (whistle, WordIDs.item_whistle), (stopwatch, WordIDs.item_stopwatch) })
            {
                var name = item == WordIDs.item_whistle ? "whistle" : "stopwatch";
                player.WalkTo(thing, within: 1.4f);
                player.LookAt(thing.Position + Vector3.Up * 0.2f);
                game.Until(() => player.Sees(Ln.Get(WordIDs.prompt_take, Ln.Get(item))), 2f, $"the {name} to take");
                game.Shot($"the-{name}");
                player.Press(Actions.Interact);
                game.Until(() => !thing.IsActive, 2f, $"the {name} taken");
                game.Seconds(0.3f);
            }

            player.AwaitPaid(StoryMissions.TrainersKit, "the-kit-is-found");
        }

        /// <summary>With the hot dog and two rewards the player has enough already, so the Friend is waiting for a talk.</summary>
        public void LendTheFriendMoney()
        {
            var game = player.Game;
            var mission = StoryMissions.FriendsLoan;
            player.AwaitTitle(WordIDs.mission_friend_talk, 8f);
            var friend = Character(MissionCharacterId.Friend);
            var bot = friend.GetBot();
            game.Seconds(1f);
            player.LookAt(bot.Position + Vector3.Up * 1.6f);
            game.Seconds(0.5f);
            game.Shot("the-friend-waits");

            player.WalkTo(bot.Position + bot.Model.Forward.Flat * 4f, within: 0.8f);
            player.LookAt(friend.GetBotHead());
            player.Hold(Actions.Forward);
            game.Until(() => player.Sees(WordIDs.line_friend_hello), 3f, "the Friend's first line");
            player.Release(Actions.Forward);
            var money = Manager.InventoryCore.GetMoneyAmount();
            game.Seconds(0.8f);
            game.Shot("the-friend-talks");
            foreach (var line in new[] { WordIDs.line_friend_paint, WordIDs.line_friend_repay })
            {
                player.ReadOn();
                game.Until(() => player.Sees(line), 2f, $"the line {line}");
            }

            player.ReadOn();
            player.AwaitReward(mission, "paid-back");
            game.Until(() => Manager.InventoryCore.GetMoneyAmount() == money - mission.Count + mission.Reward.Amount, 7f, "the loan back");
            player.AwaitSaved(mission);
        }

        public void TakeTheCard()
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_square_card, 8f);
            var card = Manager.MemesHintBindings.Cards.Children.Single(
                spot => spot.Get<MemeCardInteraction>().Card == StoryMissions.SquareCard);
            player.LookAt(card);
            game.Seconds(1f);
            game.Shot("a-card-to-find");
            player.WalkTo(card, within: 1.8f);
            player.LookAt(card);
            game.Until(() => player.Sees(WordIDs.cards_take), 2f, "the card to take");
            player.Press(Actions.Interact);
            game.Seconds(0.8f);
            game.Shot("the-card");
            player.Escape();
            game.Until(() => !player.Sees(WordIDs.cards_title) && !App.Input.IsCursorFree, 1f, "one Escape to close the card and the list");
            player.AwaitPaid(StoryMissions.MemeCard, "the-card-pays");
        }

        /// <summary>Up at the look-out, E on the terminal flies the camera out over the town for the scan, and back.</summary>
        /// <param name="pressing">Keys pressed as the scan begins, which it takes no notice of.</param>
        public void ScanTheCity(params IEnumerable<InputAction> pressing)
        {
            var game = player.Game;
            player.AwaitTitle(WordIDs.mission_city_scan, 8f);
            var terminal = App.Stage.FindAll<CinematicInteraction>().Single().Owner;
            var lookout = CityPlan.Shared.Places.ScannerLookout;
            player.TravelTo(lookout.ToWorld(new Vector3(0f, 0f, -6f)));
            player.LookAt(terminal.Position);
            game.Seconds(0.5f);
            game.Shot("the-terminal");
            player.WalkTo(terminal.Position + terminal.Forward * 1.3f, within: 0.4f);
            player.LookAt(terminal.Position);
            game.Until(() => player.Sees(WordIDs.scanner_terminal), 2f, "the terminal's button");
            game.Shot("scan-the-city");
            player.Press(Actions.Interact);
            foreach (var key in pressing)
            {
                player.Press(key);
            }

            player.WatchTheScan(App.Stage.FindAll<CityScannerScreen>().Single());
            game.Until(() => Manager.PlayerCore.ExplorationState.IsActive, 5f, "control back after the scan");
            game.Until(() => !Manager.CityScannerScenario.IsFlying, 3f, "the camera back with the player");
            player.AwaitReward(StoryMissions.CityScan, "the-scan-pays");
            Expect(!player.Sees(WordIDs.scanner_terminal), "the terminal's button to go once the scan is done");
            player.AwaitSaved(StoryMissions.CityScan);
        }

        /// <summary>The console fades in over the town, sweeps with its dots counting up, and settles on what it found.</summary>
        public void WatchTheScan(CityScannerScreen screen)
        {
            var game = player.Game;
            game.Seconds(0.4f);
            game.Shot("fading-in");
            game.Seconds(1.9f);
            Expect(screen.ScanningTitle.PlainText.EndsWith("..", StringComparison.Ordinal), screen.ScanningTitle.PlainText);
            game.Shot("scanning");
            game.Seconds(1.6f);
            game.Shot("scanning-on");
            game.Seconds(1.5f);
            Expect(screen.ScanningTitle.PlainText == Ln.Get(WordIDs.scanner_complete), "the scan to be complete");
            Expect(screen.DestinationTitle.PlainText == Ln.Get(WordIDs.scanner_found), "the signal to be found");
            game.Shot("found");
        }
    }
}
