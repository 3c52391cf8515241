using Brightport.Content.Controls;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Vehicles;
using static Brightport.Playtest.Harness.Expecting;

namespace Brightport.Playtest.Harness;

/// <summary>Getting into a vehicle, about town in it, and out again.</summary>
public static class Driving
{
    /// <summary>Metres a second.</summary>
    public const float TownSpeed = 15f;

    private const float StandingSpeed = 0.3f;
    private const float ArmsLength = 1.3f;

    private static PlayerManager Manager => Late.Bound(GameManager.Instance).PlayerManager;

    /// <summary>Where the driver would be set down on getting out, as the open door shows.</summary>
    private static Vector3 Door => Manager.GetCurrentVehicle()?.GetExitPosition() ?? Manager.GetPlayerController().Owner.Position;

    extension(ScriptedPlayer player)
    {
        public bool IsDriving => Manager.IsDriver();

        public ICar Car =>
            Manager.GetCurrentVehicle()?.GetVehicle().Get<ICar>() ?? throw new PlayFailure("the player is in no car");

        /// <summary>Metres a second along the nose, whatever the kind of car: negative in reverse.</summary>
        public float CarSpeed => Vector3.Dot(player.Car.GetRigidBody().Velocity, player.Car.GetTransform().Forward);

        /// <summary>Arranges a start: stands a vehicle on the road and the player by its door, and gets in.</summary>
        public SceneObject StartIn(SceneObject vehicle, Pose road)
        {
            player.Game.Spawn(vehicle.At(CarBody.StandingOn(road)));
            player.StartAt(road.ToWorld(new Pose(new Vector3(-2.4f, 0.15f, 0f), 90f)));
            player.GetIn(vehicle);
            return vehicle;
        }

        /// <summary>Arranges a start: puts the driven vehicle on a spot of the road, standing.</summary>
        public void StartDrivingAt(Pose road)
        {
            player.Game.Place(player.Car.GetRigidBody(), CarBody.StandingOn(road));
            player.Game.Seconds(1f);
        }

        /// <summary>Walks up to a vehicle, looks at it and presses the key.</summary>
        public void GetIn(SceneObject vehicle)
        {
            if (!player.TryGetIn(vehicle))
            {
                throw new PlayFailure($"could not get into {vehicle} at {vehicle.Position:0.0} from {player.Feet:0.0}");
            }
        }

        /// <summary>As <see cref="GetIn"/>; false when the way to it is blocked, or the key does not put the player at its wheel.</summary>
        public bool TryGetIn(SceneObject vehicle)
        {
            try
            {
                player.WalkTo(() => vehicle.Get<Collider>().ClosestPoint(player.Feet + Vector3.Up), ArmsLength);
            }
            catch (PlayFailure) when (Late.Bound(GameManager.Instance).PlayerCore.ExplorationState.IsActive)
            {
                return false;
            }

            for (var tries = 0; tries < 5 && !player.IsDriving; tries++)
            {
                player.LookAt(vehicle.Position + Vector3.Up * 0.2f);
                player.Game.Seconds(0.25f);
                player.Press(Actions.EnterVehicle);
            }

            return Manager.GetCurrentVehicle()?.GetVehicle() == vehicle;
        }

        /// <summary>Stops, presses the key, and waits for the feet to be on the ground.</summary>
        public void GetOut()
        {
            player.Halt();
            player.WaitToStepOut(Door);
            player.Press(Actions.LeaveVehicle);
            player.Game.Until(() => !player.IsDriving, 1f, "a free side to get out on");
            player.Game.Seconds(0.4f);
        }

        /// <summary>
        /// As <see cref="GetOut"/>, but where something stands against both doors, drives on a car's length, or back
        /// should the way ahead be shut too, and tries again, as a player would.
        /// </summary>
        public void GetOutWhereThereIsRoom()
        {
            for (var tries = 0; ; tries++)
            {
                player.Halt();
                player.WaitToStepOut(Door);
                player.Press(Actions.LeaveVehicle);
                for (var frame = 0; frame < 60 && player.IsDriving; frame++)
                {
                    player.Game.Frames();
                }

                // A way out found late is still being taken: the player has left the car but is not on foot yet.
                player.Game.Until(() => !player.IsDriving || Manager.GetCurrentVehicle() is not null, 3f, "the way out of the car");
                if (!player.IsDriving)
                {
                    player.Game.Seconds(0.4f);
                    return;
                }

                Expect(tries < 3, "a free side to get out on, here or a car's length away");
                player.HoldFor(tries % 2 == 0 ? Actions.Forward : Actions.Backward, 1.2f);
            }
        }

        /// <summary>Holds the keys for −1, 0 or 1 on each axis, from the next frame on.</summary>
        public void SetControls(float pedal, float steering = 0f)
        {
            player.SetKey(Actions.Forward, pedal > 0f);
            player.SetKey(Actions.Backward, pedal < 0f);
            player.SetKey(Actions.Right, steering > 0f);
            player.SetKey(Actions.Left, steering < 0f);
        }

        /// <summary>Brakes to a standstill and lets go of the keys.</summary>
        public void Halt()
        {
            player.Game.Until(Brake, 15f, "the car to stand");
            player.SetControls(0f);
            player.Release(Actions.HandBrake);
            player.Game.Frames();

            bool Brake()
            {
                var speed = player.IsDriving ? player.CarSpeed : 0f;
                player.SetControls(MathF.Abs(speed) > 2f ? -speed : 0f);
                player.SetKey(Actions.HandBrake, MathF.Abs(speed) <= 2f);
                return MathF.Abs(speed) < StandingSpeed;
            }
        }

        /// <summary>Drives there by the roads and stops. See <see cref="DriveThrough"/>.</summary>
        public void DriveTo(Vector3 point, float within = 4f, float speed = TownSpeed, Func<bool>? until = null) =>
            player.DriveTo(() => point, within, speed, until);

        public void DriveTo(SceneObject target, float within = 6f, float speed = TownSpeed, Func<bool>? until = null) =>
            player.DriveTo(() => target.Position, within, speed, until);

        public void DriveTo(Func<Vector3> goal, float within, float speed = TownSpeed, Func<bool>? until = null)
        {
            new Journey(player, goal, within, speed) { Stops = true }.Run(until);
            player.Halt();
        }

        /// <summary>
        /// Drives by the keys to a goal, which may move, and leaves the car rolling. It keeps to its lane, goes round what
        /// is in the way, backs out when stuck, and fails when it gets no nearer.
        /// </summary>
        /// <param name="until">Ends the drive early.</param>
        public void DriveThrough(Func<Vector3> goal, float within, float speed = TownSpeed, Func<bool>? until = null) =>
            new Journey(player, goal, within, speed).Run(until);
    }
}
