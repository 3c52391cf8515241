/*
 * Checks bursts, flows and trails by the vertices they would draw or by how many particles are
 * alive. Each test spawns its component in its own TestRun, moves the owner and steps simulated
 * time by hand. Corners then fills a fresh draw list, so positions are judged as they stand at
 * that moment.
 */
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Rendering.Effects;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Rendering;

public sealed class EffectTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ABurstStaysWhereItWasPlayedAndReplayingAllocatesNothing()
    {
        var emitter = _run.Spawn(new ParticleEmitter(new ParticleStyle { Burst = 3 }));
        emitter.Owner.Position = new Vector3(-5f, 0f, 20f);
        emitter.Play();
        emitter.Owner.Position = new Vector3(5f, 0f, 20f);
        // Only the replay may stand between the two readings, or other allocations would be
        // counted with it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        emitter.Play();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Both bursts are alive here: the first is still at x = -5 although its owner has moved to
        // 5.
        Assert.Equal([-5, 5], Corners().Select(corner => Scalar.RoundToInt(corner.X)).Distinct());
        _run.Seconds(1.1f);
        Assert.Empty(Corners());
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void AFlowKeepsItsRateAndOutlivesItsStop(int framesPerSecond)
    {
        _run.FrameTime = 1f / framesPerSecond;
        var parent = _run.Spawn(new ParticleEmitter(new ParticleStyle()));
        var child = new ParticleEmitter(new ParticleStyle { Rate = 20f, Life = 5f })
            .On(parent.Owner.Add(new SceneObject("Smoke")));
        parent.Play();
        _run.Seconds(2f);
        parent.Stop();
        _run.Seconds(1f);

        // 20 a second for 2 s makes 40, and with a life of 5 s none has died at 3 s. The range
        // leaves room for one lost to rounding.
        Assert.InRange(child.LiveCount, 39, 40);
    }

    [Fact]
    public void ATrailThatStartsAgainIsNotJoinedToItsOldPlace()
    {
        var trail = _run.Spawn(new TrailRenderer());
        _run.Frames(3);
        trail.Emitting = false;
        trail.Owner.Position = new Vector3(0f, 1f, 50f);
        trail.Emitting = true;
        _run.Frames();
        trail.Owner.Position += Vector3.Right;
        _run.Frames();

        // A strip joined to the old place would pull the smallest Z well below 50.
        Assert.Equal(50f, Corners().Min(corner => corner.Z), 0.1f);
    }

    private Vector3[] Corners()
    {
        var list = new DrawList();
        list.Fill(App.Graphics, Camera.Main ?? _run.Spawn(new Camera()));
        return [.. list.World.Sprites.Vertices.ToArray().Select(vertex => vertex.Position)];
    }
}
