using System.Globalization;
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Items;
using Brightport.Content.Vehicles;
using Brightport.Game.Population.Units;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.World.Interactions;
using Brightport.Playtest.Plays.Police;
using static Brightport.Playtest.Harness.Expecting;
using static Brightport.Playtest.Harness.StoryProgress;

namespace Brightport.Playtest.Harness;

/// <summary>
/// The gun shop's bad afternoon: arm at the benches and see the gang off the range, blow up their car in the pit, drive
/// their van to the police bay, and jog the fun run through its gates; the outro on the pier follows it.
/// </summary>
public static class StoryActionSteps
{
    private const float Reach = 14f;
    private const int GangTries = 3;
    private const int GangSize = 3;
    private const float GangPatience = 90f;

    /// <summary>
    /// Rifle rounds that a player takes into a fight: one who shoots at people who dodge and take cover misses as often as
    /// he hits, and each takes a handful of hits.
    /// </summary>
    private const int FightRounds = 60;

    /// <summary>How far from the range the gang may be met: one sent round behind the player starts about this far off.</summary>
    private const float GangReach = 100f;

    private static Arsenal Arsenal => ItemCatalog.Current.Weapons;

    extension(ScriptedPlayer player)
    {
        /// <summary>At the gun shop's benches, a rifle and its rounds, loaded.</summary>
        public void ArmAtTheGunShop()
        {
            player.GoToTheBenches();
            player.TakeFromBench(Arsenal.Rifle);
            player.StockUpOnRifleRounds();
        }

        /// <summary>
        /// Enough rounds for a fight, as the figures beside the crosshair tell, with the rifle loaded: the boxes on the
        /// benches while they last, then boxes bought at the counter while the money does.
        /// </summary>
        public void StockUpOnRifleRounds()
        {
            var game = player.Game;
            player.Draw(Arsenal.Rifle);
            if (RifleRounds() < FightRounds && BoxesOnTheBench())
            {
                player.GoToTheBenches();
                while (RifleRounds() < FightRounds && BoxesOnTheBench())
                {
                    player.TakeFromBench(Arsenal.RifleAmmo);
                }
            }

            if (RifleRounds() < FightRounds)
            {
                player.TravelTo(CityPlan.Shared.Sites.GunShop.Customer.Position);
                var counter = player.WalkUpToTheGoods(Arsenal.RifleAmmo);
                while (RifleRounds() < FightRounds && Manager.InventoryCore.GetMoneyAmount() >= counter.Offer.Price)
                {
                    var before = RifleRounds();
                    player.Press(Actions.Interact);
                    game.Until(() => RifleRounds() > before, 2f, "the rounds bought");
                }
            }

            player.Press(Actions.Reload);
            game.Seconds(1.5f);
            Expect(RifleRounds() > 0, "rounds for the rifle");
        }

        /// <summary>
        /// The gang shoots back. Should they bring the player down, or the police make an arrest first, the mission
        /// begins again, and the player comes back from the bed or the cell, arms again and has another go.
        /// </summary>
        public void SeeOffTheGang()
        {
            var data = (MissionKillingData)Mission("custard-gang");
            for (var attempt = 1; ; attempt++)
            {
                try
                {
                    player.FightTheGang(data, shots: attempt == 1);
                    break;
                }
                catch (PlayFailure) when (Pursuit.IsCaught && attempt < GangTries)
                {
                    player.SitOutTheLaw("after-the-gang");
                    player.GoToTheBenches();
                    player.ArmAgain();
                }
            }

            player.AwaitSaved(data);
            player.SitOutTheLawAtTheGunShop(CityPlan.Shared.Sites.GunShop.FiringLine.Position);
        }

        /// <summary>
        /// The gang as it comes: one that would have appeared in view comes from behind the player instead and walks to the
        /// range, and may meet the player on the way. The nearest of them is brought down first, until the title counts
        /// them all, whoever brought them down.
        /// </summary>
        private void FightTheGang(MissionKillingData data, bool shots)
        {
            var game = player.Game;
            player.AwaitMission(data.Id);
            game.Seconds(0.5f);
            var range = Place("Gang range");
            HumanBotUnit[] Gang() => [.. Manager.SpawnManager.Npc.All
                .Where(unit => unit.IsSpawned && !unit.IsDead && data.KillingTargets.Any(target => target.Npc == unit.Template))
                .Where(unit => Vector3.Distance(unit.Position, range.Position) < GangReach)];
            bool Counted(int down) => Widget.Title.Text.Contains($"{down}/{GangSize}", StringComparison.Ordinal);
            game.Until(() => Gang().Length > 0, GangPatience, "the gang at the gun shop");
            // Those already down stay counted when the player comes back from the bed or the cell for another go.
            Expect(Enumerable.Range(0, GangSize).Any(Counted), "the title counts the gang");
            player.LookAt(Gang().MinBy(unit => Vector3.Distance(unit.Position, range.Position))!.Position + Vector3.Up * 1.2f);
            game.Seconds(1f);
            if (shots)
            {
                game.Shot("the-gang-on-the-range");
            }

            player.Draw(Arsenal.Rifle);
            var giveUp = App.Clock.Time + GangPatience;
            for (var first = true; !Counted(GangSize); first = false)
            {
                Expect(App.Clock.Time < giveUp, $"the whole gang to come and be brought down in {GangPatience:0} s");
                if (Gang().MinBy(unit => Vector3.Distance(unit.Position, player.Feet)) is not { } member)
                {
                    game.Seconds(0.5f);
                    continue;
                }

                player.Bring(member);
                if (first && shots)
                {
                    game.Seconds(0.5f);
                    game.Shot("one-down");
                }
            }
        }

