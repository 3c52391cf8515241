using Brightport.Content.Story;
using Brightport.Game.Core.Saving;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// The jobs part of the story, from its first mission: into a taxi and one fare; the Friend's dare at the navy depot's
/// gate, into the depot, which calls the police, and away from them; the Trainer's word at the hospital; an ambulance and
/// one call; then into the pizzeria's kitchen.
/// </summary>
public sealed class StoryJobsPlay : Play
{
    protected override bool PlaysStory => true;

    protected override void Arrange()
    {
        var missions = new SaveCore().MissionsStorage;
        missions.GetData().SetMission(StoryMissions.All.ToList().IndexOf(StoryJobs.TaxiEnter));
        missions.Save();
    }

    protected override void Run()
    {
        Player.StartPlaying();
        Player.EnterATaxi();
        Player.DriveAFare();
        Player.HearTheDare();
        Player.TakeTheDare();
        Player.FaceTheTrainer();
        Player.TakeAnAmbulance();
        Player.AnswerACall();
        Player.PutOnAnApron();
        Player.AwaitTitle(WordIDs.mission_kitchen_order);
        Seconds(1f);
        Shot("an-order-to-bake");
    }
}
