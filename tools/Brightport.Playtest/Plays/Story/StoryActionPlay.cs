using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Core.Saving;
using Brightport.Game.Screens.Fees;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Services;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Missions.Kinds;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// The gun shop's bad afternoon, from the story's first action mission: arm at the benches and see the gang off the
/// range, blow up their car in the pit, drive their van to the police bay, free the Friend from the pawn shop and drive
/// him to the square, and jog the fun run through its gates. The run closes the story, and the outro on the pier
/// follows it.
/// </summary>
public sealed class StoryActionPlay : Play
{
    protected override bool PlaysStory => true;

    private static GameManager Manager => Find<GameManager>();

    private static MissionWidget Widget => Find<MissionWidget>();

    private static Arsenal Arsenal => ItemCatalog.Current.Weapons;

    private static int StoredMission => ServiceContainer.Instance.SaveCore.MissionsStorage.GetData().GetMission();

    private static SceneObject Place(string name) =>
        Late.Bound(Manager.MissionsBindings.MeetingPointsContainer.FindNamed(name));

    /// <summary>The index in the story of its first action mission, the gang's.</summary>
    private int _first;

    protected override void Run()
    {
        StartAtTheGang();
        Player.StartPlaying();
        Player.StartAt(CityPlan.Shared.Sites.GunShop.Customer);
        Player.TakeFromBench(Arsenal.Rifle);
        Player.TakeFromBench(Arsenal.RifleAmmo);
        Player.Press(Actions.Reload);
        Seconds(1.5f);
        SeeOffTheGang();
        BlowUpTheBanger();
        ParkTheVan();
        FreeTheFriend();
        JogTheRun();
        WatchTheOutro();
    }

    /// <summary>Starts the game again with the gang's mission stored as the next, wherever it comes in the story.</summary>
    private void StartAtTheGang()
    {
        Player.StartPlaying();
        var story = Manager.MissionsManager.GetData().Missions;
        _first = Enumerable.Range(0, story.Count).First(index => story[index].Id == "custard-gang");
        Game.Quit();
        Game.Start(() =>
        {
            var missions = new SaveCore().MissionsStorage;
            missions.GetData().SetMission(_first);
            missions.Save();
        });
    }

    private void WaitForTitle(string id)
    {
        var data = Manager.MissionsManager.GetData().Missions.First(mission => mission.Id == id);
        Until(() => Widget.Title.Text.StartsWith(Ln.Get(data.Title), StringComparison.Ordinal), seconds: 12f);
        Seconds(0.5f);
    }

    private void SeeOffTheGang()
    {
        WaitForTitle("custard-gang");
        var data = (MissionKillingData)Manager.MissionsManager.GetData().Missions.First(mission => mission.Id == "custard-gang");
        var range = Place("Gang range");
        var gang = Manager.SpawnManager.Npc.All
            .Where(unit => unit.IsSpawned && data.KillingTargets.Any(target => target.Npc == unit.Template))
            .Where(unit => Vector3.Distance(unit.Position, range.Position) < 60f)
            .ToArray();
        ExpectEqual(gang.Length, 3);
        Expect(Widget.Title.Text.Contains("0/3", StringComparison.Ordinal), "the title counts the gang");
        Player.LookAt(gang[0].Position + Vector3.Up * 1.2f);
        Seconds(1f);
        Shot("the-gang-on-the-range");
        Player.Draw(Arsenal.Rifle);
        foreach (var member in gang)
        {
            Player.Bring(member);
            if (member == gang[0])
            {
                Seconds(0.5f);
                Expect(Widget.Title.Text.Contains("1/3", StringComparison.Ordinal), "one down is counted");
                Shot("one-down");
            }
        }

        Until(() => StoredMission == _first + 1, seconds: 12f);
        SitOutTheLaw(CityPlan.Shared.Sites.GunShop.FiringLine.Position);
    }

    /// <summary>Bringing down the gang is still a crime: the police come, and the bail is paid.</summary>
    private void SitOutTheLaw(Vector3 backTo) => SitOutTheLaw(() =>
    {
        AwayFromTheYard();
        BackToTheGunShop(backTo);
        if (!Player.Holds(Arsenal.Rifle))
        {
            Player.TakeFromBench(Arsenal.Rifle);
            Player.TakeFromBench(Arsenal.RifleAmmo);
            Player.Press(Actions.Reload);
            Seconds(1.5f);
        }
    });

