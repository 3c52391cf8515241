using Brightport.Content.Story;
using Brightport.Game.Story.Missions;
using static Brightport.Playtest.Harness.StoryProgress;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// The gun shop's bad afternoon, from the Friend's news of the gang outside the shop: arm at the benches and see the gang
/// off the range, blow up their car in the pit, drive their van to the police bay, free the Friend from the pawn shop, and
/// to the fun run, which runs out of time while the player stands about; its retry is jogged through every gate. The run
/// closes the story, and the outro on the pier follows it.
/// </summary>
public sealed class StoryActionPlay : Play
{
    private readonly List<string> _failed = [];
    private readonly List<string> _started = [];

    protected override bool PlaysStory => true;

    protected override void Run()
    {
        Player.StartPlayingAt(StoryJobs.GangTip.Id);
        Listen();
        Player.HearOfTheGang();
        Player.ArmAtTheGunShop();
        Player.SeeOffTheGang();
        Player.BlowUpTheBanger();
        Player.ParkTheVan();
        Player.RescueTheHostage();
        OutOfTimeOnTheRun();
        Player.WatchTheOutro();
    }

    private void Listen()
    {
        Manager.MissionsManager.OnFailedEvent += mission => _failed.Add(mission.GetID());
        Manager.MissionsManager.OnStartedEvent += mission => _started.Add(mission.GetID());
    }

    /// <summary>Through the start gate, then standing about until the clock runs out; the retry is run through every gate.</summary>
    private void OutOfTimeOnTheRun()
    {
        var run = (AbstractMission)Mission("fun-run");
        Player.GoToTheRun();
        var stored = StoredMission;
        var start = Place("Fun run");
        Player.WalkTo(start.Position - start.Forward * 8f, within: 1.5f);
        Player.WalkTo(start.Position + start.Forward * 2f, within: 1.5f);
        Seconds(3f);
        Shot("the-clock-runs");
        Until(() => _failed.Contains(run.Id), seconds: run.TimerTime + 2f, "the run to fail on time");
        Seconds(0.3f);
        Shot("out-of-time");
        Until(() => _started.Count(id => id == run.Id) == 2, seconds: 8f, "the run to begin again");
        Player.AwaitMission(run.Id);
        ExpectEqual(StoredMission, stored);
        Seconds(1f);
        Shot("the-run-again");
        Player.RunTheGates();
        Seconds(1f);
        Shot("finished-in-time");
        Player.AwaitSaved(run);
        ExpectEqual(_failed.Count(id => id == run.Id), 1);
    }

}
