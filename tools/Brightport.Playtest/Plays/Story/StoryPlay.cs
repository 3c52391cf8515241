namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// The whole story from a new game: the intro on the quay, the lessons round the square and the scan from the look-out,
/// every job in turn with the Friend's dare among them, the gun shop's bad afternoon, and the outro on the pier.
/// </summary>
public sealed class StoryPlay : Play
{
    public override bool ByKeysAlone => true;

    protected override bool PlaysStory => true;

    protected override bool PlaysIntro => true;

    protected override void Run()
    {
        Player.StartPlaying();
        Player.PlayTheOpening();
        Player.HearTheDare();
        Player.TakeTheDare();
        Player.FaceTheTrainer();
        Player.TakeAnAmbulance();
        Player.AnswerACall();
        Player.PutOnAnApron();
        Player.BakeAPizza();
        Player.HearAboutGuns();
        Player.TakeAPatrolCar();
        Player.HuntABounty();
        Player.HearOfTheGang();
        Player.ArmAtTheGunShop();
        Player.SeeOffTheGang();
        Player.BlowUpTheBanger();
        Player.ParkTheVan();
        Player.RescueTheHostage();
        Player.JogTheRun();
        Player.WatchTheOutro();
        ExpectEqual(StoryProgress.StoredMission, StoryProgress.Missions.Count);
    }
}
