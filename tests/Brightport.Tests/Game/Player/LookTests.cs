/*
 * Feeds mouse and key input to the player's camera and checks where it looks, how aim assist pulls
 * it, and which head-bob clip plays. The first test uses the full gameplay scene, the others the
 * smaller PlayerFixture. Input takes effect when frames run, so each check follows at least one
 * step.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Input;
using Brightport.Game.Player.Look;
using Brightport.Game.Services;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Player;

public sealed class LookTests
{
    [Fact]
    public void TheViewFollowsTheSensitivityStopsStraightDownAndCanBeLocked()
    {
        using var game = new GameplayRun();
        var body = game.Game.PlayerManager.GetPlayerController().Owner;
        var look = App.Stage.Find<CameraLook>()!;
        var start = body.Forward.Heading;
        ServiceContainer.Instance.SettingsService.SetSensitivity(20f);

        App.Input.FeedMouseMotion(new Vector2(100f, 5000f));
        game.Run.Frames();
        Assert.Equal(90f, look.Rot.X);
        // At sensitivity 20, a motion of 100 turns the body by 20 degrees, while the 5000
        // downwards is held at 90.
        Assert.Equal(20f, Scalar.AngleBetween(start, body.Forward.Heading), tolerance: 0.01f);

        look.CanRotateCamera = false;
        // Moving the body shows that the lock stops turning but not following.
        body.Position += Vector3.Up * 50f;
        App.Input.FeedMouseMotion(new Vector2(100f, -100f));
        game.Run.Frames();
        Assert.Equal(90f, look.Rot.X);
        Assert.Equal(20f, Scalar.AngleBetween(start, body.Forward.Heading), tolerance: 0.01f);
        Assert.True(Vector3.Distance(look.Owner.Position, body.Position) < 1f, "The view still follows the body.");
    }

    [Fact]
    public void TheAimIsDrawnToAMarkedTargetAndLetGoWhenItIsHidden()
    {
        using var player = new PlayerFixture();
        var rig = player.Template.WalkingCamera;
        rig.CameraAimAssist.Strength = 1f;
        var target = PlayerFixture.Block(new Vector3(0f, 0f, 10f), new Vector3(4f, 4f, 1f));
        // One across and one up at a distance of 10 is atan(0.1), or 5.71 degrees, on both axes.
        // The expected pull is then about -0.023 in pitch, where negative is up, and 1.713 in yaw.
        var upAndRight = new SceneObject("Spot", rig.MainCamera.Owner.Position + new Vector3(1f, 1f, 10f));
        target.Add(new AimAssistTarget { Target = upAndRight });
        player.Run.Frames(3);

        const float Degrees = 5.71f;
        Assert.Equal(Degrees / -5f * 0.02f, rig.CameraLook.AdditionalRot.X, tolerance: 0.001f);
        Assert.Equal(Degrees * 15f * 0.02f, rig.CameraLook.AdditionalRot.Y, tolerance: 0.01f);

        // Stands at 5, between the camera and the target at 10, and so blocks the view of it.
        PlayerFixture.Block(new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 1f));
        player.Run.Frames(3);
        Assert.Equal(Vector2.Zero, rig.CameraLook.AdditionalRot);
    }

    [Fact]
    public void TheHeadBobsThroughAJumpAndForgetsOneThatWasCutShort()
    {
        using var player = new PlayerFixture();
        var rig = player.Template.WalkingCamera.Owner;
        var animator = rig.FindInChildren<Animator>()!;
        player.Hold(0.3f, Key.W);
        Assert.Equal("RunHeadbob", animator.State);

        player.Tap(Key.Space);
        Assert.Equal(CameraHeadbob.JumpClip, animator.State);
        player.RunUntil(() => animator.State == CameraHeadbob.LandClip);

        // Switched off while the landing clip is still the current state, which must not survive
        // being switched on again.
        rig.SetActive(false);
        rig.SetActive(true);
        player.Run.Frames(2);
        Assert.Equal("RunHeadbob", animator.State);
    }
}
