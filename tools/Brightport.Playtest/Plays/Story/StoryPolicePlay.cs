using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Story;
using Brightport.Game.Core;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Services;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// The story's police jobs, from the Trainer's word outside the gun shop, which sends the player to its benches for a
/// rifle: then the title sends the player to the station's police car, getting in
/// pays, and the next title asks for a bounty, which Enter takes when a call comes in on the radio.
/// </summary>
public sealed class StoryPolicePlay : Play
{
    protected override bool PlaysStory => true;

    private static GameManager Manager => Find<GameManager>();

    private static MissionWidget Widget => Find<MissionWidget>();

    private static HunterState Hunter => Manager.MiniGameCore.HunterState;

    private static int StoredMission => ServiceContainer.Instance.SaveCore.MissionsStorage.GetData().GetMission();

    private static int First => StoryMissions.All.ToList().IndexOf(StoryJobs.PoliceEnter);

    protected override void Arrange()
    {
        var missions = new Brightport.Game.Core.Saving.SaveCore().MissionsStorage;
        missions.GetData().SetMission(StoryMissions.All.ToList().IndexOf(StoryJobs.TrainerGuns));
        missions.Save();
    }

    protected override void Run()
    {
        Player.StartPlaying();
        Player.HearAboutGuns();
        Until(() => Widget.Title.Text == Ln.Get(WordIDs.mission_police_enter), seconds: 10f);
        Player.TravelTo(CityPlan.Shared.Sites.PoliceStation.Door.Position);
        var car = Late.Bound(App.Stage.FindAll<PoliceVehicle>().MinBy(each => Vector3.Distance(each.Owner.Position, Player.Feet)));
        Player.LookAt(car.Owner.Position + Vector3.Up);
        Seconds(1f);
        Shot("a-police-car-waits");

        Player.GetIn(car.Owner);
        Until(() => Player.Sees(Strings.FormatMoney(StoryJobs.PoliceEnter.Reward.Amount)), seconds: 8f, "the reward for getting in");
        Seconds(0.3f);
        Shot("in-the-police-car");
        Until(() => StoredMission > First, seconds: 12f, "getting in to be saved");

        Until(() => Widget.Title.Text.StartsWith(Ln.Get(WordIDs.mission_police_bounty), StringComparison.Ordinal), seconds: 10f);
        Until(() => Player.Sees(WordIDs.hunter_accept), seconds: 40f);
        Seconds(0.6f);
        Shot("a-bounty-call");
        Player.Press(Actions.Confirm);
        Until(() => Hunter.IsOrder, seconds: 1f);
        Seconds(0.6f);
        Shot("on-the-bounty");
        Expect(Widget.Title.Text.StartsWith(Ln.Get(WordIDs.mission_police_bounty), StringComparison.Ordinal), "the bounty's title stays up");
    }
}
