using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Population.Units;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Missions.Kinds;

namespace Brightport.Playtest.Harness;

/// <summary>The story's hostage at the pawn shop, freed by keys and pointer alone.</summary>
public static class Rescuing
{
    /// <summary>Metres from which a guard is shot at.</summary>
    private const float Reach = 14f;

    /// <summary>Metres from the car that the hostage comes up to before it gets in.</summary>
    private const float Boarding = 6f;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    private static MissionHostageData Mission => Manager.MissionsManager.GetData().Missions.OfType<MissionHostageData>().Single();

    private static MissionCharacter Hostage =>
        Manager.MissionsManager.GetCharacterController().GetCharacter(Mission.HostageCharacter);

    private static string Title => Late.Bound(App.Stage.Find<MissionWidget>()).Title.Text;

    extension(ScriptedPlayer player)
    {
        /// <summary>
        /// With the hostage's mission under way and a gun in the hands, from anywhere in the old town: walks to the gang's
        /// car at the kerb near the pawn shop and draws it up at the door, brings down the guards, fetches the hostage from
        /// the back room, and drives it to the square. Ends in the car at the front of the square as the reward shows, with
        /// the police perhaps still after the player.
        /// </summary>
        public void RescueTheHostage()
        {
            var game = player.Game;
            var shop = CityPlan.Shared.Sites.Hideout;
            game.Until(() => Title.StartsWith(Ln.Get(Mission.Title), StringComparison.Ordinal), 12f, "the pawn shop's title");
            player.LookAt(shop.BackRoom.Position);
            game.Seconds(0.5f);
            game.Shot("hostage-where-to");

            // The gang's car first, at the kerb across the street, drawn up at the shop's door for a quick getaway.
            player.WalkTo(GetawayKerb(shop.Entrance.Position) + new Vector3(0f, player.Feet.Y, 0f), within: 6f);
            var car = Manager.SpawnManager.Car.All
                .Where(unit => unit.IsSpawned && !unit.EnterableCar.HasDriver() && unit.EnterableCar.CanEnterPassenger())
                .MinBy(unit => Vector3.Distance(unit.Position, GetawayKerb(shop.Entrance.Position)))
                ?? throw new PlayFailure("no car with a free seat stands near the pawn shop");
            player.LookAt(car.Position);
            game.Seconds(0.3f);
            game.Shot("hostage-the-gangs-car");
            player.GetIn(car.Transform);
            player.DriveTo(shop.Lot.At(-5f, -7f), within: 2f);
            player.GetOut();

            var guards = Manager.SpawnManager.Npc.All
                .Where(unit => unit.IsSpawned && !unit.IsDead && Mission.HostageGuards.Any(guard => guard.Npc == unit.Template))
                .OrderBy(unit => Vector3.Distance(unit.Position, player.Feet))
                .ToArray();
            if (guards.Length != Mission.HostageGuards.Count)
            {
                throw new PlayFailure($"{guards.Length} of the {Mission.HostageGuards.Count} guards stand at the pawn shop");
            }

            player.LookAt(guards[0].Position + Vector3.Up * 1.2f);
            game.Seconds(0.3f);
            game.Shot("hostage-the-guard-at-the-door");
            foreach (var guard in guards)
            {
                player.Bring(guard);
            }

            game.Until(() => Title == Ln.Get(Mission.RescueTitle), 2f, "the rescue's title");
            player.WalkTo(shop.Entrance.Position, within: 1f);
            player.LookAt(Hostage.GetPosition() + Vector3.Up * 1.4f);
            game.Seconds(0.3f);
            game.Shot("hostage-waits-in-the-back-room");
            player.WalkTo(shop.Front.Position, within: 1.5f);
            game.Until(() => Hostage.GetBot().Brain.Leader is not null, 2f, "the hostage to follow");

            // Back out to the car, with the hostage behind, who gets in once it is driven up to him.
            player.WalkTo(shop.Entrance.Position, within: 1f);
            player.LookAt(Hostage.GetPosition() + Vector3.Up * 1.2f);
            game.Seconds(0.3f);
            game.Shot("hostage-follows");
            player.GetIn(car.Transform);
            game.Until(
                () => Hostage.GetState() == MissionCharacterState.Passenger
                    || Vector3.Distance(Hostage.GetPosition(), car.Position) < Boarding,
                20f,
                "the hostage to catch up with the car");
            game.Until(() => Hostage.GetState() == MissionCharacterState.Passenger, 2f, "the hostage to get in");
            game.Seconds(1.5f);
            game.Shot("hostage-aboard");

            // West along the street to the front of the square.
            var safe = CityPlan.Shared.Sites.Square.DropOff;
            player.DriveTo(safe.Position + safe.Forward * 11f, within: 3f);
            game.Until(() => Hostage.GetState() == MissionCharacterState.Npc, 2f, "the hostage to get out");
            game.Seconds(1.5f);
            game.Shot("hostage-safe");
        }

        /// <summary>The kerb's parking place nearest the shop, where the gang leaves its car.</summary>
        private static Vector3 GetawayKerb(Vector3 door) =>
            CityPlan.Shared.ParkingSpots.MinBy(spot => Vector3.Distance(spot.Position, door)).Position;

        /// <summary>Goes within reach of somebody and fires at the chest until they are down.</summary>
        public void Bring(HumanBotUnit unit)
        {
            Vector3 Chest() => unit.Position + Vector3.Up * 1.25f;
            for (var tries = 0; tries < 40 && !unit.IsDead; tries++)
            {
                if (Vector3.Distance(player.Feet, unit.Position) > Reach)
                {
                    player.Release(Actions.Fire);
                    player.WalkTo(() => unit.Position, Reach - 4f);
                }

                player.LookAt(Chest());
                player.Hold(Actions.Fire);
                for (var frame = 0; frame < 15 && !unit.IsDead; frame++)
                {
                    player.LookAt(Chest());
                }
            }

            player.Release(Actions.Fire);
            if (!unit.IsDead)
            {
                throw new PlayFailure($"could not bring down {unit.Template} at {unit.Position:0.0}");
            }
        }
    }
}
