/*
 * Checks audio sources at two levels: their playing time without a device, and the samples that a
 * software mixer produces. Flat connects that mixer as the output, so a test has no device until
 * it calls Flat or Drone. Hear then advances the game by one frame and pulls a quarter of a second
 * of stereo samples, X on the left and Y on the right. The clips are a constant level, so any
 * change heard comes from the mixing.
 */
using Brightport.Engine.Audio;
using Brightport.Engine.Audio.Output;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Audio;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly TestRun _run = new();
    private readonly SoftwareMixer _output = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void WithoutADeviceASourceKeepsItsTimeAndMakesNoSamples()
    {
        // The loader throws, so the test fails if anything asks for samples while there is no
        // device.
        var clip = new AudioClip("unheard", 1f, () => throw new InvalidOperationException());
        var source = _run.Spawn(new AudioSource { Clip = clip, Pitch = 2f, Time = 0.1f, PlayOnEnable = true });
        _run.Seconds(0.2f);
        // 0.2 seconds at double pitch add 0.4 to the starting 0.1.
        Assert.Equal(0.5f, source.Time, 3);

        source.Pause();
        _run.Seconds(1f);
        source.Play();
        App.Clock.TimeScale = 0f;
        _run.Seconds(1f);
        Assert.Equal(0.5f, source.Time, 3);

        App.Clock.TimeScale = 1f;
        source.Loop = true;
        _run.Seconds(0.4f);
        // 0.5 plus 0.8 is 1.3, which wraps round the one-second clip to 0.3. Without the loop, the
        // next 0.8 runs past the end and stops the source.
        Assert.Equal(0.3f, source.Time, 3);

        source.Loop = false;
        _run.Seconds(0.4f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APlacedSourceIsPannedFallsOffAndFollowsItsGroup()
    {
        _run.Spawn(new AudioListener());
        var source = Drone(spatial: true);
        source.Owner.Position = Vector3.Right * 8f;
        // The last sample is used, when any fade at the start is over.
        var near = Hear()[^1];
        Assert.InRange(near.Y, 2f * near.X, Level);

        source.Group = new AudioGroup("Cars") { VolumeParameter = "Volume" };
        App.Audio.Mixer.SetVolume("Volume", -20f);
        // Minus 20 decibels is a tenth of the amplitude.
        Assert.Equal(near.Y / 10f, Hear()[^1].Y, 3);

        source.Owner.Position = Vector3.Right * source.MaxDistance;
        Assert.Equal(0f, Hear()[^1].Length(), 5);
    }

    [Fact]
    public void APauseHushesTheWorldWithoutAClickAndSparesTheInterface()
    {
        Drone();
        var heard = Hear().ToList();
        App.Clock.TimeScale = 0f;
        heard.AddRange(Hear());
        Assert.Equal(0f, heard[^1].Length(), 5);
        Assert.InRange(heard.Max(frame => frame.X), 0.49f, Level);
        // Each sample is compared with the one before, starting from silence. At 0.002 a step,
        // going between 0 and 0.5 takes at least 250 samples, where a click would jump at once.
        Assert.InRange(heard.Prepend(Vector2.Zero).Zip(heard, Vector2.Distance).Max(), 0f, 0.002f);

        App.Audio.Play(Flat(1f));
        Assert.Equal(Level, Hear()[^1].X);
    }

    [Fact]
    public void ASoundShorterThanAFrameIsHeardWholeAndOnce()
    {
        App.Audio.Play(Flat(0.01f));
        _run.Frames(3);
        // A hundredth of a second must give exactly that many sounding samples, though three game
        // frames pass before the device first asks.
        Assert.Equal(AudioClip.SampleRate / 100, Hear().Concat(Hear()).Count(frame => frame.X > 0f));
    }

    [Fact]
    public void ACrowdOfSourcesNeverClips()
    {
        for (var i = 0; i < 200; i++)
        {
            Drone();
        }

        // Added plainly, 200 sources at 0.5 would reach 100.
        Assert.InRange(Hear().Max(frame => frame.X), 0.9f, 1f);
    }

    private AudioSource Drone(bool spatial = false) =>
        _run.Spawn(new AudioSource { Clip = Flat(0.1f), Loop = true, PlayOnEnable = true, Spatial = spatial });

    private AudioClip Flat(float seconds)
    {
        App.Audio.Output = _output;
        float[] samples = [.. Enumerable.Repeat(Level, Scalar.RoundToInt(seconds * AudioClip.SampleRate))];
        var clip = new AudioClip("flat", seconds, () => new Waveform(samples));
        // Waits for the samples to load, so that a test never hears silence merely because loading
        // is unfinished.
        clip.Samples.Wait();
        return clip;
    }

    /// <summary>One frame of the game, then a quarter of a second of the device.</summary>
    private Vector2[] Hear()
    {
        _run.Frames();
        var frames = new Vector2[AudioClip.SampleRate / 4];
        _output.Fill(frames);
        return frames;
    }
}
