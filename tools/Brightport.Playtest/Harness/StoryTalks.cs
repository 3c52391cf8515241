using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Content.Story;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Missions.Kinds;
using static Brightport.Playtest.Harness.Expecting;
using static Brightport.Playtest.Harness.StoryProgress;

namespace Brightport.Playtest.Harness;

/// <summary>
/// The talks between the jobs: the Friend's dare at the depot's gate, the Trainer at the hospital after the police, the
/// Trainer at the gun shop before the bounty, and the Friend there with news of the gang.
/// </summary>
public static class StoryTalks
{
    /// <summary>Metres from a character where the player stops to look before going up to them.</summary>
    private const float Approach = 9f;

    /// <summary>Metres in front of a character where the player stands to meet its eye.</summary>
    private const float InFront = 3.2f;

    private static MissionCharacter Character(MissionCharacterId id) =>
        Manager.MissionsManager.GetCharacterController().GetCharacter(id);

    extension(ScriptedPlayer player)
    {
        public void HearTheDare() => player.Talk(StoryJobs.DareTalk, "the-friend-at-the-depot");

        public void FaceTheTrainer() => player.Talk(StoryJobs.TrainerHears, "the-trainer-at-the-hospital");

        /// <summary>The Trainer sends the player in to the benches, where a rifle and rounds enough for the bounty are taken.</summary>
        public void HearAboutGuns()
        {
            player.Talk(StoryJobs.TrainerGuns, "the-trainer-at-the-gun-shop");
            var rifle = ItemCatalog.Current.Weapons.Rifle;
            player.GoToTheBenches();
            player.TakeFromBench(rifle);
            player.StockUpOnRifleRounds();
            Expect(Manager.InventoryCore.ContainsItem(rifle), "a rifle for the bounty");
            player.Game.Shot("a-rifle-from-the-bench");
        }

        public void HearOfTheGang() => player.Talk(StoryJobs.GangTip, "the-friend-at-the-gun-shop");

        /// <summary>
        /// From wherever the last job ended, a look at the title and compass; then to the meeting point, eye to eye, and
        /// Enter through every line.
        /// </summary>
        public void Talk(MissionDialogueData mission, string shot)
        {
            var game = player.Game;
            player.AwaitTitle(mission.Title);
            game.Seconds(1f);
            game.Shot($"{shot}-is-called");
            var character = Character(mission.Character);
            var bot = character.GetBot();
            Expect(bot.IsVisible(), $"the {mission.Character} waits at the meeting point");
            var lines = mission.Dialogue.Items.Select(item => item.Text).ToArray();

            // Within sight by the ways people walk, which keep out of the road. The character may catch the player's eye
            // on the way, and begin.
            player.TravelTo(bot.Position, within: Approach, until: () => player.Sees(lines[0]));
            if (!player.Sees(lines[0]))
            {
                player.LookAt(bot.Position + Vector3.Up * 1.6f);
                game.Seconds(0.5f);
                game.Shot($"{shot}-waits");

                // Round to where the character looks, since a talk begins eye to eye.
                var front = bot.Position + bot.Model.Forward.Flat * InFront;
                player.WalkTo(() => front, within: 0.6f, until: () => player.Sees(lines[0]));
            }

            if (!player.Sees(lines[0]))
            {
                player.LookAt(character.GetBotHead());
                player.Hold(Actions.Forward);
                game.Until(() => player.Sees(lines[0]), 3f, $"the line {lines[0]}");
                player.Release(Actions.Forward);
            }

            game.Seconds(0.8f);
            game.Shot($"{shot}-talks");
            foreach (var line in lines.Skip(1))
            {
                player.ReadOn();
                game.Until(() => player.Sees(line), 2f, $"the line {line}");
            }

            game.Seconds(0.5f);
            game.Shot($"{shot}-last-line");
            player.ReadOn();
            player.AwaitSaved(mission);
        }
    }
}