        public void BlowUpTheBanger()
        {
            var game = player.Game;
            player.AwaitMission("old-banger");
            game.Seconds(0.5f);
            var spot = Place("Old banger");
            var banger = Manager.SpawnManager.Car.All
                .First(car => car.IsSpawned && car.Template == CarUnits.Hatchback && Vector3.Distance(car.Position, spot.Position) < 3f);
            player.WalkTo(() => banger.Position, 16f);
            player.LookAt(banger.Position);
            game.Seconds(0.5f);
            game.Shot("the-old-banger");
            for (var tries = 0; tries < 30 && !banger.IsDead; tries++)
            {
                player.LookAt(banger.Position + Vector3.Up * 0.5f);
                player.Hold(Actions.Fire);
                game.Seconds(0.3f);
            }

            player.Release(Actions.Fire);
            Expect(banger.IsDead, "the banger to be destroyed");
            game.Seconds(0.6f);
            game.Shot("boom");
            player.AwaitSaved(Mission("old-banger"));
            player.SitOutTheLawAtTheGunShop(CityPlan.Shared.Sites.GunShop.Entrance.Position);
        }

        public void ParkTheVan()
        {
            var game = player.Game;
            player.AwaitMission("borrow-van");
            game.Seconds(0.5f);
            var spot = Place("Gang van");
            var van = Manager.SpawnManager.Car.All
                .First(car => car.IsSpawned && car.Template == CarUnits.Van && Vector3.Distance(car.Position, spot.Position) < 3f);
            player.LookAt(van.Position);
            game.Seconds(0.5f);
            game.Shot("the-gang-van");
            player.GetIn(van.Transform);
            var bay = Place("Police bay");
            game.Seconds(1f);
            game.Shot("driving-to-the-bay");
            player.DriveTo(bay.Position, within: 2.5f);
            player.GetOut();
            game.Seconds(0.5f);
            player.LookAt(van.Position);
            game.Shot("parked");
            player.AwaitSaved(Mission("borrow-van"));

            // An officer about the station who walked under the van's wheels calls the law on the spot.
            if (Manager.Core.WantedState.IsActive || !Manager.Core.ExplorationState.IsActive)
            {
                player.SitOutTheLaw("after-the-bay");
            }
        }

        /// <summary>Back to the square if need be, and through every gate in time.</summary>
        public void JogTheRun()
        {
            player.GoToTheRun();
            player.RunTheGates();
            player.Game.Seconds(1f);
            player.Game.Shot("finished");
            player.AwaitSaved(Mission("fun-run"));
        }

        /// <summary>Once the run is called, out of any car and away from any police, and back to the square.</summary>
        public void GoToTheRun()
        {
            player.AwaitMission("fun-run");
            player.Game.Seconds(0.5f);
            // The rescue ends at the wheel on the square, wanted for the guards; from the police station it is a walk. The
            // police may have caught up with the player already, while the run was still to be called.
            if (player.IsDriving)
            {
                player.GetOutWhereThereIsRoom();
            }

            var square = CityPlan.Shared.Sites.Square;
            if ((Lawbreaking.IsWanted || Pursuit.IsCaught) && player.SitOutTheLaw("after-the-rescue"))
            {
                player.TravelTo(square.Lot.At(square.Lot.Width / 2f + 3f, square.Lot.Depth + 3f));
                player.WalkByTheMap(square.FountainBasin.Position + (player.Feet - square.FountainBasin.Position) * 0.5f, within: 2f);
            }
            else if (Vector3.Distance(player.Feet, square.FountainBasin.Position) > 60f)
            {
                player.BackToTheSquare();
            }
        }

