/*
 * Gathers the game's sound clips by reflection and checks the samples of each for length,
 * loudness, clipping and a smooth loop. AllClips finds them, the test awaits their samples, and
 * FaultsOf judges one channel at a time. Faults are collected, not asserted one by one, so a
 * single run names all the bad clips.
 */
using System.Reflection;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;

namespace Brightport.Tests.Content.Sounds;

public sealed class SoundTests
{
    [Fact]
    public async Task EveryClipIsAudibleUnclippedAndJoinsItsOwnStartWithoutAClick()
    {
        var clips = AllClips();
        // Guards the search itself: if the reflection found nothing, the loop below would pass
        // without checking a clip.
        Assert.Contains(Tunes.Menu, clips);

        await Task.WhenAll(clips.Select(clip => clip.Samples));
        var faults = new List<string>();
        foreach (var clip in clips)
        {
            var (left, right) = await clip.Samples;
            // Union drops repeats, so a fault found in both channels is reported once.
            faults.AddRange(FaultsOf(clip, left).Union(FaultsOf(clip, right)).Select(fault => $"{clip} {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsOf(AudioClip clip, float[] samples)
    {
        // The energy is the sum of the squares; its mean's square root is the loudness judged
        // below.
        var (peak, energy) = (0f, 0d);
        foreach (var sample in samples)
        {
            (peak, energy) = (MathF.Max(peak, MathF.Abs(sample)), energy + sample * sample);
        }

        // The step across the seam may be no larger than the steps around it.
        const int Near = 200;
        // The largest step between neighbours among the first and the last 200 pairs, so a clip
        // needs at least 201 samples. If it is 0.05, the jump from the last sample back to the
        // first may be up to 0.06.
        var steepest = Enumerable.Range(1, Near)
            .Max(i => MathF.Max(MathF.Abs(samples[i] - samples[i - 1]), MathF.Abs(samples[^i] - samples[^(i + 1)])));
        (bool Holds, string Fault)[] checks =
        [
            (Math.Abs(samples.Length - clip.Length * AudioClip.SampleRate) <= 1f, "is not as long as it says"),
            (Math.Sqrt(energy / samples.Length) > 0.01, "is too faint"),
            (peak < 1f, "clips"),
            (MathF.Abs(samples[0] - samples[^1]) <= steepest * 1.2f, "clicks"),
        ];
        return checks.Where(check => !check.Holds).Select(check => check.Fault);
    }

    /// <summary>
    /// Sees only public static properties of public types in exactly the namespace of Tunes. A
    /// property of a type not listed in the switch is dropped silently, so a new kind of sound
    /// needs its own arm to be tested.
    /// </summary>
    private static AudioClip[] AllClips() =>
    [
        .. typeof(Tunes).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(Tunes).Namespace)
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(property => property.GetValue(null) switch
            {
                AudioClip clip => [clip],
                IEnumerable<AudioClip> takes => takes,
                EngineSound engine => [engine.Idle, engine.Coasting, engine.Pulling],
                Speaker speaker => Enum.GetValues<Mood>().SelectMany(speaker.Says),
                _ => [],
            })
            .Distinct(),
    ];
}
