using Brightport.Content.Controls;
using Brightport.Content.Templates;
using Brightport.Game.Core;
using Brightport.Game.Player.Look;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Movement;

namespace Brightport.Playtest.Harness;

/// <summary>Getting about on foot, with the mouse and the forward key.</summary>
public static class Walking
{
    /// <summary>At sensitivity 1.</summary>
    private const float DegreesPerPixel = 0.01f;

    /// <summary>The average speed below which a walk counts as stuck, in metres a second.</summary>
    private const float SlowestWalk = 1.5f;

    private const float SpareSeconds = 2f;

    private static PlayerManager Manager => Late.Bound(GameManager.Instance).PlayerManager;

    private static CameraLook Look => Manager.GetCameraTransform().Get<CameraLook>();

    extension(ScriptedPlayer player)
    {
        public PlayerController Body => Manager.GetPlayerController();

        /// <summary>The lowest point of the body.</summary>
        public Vector3 Feet => player.Body.Owner.Position + Vector3.Down * (player.Body.CharacterController.Height / 2f);

        public float Heading => player.Body.Owner.Forward.Heading;

        /// <summary>Arranges a start: puts the feet there and gives the body a moment to settle.</summary>
        public void StartAt(Pose standing)
        {
            Manager.Teleport(standing.Position + Vector3.Up * PlayerTemplate.CentreHeight, standing.Rotation);
            player.Game.Seconds(0.4f);
        }

        /// <summary>Turns the view in one movement of the mouse. A positive pitch looks down.</summary>
        public void Face(float heading, float pitch = 0f)
        {
            player.Steer(heading, pitch);
            player.Game.Frames();
        }

        public void LookAt(Vector3 point)
        {
            var direction = point - Look.Owner.Position;
            player.Face(direction.Heading, MathF.Atan2(-direction.Y, direction.Flat.Length()) * Scalar.RadiansToDegrees);
        }

        public void LookAt(SceneObject target) => player.LookAt(target.Position);

        public void WalkTo(Vector3 point, float within = 0.3f) => player.WalkTo(() => point, within);

        public void WalkTo(SceneObject target, float within = 1.5f) => player.WalkTo(() => target.Position, within);

        /// <summary>Goes in a straight line, heights aside, and fails when something holds the body up.</summary>
        public void WalkTo(Func<Vector3> goal, float within)
        {
            var seconds = SpareSeconds + Remaining().Length() / SlowestWalk;
            player.Hold(Actions.Forward);
            for (var left = seconds; Remaining().Length() > within; left -= player.Game.FrameTime)
            {
                if (left <= 0f)
                {
                    throw new PlayFailure($"got stuck on the way to {goal():0.0}, at {player.Feet:0.0}");
                }

                player.Face(Remaining().Heading);
            }

            player.Release(Actions.Forward);
            player.Game.Frames();

            Vector3 Remaining() => (goal() - player.Feet).Flat;
        }

        private void Steer(float heading, float pitch)
        {
            var degrees = new Vector2(Scalar.AngleBetween(player.Heading, heading), pitch - Look.Rot.X);
            App.Input.FeedMouseMotion(degrees / (DegreesPerPixel * Look.Sensitivity * Look.SensitivityMultiplier));
        }
    }
}
