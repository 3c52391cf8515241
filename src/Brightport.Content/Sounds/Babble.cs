/*
 * Synthesizes wordless speech. Say looks up the Manner of a mood, stretches its tune over the
 * whole utterance and lays one Syllable after another along it, each with a drawn stress, length
 * and vowel. Syllable filters a buzzing source through three resonances and may put a consonant in
 * front. One generator serves the whole utterance, so the order of the draws is part of the
 * result.
 */
using Brightport.Content.Sounds.Synthesis;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds;

/// <summary>Speech without words: a buzzing throat, a mouth that shapes vowels, and a tune for the mood.</summary>
internal static class Babble
{
    /// <summary>The mouth's two lowest resonances for "ah", "eh", "oh", "ee" and "oo", the most open first.</summary>
    private static readonly Vector2[] Vowels =
        [new(760f, 1200f), new(540f, 1800f), new(500f, 880f), new(310f, 2200f), new(340f, 820f)];

    /// <summary>
    /// Equals the length of the signal that Say makes for the mood, without making it.
    /// </summary>
    public static float SecondsOf(Mood mood) => MannerOf(mood).Seconds;

    /// <param name="pitch">The speaker's own, in hertz.</param>
    public static Signal Say(Mood mood, float pitch, int seed)
    {
        var manner = MannerOf(mood);
        // The mood's number and the whole hertz of the pitch join the seed: Asking at 120.7 Hz
        // with seed 5 gives 5 + 1000 + 120 = 1125.
        var random = new SeededRandom((ulong)(seed + 1000 * (int)mood + (int)pitch));
        var tune = Shape.Through(manner.Seconds, manner.Tune) * pitch;
        var pace = manner.Seconds / manner.Syllables;
        var speech = new Signal(manner.Seconds);
        for (var i = 0; i < manner.Syllables; i++)
        {
            var start = i * pace;
            var stress = random.Range(0.93f, 1.08f);
            var seconds = pace * (i == manner.Syllables - 1 ? 1f : random.Range(0.75f, 1f));
            // One-syllable moods get only the two most open vowels. A higher voice has higher
            // resonances, but far less than in proportion: 240 Hz raises them by about 16%.
            var vowel = Vowels[random.Range(0, manner.Syllables > 2 ? Vowels.Length : 2)] * MathF.Pow(pitch / 120f, 0.22f);
            // Time counts from the syllable's start, so the start is added to read the tune where
            // the utterance has got to.
            var voice = new Shape(time => tune.At(start + time) * stress) * Shape.Wobble(31f, manner.Roughness);
            speech.Add(Syllable(seconds, voice, vowel, random), start, stress * stress);
        }

        return speech;
    }

    private static Signal Syllable(float seconds, Shape pitch, Vector2 vowel, SeededRandom random)
    {
        // The mouth opens from wherever a consonant left it.
        var voiced = Throat().BandPass(Shape.Glide(280f, vowel.X, 0.045f), 5f)
            + Throat().BandPass(Shape.Glide(random.Range(900f, 2000f), vowel.Y, 0.06f), 8f) * 0.9f
            + Throat().BandPass(2700f, 9f) * 0.4f;
        // The burst is made even when chance silences it, so both cases use up the same draws.
        var consonant = Foley.Burst(0.04f, random.Range(1500f, 5000f)) * (random.Chance(0.5f) ? 0.2f : 0f);
        return voiced.Driven(1.1f).Held(0.025f, seconds * 0.4f) + consonant;

        Signal Throat() => Saw(seconds, pitch) + Noise(seconds) * 0.12f;
    }

    /// <summary>
    /// The tune holds multiples of the speaker's pitch: Asking ends at 1.5, which takes a 120 Hz
    /// voice up to 180 Hz. Dying falls to the last arm, as does any value not named.
    /// </summary>
    private static Manner MannerOf(Mood mood) => mood switch
    {
        Mood.Chatty => new(1.3f, 9, 0.005f, [1f, 1.15f, 1f, 1.1f, 0.85f]),
        Mood.Asking => new(0.75f, 5, 0.005f, [1f, 1.05f, 0.92f, 1.5f]),
        Mood.Happy => new(0.7f, 4, 0.005f, [1.2f, 1.65f, 1.3f, 1.7f]),
        Mood.Angry => new(0.85f, 5, 0.07f, [1.4f, 1.15f, 1.45f, 0.85f]),
        Mood.Scared => new(0.9f, 1, 0.035f, [1.7f, 2.5f, 2.4f, 2.3f, 1.7f]),
        Mood.Hurt => new(0.26f, 1, 0.05f, [1.45f, 1.3f, 0.9f]),
        _ => new(0.95f, 1, 0.05f, [1.6f, 1.35f, 0.95f, 0.6f]),
    };

    /// <summary>
    /// Syllables must be above zero, as Say divides by it.
    /// </summary>
    private sealed record Manner(float Seconds, int Syllables, float Roughness, float[] Tune);
}