    /// <summary>Waits to be arrested or let off, and after an arrest pays the bail and goes back.</summary>
    private void SitOutTheLaw(Action back)
    {
        var law = Manager.Core;
        Until(() => Find<PrisonScreen>() is { IsRunning: true } || !law.WantedState.IsActive, seconds: 120f);
        if (!law.WantedState.IsActive && law.ExplorationState.IsActive)
        {
            return;
        }

        Shot("behind-bars");
        Player.Click(WordIDs.prison_pay);
        Until(() => Manager.PlayerCore.ExplorationState.IsActive, seconds: 10f, "the release");
        Until(() => !Manager.UIGameBindings.FadeScreen.Canvas.IsVisible, seconds: 6f, "the fade to lift");
        back();
    }

    /// <summary>
    /// From the prison's gate along the pavements and over the crossings to the gun shop's corner: the straight way runs
    /// past the front of the gang's yard, whose people set on anybody who passes, and across the traffic, and a player
    /// hurt in the afternoon's fights gets past neither.
    /// </summary>
    private void AwayFromTheYard()
    {
        if (Vector3.Distance(Player.Feet, CityPlan.Shared.Sites.Prison.Release.Position) > 20f)
        {
            return;
        }

        Player.WalkAlongPavements(GunShopCorner);
    }

    private static Vector3 GunShopCorner => CityPlan.Shared.Sites.GunShop.Lot.Frame
        .ToWorld(new Vector3(-StreetGrid.Pitch / 2f + 2f, 0f, -StreetGrid.BuildingLine + 3f));

    /// <summary>Along the street from the police station, round the corner and in at the shop's front.</summary>
    private void BackToTheGunShop(Vector3 backTo)
    {
        var shop = CityPlan.Shared.Sites.GunShop;
        Player.WalkTo(GunShopCorner with { Y = Player.Feet.Y }, within: 2f);
        Player.WalkTo(shop.Entrance.Position, within: 1.5f);
        Player.WalkTo(backTo, within: 1.5f);
    }

    private void BlowUpTheBanger()
    {
        WaitForTitle("old-banger");
        var spot = Place("Old banger");
        var banger = Manager.SpawnManager.Car.All
            .First(car => car.IsSpawned && car.Template == CarUnits.Hatchback && Vector3.Distance(car.Position, spot.Position) < 3f);
        Player.WalkTo(() => banger.Position, 16f);
        Player.LookAt(banger.Position);
        Seconds(0.5f);
        Shot("the-old-banger");
        for (var tries = 0; tries < 30 && !banger.IsDead; tries++)
        {
            Player.LookAt(banger.Position + Vector3.Up * 0.5f);
            Player.Hold(Actions.Fire);
            Seconds(0.3f);
        }

        Player.Release(Actions.Fire);
        Expect(banger.IsDead, "the banger to be destroyed");
        Seconds(0.6f);
        Shot("boom");
        Until(() => StoredMission == _first + 2, seconds: 12f);
        SitOutTheLaw(CityPlan.Shared.Sites.GunShop.Entrance.Position);
    }

    private void ParkTheVan()
    {
        WaitForTitle("borrow-van");
        var spot = Place("Gang van");
        var van = Manager.SpawnManager.Car.All
            .First(car => car.IsSpawned && car.Template == CarUnits.Van && Vector3.Distance(car.Position, spot.Position) < 3f);
        Player.LookAt(van.Position);
        Seconds(0.5f);
        Shot("the-gang-van");
        Player.GetIn(van.Transform);
        var bay = Place("Police bay");
        Seconds(1f);
        Shot("driving-to-the-bay");
        Player.DriveTo(bay.Position, within: 2.5f);
        Player.GetOut();
        Seconds(0.5f);
        Player.LookAt(van.Position);
        Shot("parked");
        Until(() => StoredMission == _first + 3, seconds: 12f);
    }

    /// <summary>
    /// Worn down by the afternoon, and a knock from anything would finish the player: by a patrol car from the station's
    /// bays to the square's hot-dog stand first, for a few hot dogs, and on from there to the pawn shop.
    /// </summary>
    private void FreeTheFriend()
    {
        var patrol = Manager.SpawnManager.Car.All
            .Where(car => car.IsSpawned && car.Template == CarUnits.Police && !car.EnterableCar.HasDriver())
            .MinBy(car => Vector3.Distance(car.Position, Player.Feet))
            ?? throw new PlayFailure("no patrol car stands at the station");
        Player.GetIn(patrol.Transform);
        var square = CityPlan.Shared.Sites.Square.DropOff;
        Player.DriveTo(square.Position + square.Forward * 11f, within: 3f);
        Player.GetOut();
        var stand = CityPlan.Shared.Places.FoodStands.First(place => place.Name == "HOT DOGS");
        Player.WalkTo(stand.Customer.Position, within: 0.6f);
        Player.LookAt(stand.Stall.Position + Vector3.Up * 1.1f);
        Until(() => Player.Sees(WordIDs.food_title), seconds: 3f);
        for (var bite = 0; bite < 3; bite++)
        {
            Player.Press(Actions.MenuOption2);
            Seconds(1f);
        }

        Shot("hot-dogs-before-the-pawn-shop");
        Player.RescueTheHostage();
        Until(() => StoredMission == _first + 4, seconds: 12f);
        ShakeOffThePolice();
    }

