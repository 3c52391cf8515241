using Brightport.Engine.Animation;
using Brightport.Engine.Input;
using Brightport.Game.Player.Look;

namespace Brightport.Tests.Game.Player;

public sealed class LookTests
{
    [Fact]
    public void TheAimIsDrawnToAMarkedTargetAndLetGoWhenItIsHidden()
    {
        using var player = new PlayerFixture();
        var rig = player.Template.WalkingCamera;
        rig.CameraAimAssist.Strength = 1f;
        var target = PlayerFixture.Block(new Vector3(0f, 0f, 10f), new Vector3(4f, 4f, 1f));
        var upAndRight = new SceneObject("Spot", rig.MainCamera.Owner.Position + new Vector3(1f, 1f, 10f));
        target.Add(new AimAssistTarget { Target = upAndRight });
        player.Run.Frames(3);

        const float Degrees = 5.71f;
        Assert.Equal(Degrees / -5f * 0.02f, rig.CameraLook.AdditionalRot.X, tolerance: 0.001f);
        Assert.Equal(Degrees * 15f * 0.02f, rig.CameraLook.AdditionalRot.Y, tolerance: 0.01f);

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

        rig.SetActive(false);
        rig.SetActive(true);
        player.Run.Frames(2);
        Assert.Equal("RunHeadbob", animator.State);
    }
}
