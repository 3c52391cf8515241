using Brightport.Content.Story;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// The gun shop's bad afternoon, from the Friend's news of the gang outside the shop: arm at the benches and see the gang
/// off the range, blow up their car in the pit, drive their van to the police bay, free the Friend from the pawn shop, and jog the fun run through its gates.
/// The run closes the story, and the outro on the pier follows it.
/// </summary>
public sealed class StoryActionPlay : Play
{
    protected override bool PlaysStory => true;

    protected override void Run()
    {
        Player.StartPlayingAt(StoryJobs.GangTip.Id);
        Player.HearOfTheGang();
        Player.ArmAtTheGunShop();
        Player.SeeOffTheGang();
        Player.BlowUpTheBanger();
        Player.ParkTheVan();
        Player.RescueTheHostage();
        Player.JogTheRun();
        Player.WatchTheOutro();
    }
}