    /// <summary>Away along the street and back, and out at the square; an arrest on the way is sat out.</summary>
    private void ShakeOffThePolice()
    {
        var law = Manager.Core;
        if (law.WantedState.IsActive)
        {
            var (away, square) = (CityPlan.Shared.Sites.Hideout.Lot.At(-60f, -7f), CityPlan.Shared.Sites.Square.DropOff);
            Player.DriveTo(away, within: 4f, until: () => !law.WantedState.IsActive || !Player.IsDriving);
            Until(() => !law.WantedState.IsActive || Find<PrisonScreen>() is { IsRunning: true }, seconds: 60f);
            if (!law.ExplorationState.IsActive || Find<PrisonScreen>() is { IsRunning: true })
            {
                SitOutTheLaw(BackToTheSquare);
                return;
            }

            Shot("police-shaken-off");
            Player.DriveTo(square.Position + square.Forward * 11f, within: 3f);
        }

        Player.GetOut();
    }

    /// <summary>From the police station's car park, along its pavement and across to the square's corner.</summary>
    private void BackToTheSquare()
    {
        var (police, square) = (CityPlan.Shared.Sites.PoliceStation, CityPlan.Shared.Sites.Square);
        var pavement = -StreetGrid.BuildingLine + StreetGrid.WalkingLine;
        Player.WalkTo(police.Lot.At(0f, pavement + 10f), within: 2f);
        Player.WalkTo(police.Lot.At(0f, pavement), within: 2f);
        var corner = square.Lot.At(square.Lot.Width / 2f + 3f, square.Lot.Depth + 3f);
        Player.WalkTo(corner with { Z = police.Lot.At(0f, pavement).Z }, within: 2f);
        Player.WalkTo(corner, within: 2f);
        Player.WalkTo(square.FountainBasin.Position + (corner - square.FountainBasin.Position) * 0.5f, within: 2f);
    }

    private void JogTheRun()
    {
        WaitForTitle("fun-run");
        var start = Place("Fun run");
        Player.WalkTo(start.Position - start.Forward * 8f, within: 1.5f);
        Player.LookAt(start.Position + Vector3.Up * 3f);
        Seconds(0.5f);
        Shot("the-start-gate");
        SceneObject[] track = [start, .. start.Children];
        var data = (MissionCheckpointsData)Manager.MissionsManager.GetData().Missions.First(mission => mission.Id == "fun-run");
        var passes = data.LoopsCount * track.Length + 1;
        for (var pass = 0; pass < passes; pass++)
        {
            var gate = track[pass % track.Length];
            Player.WalkTo(gate.Position + gate.Forward * 2f, within: 1.5f);
            if (pass == 1)
            {
                Player.LookAt(track[2].Position + Vector3.Up * 2f);
                Seconds(0.3f);
                Shot("gates-ahead");
            }

            if (pass == passes - 2)
            {
                Player.LookAt(start.Position + Vector3.Up * 2f);
                Seconds(0.3f);
                Shot("the-finish-ahead");
            }
        }

        Seconds(1f);
        Shot("finished");
        Until(() => StoredMission == _first + 5, seconds: 12f);
    }

    private void WatchTheOutro()
    {
        var trainer = Manager.MissionsManager.GetCharacterController().GetCharacter(MissionCharacterId.Trainer);
        var trainerSeen = trainer.GetBot().IsVisible();
        // The outro may already be under way: it follows the run as soon as its reward has been paid.
        Until(() => Manager.OutroStoryScenario.IsPlaying, seconds: 15f, "the outro after the last mission");
        Shot("outro-begins");
        Until(() => Player.Sees(WordIDs.line_outro_brighter), seconds: 10f);
        Seconds(0.6f);
        Shot("outro-on");
        Until(() => Player.Sees(WordIDs.line_outro_hot_dogs), seconds: 10f);
        Seconds(2f);
        Shot("outro-pulls-away");
        Until(() => !Manager.OutroStoryScenario.IsPlaying, seconds: 10f, "the end of the outro");
        Seconds(0.5f);
        Expect(Manager.PlayerCore.ExplorationState.IsActive, "control is back");
        Expect(trainerSeen == trainer.GetBot().IsVisible(), "the cast as it was");
        Shot("after-the-outro");
    }
}
