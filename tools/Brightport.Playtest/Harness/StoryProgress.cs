using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Services;
using Brightport.Game.Story.Missions;
using static Brightport.Playtest.Harness.Expecting;

namespace Brightport.Playtest.Harness;

/// <summary>
/// Following the story as a player does: by the mission panel's title, the reward's banner and the saved progress; and
/// sitting out the police that some of its missions bring.
/// </summary>
public static class StoryProgress
{
    private const float TitlePatience = 12f;

    public static GameManager Manager => Late.Bound(GameManager.Instance);

    public static MissionWidget Widget => Late.Bound(App.Stage.Find<MissionWidget>());

    /// <summary>The index of the next mission to run, as saved.</summary>
    public static int StoredMission => ServiceContainer.Instance.SaveCore.MissionsStorage.GetData().GetMission();

    public static IReadOnlyList<AbstractMission> Missions => Manager.MissionsManager.GetData().Missions;

    public static AbstractMission Mission(string id) => Missions.First(mission => mission.Id == id);

    public static int IndexOf(string id) => Missions.ToList().FindIndex(mission => mission.Id == id);

    public static SceneObject Place(string name) => Late.Bound(Manager.MissionsBindings.MeetingPointsContainer.FindNamed(name));

    private static bool Shows<T>()
        where T : FeeScreen => App.Stage.Find<T>() is { IsRunning: true };

    public static bool ShowsTitle(WordIDs title) => Widget.Title.Text.StartsWith(Ln.Get(title), StringComparison.Ordinal);

    extension(ScriptedPlayer player)
    {
        /// <summary>Starts the game, then starts it again with that mission saved as the next, wherever it comes in the story.</summary>
        public void StartPlayingAt(string id)
        {
            if (GameManager.Instance is null)
            {
                player.StartPlaying();
            }

            var index = IndexOf(id);
            Expect(index >= 0, $"the mission {id} in the story");
            player.Game.Quit();
            player.Game.Start(() =>
            {
                var missions = new SaveCore().MissionsStorage;
                missions.GetData().SetMission(index);
                missions.Save();
            });
            player.StartPlaying();
        }

        /// <summary>Waits for the mission panel to name what to do.</summary>
        public void AwaitTitle(WordIDs title, float seconds = TitlePatience) =>
            player.Game.Until(() => ShowsTitle(title), seconds, $"the title {title}");

        public void AwaitMission(string id) => player.AwaitTitle(Mission(id).Title);

        public void AwaitReward(AbstractMission mission, string shot)
        {
            player.Game.Until(() => player.Sees(Strings.FormatMoney(mission.Reward.Amount)), 8f, $"the reward of {mission.Id}");
            player.Game.Seconds(0.3f);
            player.Game.Shot(shot);
        }

        public void AwaitSaved(AbstractMission mission) =>
            player.Game.Until(() => StoredMission > IndexOf(mission.Id), 12f, $"{mission.Id} to be saved");

        public void AwaitPaid(AbstractMission mission, string shot)
        {
            player.AwaitReward(mission, shot);
            player.AwaitSaved(mission);
        }

        /// <summary>
        /// Waits for the police on foot: either they give up, or the player is caught or shot and pays the bail or the
        /// bill. True when the player sat in the cell or lay in the bed.
        /// </summary>
        public bool SitOutTheLaw(string shot = "behind-bars")
        {
            var law = Manager.Core;
            bool Free() => !law.WantedState.IsActive && law.ExplorationState.IsActive;
            player.Game.Until(() => Shows<PrisonScreen>() || Shows<HospitalScreen>() || Free(), 140f, "the law");
            if (Free())
            {
                return false;
            }

            if (Shows<HospitalScreen>())
            {
                player.PayTheHospital("in-hospital");
            }
            else
            {
                player.PayTheBail(shot);
            }

            return true;
        }

        /// <summary>From the bed's screen back to the street, once the fade has lifted.</summary>
        public void PayTheHospital(string shot)
        {
            player.Game.Until(() => Shows<HospitalScreen>(), 20f, "the hospital screen");
            player.Game.Seconds(1f);
            player.Game.Shot(shot);
            player.Click(WordIDs.hospital_pay);
            player.Game.Until(() => Manager.PlayerCore.ExplorationState.IsActive, 10f, "the way out");
            player.Game.Until(() => !Manager.UIGameBindings.FadeScreen.Canvas.IsVisible, 6f, "the fade to lift");
        }

        /// <summary>From the cell's screen back to the street, once the fade has lifted.</summary>
        public void PayTheBail(string shot)
        {
            player.Game.Until(() => Shows<PrisonScreen>(), 20f, "the prison screen");
            player.Game.Seconds(0.5f);
            player.Game.Shot(shot);
            player.Click(WordIDs.prison_pay);
            player.Game.Until(() => Manager.PlayerCore.ExplorationState.IsActive, 10f, "the release");
            player.Game.Until(() => !Manager.UIGameBindings.FadeScreen.Canvas.IsVisible, 6f, "the fade to lift");
        }
    }
}