        /// <summary>Up to the start gate from behind it, then each gate in turn, lap after lap, and through the start to finish.</summary>
        public void RunTheGates()
        {
            var game = player.Game;
            var start = Place("Fun run");
            player.WalkTo(start.Position - start.Forward * 8f, within: 1.5f);
            player.LookAt(start.Position + Vector3.Up * 3f);
            game.Seconds(0.5f);
            game.Shot("the-start-gate");
            SceneObject[] track = [start, .. start.Children];
            var data = (MissionCheckpointsData)Mission("fun-run");
            var passes = data.LoopsCount * track.Length + 1;
            for (var pass = 0; pass < passes; pass++)
            {
                var gate = track[pass % track.Length];
                player.WalkTo(gate.Position + gate.Forward * 2f, within: 1.5f);
                if (pass == 1)
                {
                    player.LookAt(track[2].Position + Vector3.Up * 2f);
                    game.Seconds(0.3f);
                    game.Shot("gates-ahead");
                }

                if (pass == passes - 2)
                {
                    player.LookAt(start.Position + Vector3.Up * 2f);
                    game.Seconds(0.3f);
                    game.Shot("the-finish-ahead");
                }
            }
        }

        /// <summary>From the police station's car park, along its pavement and across to the square's corner.</summary>
        public void BackToTheSquare()
        {
            var (police, square) = (CityPlan.Shared.Sites.PoliceStation, CityPlan.Shared.Sites.Square);
            var pavement = -StreetGrid.BuildingLine + StreetGrid.WalkingLine;
            player.WalkTo(police.Lot.At(0f, pavement + 10f), within: 2f);
            player.WalkTo(police.Lot.At(0f, pavement), within: 2f);
            var corner = square.Lot.At(square.Lot.Width / 2f + 3f, square.Lot.Depth + 3f);
            player.WalkTo(corner with { Z = police.Lot.At(0f, pavement).Z }, within: 2f);
            player.WalkTo(corner, within: 2f);
            player.WalkTo(square.FountainBasin.Position + (corner - square.FountainBasin.Position) * 0.5f, within: 2f);
        }

        public void WatchTheOutro()
        {
            var game = player.Game;
            var outro = Manager.OutroStoryScenario;
            var trainer = Manager.MissionsManager.GetCharacterController().GetCharacter(MissionCharacterId.Trainer);
            var trainerSeen = trainer.GetBot().IsVisible();
            // The outro may already be under way: it follows the run as soon as its reward has been paid.
            game.Until(() => outro.IsPlaying, 15f, "the outro after the last mission");
            game.Shot("outro-begins");
            game.Until(() => player.Sees(WordIDs.line_outro_brighter), 10f, "the outro's line");
            game.Seconds(0.6f);
            game.Shot("outro-on");
            game.Until(() => player.Sees(WordIDs.line_outro_hot_dogs), 10f, "the outro's last line");
            game.Seconds(2f);
            game.Shot("outro-pulls-away");
            game.Until(() => !outro.IsPlaying, 10f, "the end of the outro");
            game.Seconds(0.5f);
            Expect(Manager.PlayerCore.ExplorationState.IsActive, "control is back");
            Expect(trainerSeen == trainer.GetBot().IsVisible(), "the cast as it was");
            game.Shot("after-the-outro");
        }

        /// <summary>Bringing down the gang is still a crime: the police come, and the bail or the bill is paid; then back and re-armed.</summary>
        private void SitOutTheLawAtTheGunShop(Vector3 backTo)
        {
            if (!player.SitOutTheLaw())
            {
                return;
            }

            player.TravelTo(CityPlan.Shared.Sites.GunShop.Entrance.Position);
            player.WalkByTheMap(backTo, within: 1.5f);
            player.ArmAgain();
        }

        /// <summary>From wherever the player is, to the gun shop's firing line, where the benches are.</summary>
        public void GoToTheBenches() => player.TravelTo(CityPlan.Shared.Sites.GunShop.FiringLine.Position);

        /// <summary>At the benches again for a rifle, should the player no longer have one, and for rounds.</summary>
        private void ArmAgain()
        {
            if (!Manager.InventoryCore.ContainsItem(Arsenal.Rifle))
            {
                player.TakeFromBench(Arsenal.Rifle);
            }

            player.StockUpOnRifleRounds();
        }

        private void Bring(HumanBotUnit unit)
        {
            player.ShootDown(unit, Reach);
            Expect(unit.IsDead, "every member of the gang to be brought down");
        }
    }

    /// <summary>The rounds in the rifle and beside it, as the figures beside the crosshair read while it is in the hands.</summary>
    private static int RifleRounds() =>
        App.Stage.Find<FPItemInfoUI>() is { } info && info.TotalAmmunition.Text.Split('/') is [var loaded, var spare]
        ? int.Parse(loaded, CultureInfo.InvariantCulture) + int.Parse(spare, CultureInfo.InvariantCulture)
        : 0;

    private static bool BoxesOnTheBench() =>
        App.Stage.FindAll<PickupItem>().Any(pickup => pickup.Item == Arsenal.RifleAmmo && pickup.Owner.IsActive);
}
