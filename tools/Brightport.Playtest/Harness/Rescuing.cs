using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Population.Units;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Missions.Kinds;
using Brightport.Game.Vehicles.Riding;
using static Brightport.Playtest.Harness.Expecting;

namespace Brightport.Playtest.Harness;

/// <summary>The story's hostage at the pawn shop, freed by keys and pointer alone.</summary>
public static class Rescuing
{
    /// <summary>Metres from which a guard is shot at.</summary>
    private const float Reach = 14f;

    /// <summary>Metres from the car that the hostage comes up to before it gets in.</summary>
    private const float Boarding = 6f;

    /// <summary>Seconds that a guard kept out of sight for want of room may take to come out once the others are down.</summary>
    private const float GuardShowing = 20f;

    private static GameManager Manager => Late.Bound(GameManager.Instance);

    private static MissionHostageData Mission => Manager.MissionsManager.GetData().Missions.OfType<MissionHostageData>().Single();

    private static MissionCharacter Hostage =>
        Manager.MissionsManager.GetCharacterController().GetCharacter(Mission.HostageCharacter);

    private static string Title => Late.Bound(App.Stage.Find<MissionWidget>()).Title.Text;

    extension(ScriptedPlayer player)
    {
        /// <summary>
        /// With the hostage's mission under way and a gun in the hands, from anywhere in the old town: walks to the pawn
        /// shop, brings down the guards, fetches the hostage from the back room, and drives it to the square in the gang's
        /// car at the kerb. Ends in the car at the front of the square as the reward shows, with
        /// the police perhaps still after the player.
        /// </summary>
        public void RescueTheHostage()
        {
            // The police can end the rescue, when a passer-by is caught in the shooting; it then starts again.
            for (var attempt = 1; ; attempt++)
            {
                try
                {
                    player.TryToRescueTheHostage();
                    return;
                }
                catch (PlayFailure) when (Pursuit.IsCaught && attempt < 3)
                {
                    player.SitOutTheLaw("after-the-rescue");
                    player.TravelTo(CityPlan.Shared.Sites.Hideout.Lot.At(4f, -2f * StreetGrid.BuildingLine + 2f));
                }
            }
        }

        private void TryToRescueTheHostage()
        {
            var game = player.Game;
            var shop = CityPlan.Shared.Sites.Hideout;
            game.Until(() => Title.StartsWith(Ln.Get(Mission.Title), StringComparison.Ordinal), 12f, "the pawn shop's title");
            player.LookAt(shop.BackRoom.Position);
            game.Seconds(0.5f);
            game.Shot("hostage-where-to");

            // By the pavements to the gang's car, in the parking lane across the street from the shop's door.
            var car = App.Stage.FindAll<CarEnterable>()
                .Where(seats => seats.Owner.IsActive && !seats.HasDriver() && seats.CanEnterPassenger())
                .MinBy(seats => Vector3.Distance(seats.Owner.Position, shop.Entrance.Position))?.Owner
                ?? throw new PlayFailure("no car with a free seat stands near the pawn shop");
            player.WalkAlongPavements(shop.Lot.At(4f, -2f * StreetGrid.BuildingLine + 2f), within: 2f);
            player.LookAt(car.Position);
            game.Seconds(0.3f);
            game.Shot("hostage-the-gangs-car");

            // Only the guards in sight: one with no room at his spot comes out once there is, and is dealt with then.
            HumanBotUnit[] Standing() => Manager.SpawnManager.Npc.All
                .Where(unit => unit.IsVisible() && !unit.IsDead && Mission.HostageGuards.Any(guard => guard.Npc == unit.Template))
                .OrderBy(unit => Vector3.Distance(unit.Position, player.Feet))
                .ToArray();
            bool IsRescue() => Title == Ln.Get(Mission.RescueTitle);
            if (Standing() is not [var first, ..])
            {
                throw new PlayFailure("no guard stands at the pawn shop");
            }

            player.LookAt(first.Position + Vector3.Up * 1.2f);
            game.Seconds(0.3f);
            game.Shot("hostage-the-guard-at-the-door");
            for (var guard = first; ;)
            {
                player.ShootDown(guard, Reach);
                Expect(guard.IsDead, "every guard to be brought down");
                game.Until(() => IsRescue() || Standing().Length > 0, GuardShowing, "the rescue's title, or a guard still to come");
                if (IsRescue())
                {
                    break;
                }

                guard = Standing()[0];
            }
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
            player.GetIn(car);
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

        /// <summary>
        /// By the pavements and over the crossings, as the town's walkers go: a player worn down by a fight does not
        /// survive a car met halfway across a street.
        /// </summary>
        public void WalkAlongPavements(Vector3 goal, float within = 2f)
        {
            Vector3[] route = [];
            Manager.PathManager.CreatePavementPath(player.Feet, goal, points => route = points);
            player.Game.Frames(5);
            foreach (var point in route)
            {
                player.WalkTo(point with { Y = player.Feet.Y }, within: 1.5f);
            }

            player.WalkTo(goal with { Y = player.Feet.Y }, within);
        }
    }
}
