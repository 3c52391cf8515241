namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// After the splash the Trainer waits by the hot-dog stand: walking up and meeting her eye starts her talk, Enter moves it
/// on, and she sends the player to buy a hot dog, which pays and moves the story on; then her kit, the Friend's loan and
/// the card by the fountain.
/// </summary>
public sealed class StoryStartPlay : Play
{
    protected override bool PlaysStory => true;

    protected override void Run()
    {
        Player.StartPlaying();
        Player.JumpInTheFountain();
        Player.MeetTheTrainer();
        Player.BuyAHotDog();
        Player.FindTheKit();
        Player.LendTheFriendMoney();
        Player.TakeTheCard();
    }
}
