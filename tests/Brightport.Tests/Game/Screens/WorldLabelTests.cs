/*
 * Covers labels that live in the world: the message bubble of a speaker, canvases drawn in the
 * scene, and stickers scaled by their distance. The bubble needs the whole gameplay scene, the
 * canvas a bare run with a camera, and the sticker nothing but its own arithmetic.
 */
using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Screens.WorldLabels;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens;

public sealed class WorldLabelTests
{
    [Fact]
    public void ABubbleHidesWithItsSpeakerButIsReusedOnlyAfterItsFullTime()
    {
        using var scene = new GameplayRun();
        var speaker = App.Stage.Spawn(new SceneObject("Speaker"));
        scene.Game.EventCore.FireMessageBubble(speaker, 3f);
        scene.Run.Seconds(1f);
        var bubble = Assert.Single(SceneObjects.GetSceneObjects<MessageBubble>());
        var balloon = Late.Bound(bubble.Owner.FindInChildren<Image>());
        Assert.Equal(Vector3.One, balloon.LocalScale);

        speaker.SetActive(false);
        scene.Run.Seconds(0.5f);
        Assert.Equal(Vector3.Zero, balloon.LocalScale);
        // So far 1.5 s have passed; this makes 4.8 s and the next step 5.2 s. The bubble fired for
        // 3 s thus stays taken until some moment between the two, although its speaker is gone,
        // and can then serve the next message.
        scene.Run.Seconds(3.3f);
        Assert.True(bubble.IsRunning);
        scene.Run.Seconds(0.4f);
        Assert.False(bubble.IsRunning);
        scene.Game.EventCore.FireMessageBubble(speaker, 1f);
        Assert.True(bubble.IsRunning);
    }

    [Theory]
    [InlineData(5f, 0f, 1)]
    [InlineData(5f, 180f, 0)]
    [InlineData(-5f, 180f, 0)]
    [InlineData(100f, 0f, 0)]
    public void AWorldCanvasIsDrawnOnlyInViewFromItsFrontAndNearby(float ahead, float yaw, int drawn)
    {
        using var run = new TestRun();
        run.Spawn(new Camera());
        // Yaw 0 turns the canvas's front to the camera and 180 its back; a negative distance puts
        // it behind the camera.
        var pose = new Pose(Vector3.Forward * ahead, Quaternion.Euler(0f, yaw, 0f));
        App.Stage.Spawn(new WorldCanvas("Sign", 100f, 50f) { new Panel(Rgba.White).Stretched() }.At(pose));

        // A world canvas adds nothing to the flat draw list, even when it is in view.
        Assert.Equal(0, App.Ui.BuildDrawList().Vertices.Length);
        Assert.Equal(drawn, App.Ui.InWorld.Draws.Length);
    }

    [Theory]
    [InlineData(1f, 0.25f)]
    [InlineData(4f, 1f)]
    [InlineData(8f, 1f)]
    [InlineData(12f, 1f)]
    [InlineData(24f, 2f)]
    [InlineData(0f, 0f)]
    public void AStickerOverAHeadKeepsItsSizeOnScreenOutsideItsSteadyDistances(float distance, float scale)
    {
        // Nearer than 4 the scale is distance / 4, so 1 gives 0.25; beyond 12 it is distance / 12,
        // so 24 gives 2; in between it is 1. A sticker without these limits stays at 1.
        var sticker = new CameraFacedSticker { SteadyWithin = 4f, SteadyBeyond = 12f };
        Assert.Equal(scale, sticker.ScaleAt(distance), 4);
        Assert.Equal(1f, new CameraFacedSticker().ScaleAt(distance), 4);
    }
}
