using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Content.Story;
using Brightport.Game.Core;
using Brightport.Playtest.Plays.Police;
using static Brightport.Playtest.Harness.StoryProgress;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// What goes wrong in the story, and the way back, from a new game: the intro skipped, the lessons, and the city scan,
/// which the cut-scene keys do not cut short; a taxi fare, and then the Friend's dare fails when the police catch the
/// player, and again when they shoot him, and each time it begins again and can be won; a restart, mid-dare and after
/// it, resumes where the story stood. The player travels back from the cell and the bed by foot or by car.
/// </summary>
public sealed class StorySetbacksPlay : Play
{
    private const float ShootOutPatience = 150f;
    private const int ShootOutTries = 3;
    private const float ArrestPatience = 90f;

    private readonly List<string> _failed = [];
    private readonly List<string> _started = [];

    public override bool ByKeysAlone => true;

    protected override bool PlaysStory => true;

    protected override bool PlaysIntro => true;

    private static GameCore Law => Manager.Core;

    protected override void Run()
    {
        Player.StartPlaying();
        Player.SkipTheIntro();
        Player.JumpInTheFountain();
        Player.MeetTheTrainer();
        Player.BuyAHotDog();
        Player.FindTheKit();
        Player.LendTheFriendMoney();
        Player.TakeTheCard();

        // The cut-scene keys skip only the intro and the outro: the scan goes on to its end and pays.
        Player.ScanTheCity(Actions.SkipForward, Actions.SkipBack, Actions.Confirm);
        Player.EnterATaxi();
        Player.DriveAFare();
        Player.HearTheDare();

        Listen();
        CaughtOnTheDare();
        ShotOnTheDare();
        RestartMidDare();
        Player.TakeTheDare();
        RestartAfterTheDare();
    }

    private void Listen()
    {
        Manager.MissionsManager.OnFailedEvent += mission => _failed.Add(mission.GetID());
        Manager.MissionsManager.OnStartedEvent += mission => _started.Add(mission.GetID());
    }

    /// <summary>
    /// Into the yard, and standing there until the police make the arrest: the dare fails and begins again. A player hurt on
    /// the way, by a car say, may be shot dead before the arrest comes: that fails the dare too, and from the bed, whole
    /// again, he goes back in and stands until he is caught.
    /// </summary>
    private void CaughtOnTheDare()
    {
        var stored = StoredMission;
        if (!StandUntilCaught())
        {
            Player.PayTheHospital("shot-before-the-arrest");
            AwaitRetry(stored, "the-dare-again-after-the-bed");
            Expect(StandUntilCaught(), "the arrest of a player who came into the yard unhurt");
        }

        Player.PayTheBail("dare-failed-in-the-cell");
        AwaitRetry(stored, "the-dare-again-after-the-cell");
    }

    /// <summary>Into the yard unarmed, and standing there: true when the police make the arrest, false when they shoot first.</summary>
    private bool StandUntilCaught()
    {
        var failures = _failed.Count;
        Player.EnterTheDepot();
        Until(() => Law.WantedState.IsArrestActive || Law.ArrestedState.IsActive || Law.KilledState.IsActive,
            seconds: ArrestPatience, "the police to close in");
        if (!Law.KilledState.IsActive)
        {
            if (Player.NearestOfficer() is { } officer)
            {
                Player.LookAt(Lawbreaking.ChestOf(officer));
            }

            Shot("caught-on-the-dare");
            Until(() => Law.ArrestedState.IsActive || Law.KilledState.IsActive, seconds: 20f, "the arrest");
        }

        ExpectEqual(string.Join(",", _failed.Skip(failures)), StoryJobs.DepotDare.Id);
        return Law.ArrestedState.IsActive;
    }

    /// <summary>
    /// Into the yard again, armed this time: shooting back at the police brings the marksmen, who shoot the player dead.
    /// Should the police make an arrest first, that too fails the dare, and the bail is paid for another go.
    /// </summary>
    private void ShotOnTheDare()
    {
        var stored = StoredMission;
        var rifle = ItemCatalog.Current.Weapons.Rifle;
        Player.ArmAtTheGunShop();
        var failures = _failed.Count;
        for (var attempt = 1; ; attempt++)
        {
            Expect(attempt <= ShootOutTries, $"the police to shoot the player dead within {ShootOutTries} tries");
            Player.EnterTheDepot();
            Player.Draw(rifle);
            ShootItOut(attempt);
            Expect(_failed.Count == failures + attempt && _failed.All(id => id == StoryJobs.DepotDare.Id), "each setback to fail the dare");
            if (Law.KilledState.IsActive)
            {
                break;
            }

            Player.PayTheBail("caught-again");
            AwaitRetry(stored, "the-dare-again");
        }

        Seconds(0.5f);
        Shot("shot-on-the-dare");
        Player.PayTheHospital("dare-failed-in-hospital");
        AwaitRetry(stored, "the-dare-again-after-hospital");
    }

    /// <summary>Fires at the nearest officer in bursts until the player is shot dead or caught.</summary>
    private void ShootItOut(int attempt)
    {
        var giveUp = App.Clock.Time + ShootOutPatience;
        var bursts = 0;
        while (!Law.KilledState.IsActive && !Law.ArrestedState.IsActive)
        {
            Expect(App.Clock.Time < giveUp, "the police to shoot the player dead or catch him");
            if (Player.NearestOfficer() is { } officer && Vector3.Distance(officer.Position, Player.Feet) < 25f)
            {
                Player.LookAt(Lawbreaking.ChestOf(officer));
                Player.HoldFor(Actions.Fire, 0.3f);
                if (++bursts == 4 && attempt == 1)
                {
                    Shot("a-shoot-out");
                }
            }

            Seconds(0.3f);
        }
    }

    /// <summary>Nothing of a failed attempt is saved: the dare begins again from its first part, after the usual wait.</summary>
    private void AwaitRetry(int stored, string shot)
    {
        Player.AwaitTitle(WordIDs.mission_depot_yard);
        ExpectEqual(StoredMission, stored);
        Seconds(1f);
        Shot(shot);
    }

    /// <summary>A mission under way is not saved: after a restart it begins again.</summary>
    private void RestartMidDare()
    {
        var stored = StoredMission;
        Game.Restart();
        Player.StartPlaying();
        Listen();
        Player.AwaitTitle(WordIDs.mission_depot_yard);
        ExpectEqual(StoredMission, stored);
        Seconds(1f);
        Shot("the-dare-after-a-restart");
    }

    /// <summary>A mission done and saved stays done: after a restart the next one runs.</summary>
    private void RestartAfterTheDare()
    {
        Game.Restart();
        Player.StartPlaying();
        Player.AwaitTitle(WordIDs.mission_trainer_hears);
        Expect(!ShowsTitle(WordIDs.mission_depot_yard), "the dare done");
        Seconds(1f);
        Shot("the-trainer-after-a-restart");
    }
}
