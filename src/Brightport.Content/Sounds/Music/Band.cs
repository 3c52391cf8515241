/*
 * Defines the instruments as recipes that turn a frequency and a held time into one note, with a
 * place in the mix. Song calls Play once for each different note and length, then divides by the
 * peak of the result, so gains inside a recipe only balance its parts and Volume alone sets how
 * loud it is. Drums ignore both arguments, and struck instruments such as Marimba and Bells ignore
 * the held time and ring for a fixed one.
 */
using Brightport.Content.Sounds.Synthesis;
using static Brightport.Content.Sounds.Synthesis.Foley;
using static Brightport.Content.Sounds.Synthesis.Oscillators;

namespace Brightport.Content.Sounds.Music;

/// <summary>The instruments that every tune and sting is played on.</summary>
internal static class Band
{
    /// <summary>
    /// Sends nothing to the room, like the basses, which keeps the low end dry.
    /// </summary>
    public static readonly Instrument Kick = new(0.85f, (_, _) => Thump(0.32f, 52f).Driven(1.5f) + Burst(0.015f, 2500f) * 0.3f)
    { Room = 0f };

    public static readonly Instrument Snare = new(0.6f, (_, _) => Thump(0.12f, 175f) * 0.7f + Burst(0.26f, 3000f));

    public static readonly Instrument Rim = new(0.3f, (_, _) => Knock(0.07f, 480f)) { Pan = -0.2f };

    public static readonly Instrument Hat = new(0.2f, (_, _) => Noise(0.08f).HighPass(7500f).Struck())
    { Pan = 0.3f, Room = 0.1f };

    public static readonly Instrument Shaker = new(0.11f, (_, _) => Noise(0.13f).BandPass(6500f, 2f).Struck(0.02f))
    { Pan = -0.4f };

    public static readonly Instrument Cymbal = new(0.22f, (_, _) => Noise(1.8f).HighPass(4500f).LowPass(11000f).Struck())
    { Pan = -0.3f };

    public static readonly Instrument RoundBass = new(0.48f, (pitch, seconds) =>
        Bent(seconds, pitch, 1f, Shape.Strike(0.6f) * 1.5f + 0.7f).Held(0.005f, 0.04f) * Shape.Strike(3f))
    { Lowest = "E1", Room = 0f };

    /// <summary>
    /// The filter closes from 1900 to 320 Hz at any pitch, unlike Guitar and Brass, whose filters
    /// follow the note.
    /// </summary>
    public static readonly Instrument SynthBass = new(0.48f, (pitch, seconds) =>
        (Saw(seconds, pitch).LowPass(Shape.Glide(1900f, 320f, 0.14f), 1.8f) + Sine(seconds, pitch) * -0.6f).Held(0.003f, 0.03f))
    { Lowest = "E1", Room = 0f };

    /// <summary>
    /// The extra 0.12 s matches the release, so the note fades after its written end and not before
    /// it.
    /// </summary>
    public static readonly Instrument Keys = new(0.15f, (pitch, seconds) =>
        Bent(seconds + 0.12f, pitch, 1f, Shape.Strike(1.1f) * 1.7f + 0.3f).Held(0.003f, 0.12f)
        * (Shape.Strike(4f) * Shape.Wobble(4.5f, 0.15f)))
    { Pan = -0.3f };

    /// <summary>
    /// The cutoff is a multiple of the pitch, so high and low notes are equally bright: A3 at 220
    /// Hz goes from 2640 down to 550 Hz.
    /// </summary>
    public static readonly Instrument Guitar = new(0.16f, (pitch, seconds) =>
        Saw(seconds + 0.05f, pitch).LowPass(Shape.Glide(pitch * 12f, pitch * 2.5f, 0.16f)).Held(0.002f, 0.06f)
        * Shape.Strike(0.9f))
    { Pan = 0.45f, Lowest = "A3" };

    /// <summary>
    /// Lasts 0.4 s beyond its written length, so a chord fades out under the slow rise of the next.
    /// </summary>
    public static readonly Instrument Pad = new(0.12f, (pitch, seconds) =>
        Chorus(seconds + 0.4f, pitch).LowPass(1500f).Held(0.3f, 0.5f))
    { Room = 0.9f, Pan = 0.15f };

    /// <summary>
    /// The shape holds multiples of the pitch and opens the filter from 1.5 to 7 times before it
    /// settles at 4, which gives the blare at the start.
    /// </summary>
    public static readonly Instrument Brass = new(0.3f, (pitch, seconds) =>
        Chorus(seconds + 0.04f, pitch).LowPass(Shape.Through(0.2f, 1.5f, 7f, 5f, 4f) * pitch).Held(0.015f, 0.07f))
    { Lowest = "C4", Room = 0.5f };

    public static readonly Instrument Marimba = new(0.42f, (pitch, _) =>
        Ring(0.75f, pitch, 4f) + Burst(0.012f, pitch * 3f) * 0.2f)
    { Lowest = "C4", Room = 0.6f, Pan = 0.1f };

    /// <summary>
    /// The upper tone lies just off the octave: 802 Hz over a note of 400 Hz.
    /// </summary>
    public static readonly Instrument SteelDrum = new(0.4f, (pitch, _) =>
        Bent(0.9f, pitch, 2f, Shape.Strike(0.5f, 0.02f) * 1.3f).Struck(0.004f) + Sine(0.7f, pitch * 2.005f).Struck(0.03f) * 0.5f)
    { Room = 0.6f };

    public static readonly Instrument Bells = new(0.17f, (pitch, _) => Chime(1.3f, pitch))
    { Lowest = "C5", Room = 0.9f, Pan = -0.35f };

    public static readonly Instrument Flute = new(0.25f, (pitch, seconds) =>
        (Triangle(seconds + 0.06f, Vibrato(pitch)) + Noise(seconds).BandPass(pitch * 2f, 6f) * 0.4f).Held(0.035f, 0.09f))
    { Room = 0.8f };

    /// <summary>
    /// The saw is 0.4% sharp and has no vibrato, so it drifts against the square: 440 Hz meets
    /// about 441.8 Hz.
    /// </summary>
    public static readonly Instrument Lead = new(0.27f, (pitch, seconds) =>
        (Square(seconds + 0.04f, Vibrato(pitch)) + Saw(seconds + 0.04f, pitch * 1.004f)).LowPass(3200f).Held(0.006f, 0.07f))
    { Room = 0.8f };

    /// <summary>
    /// Two weaker saws just above and below thicken the tone: 200 Hz is joined by 201 and 199.2 Hz.
    /// </summary>
    private static Signal Chorus(float seconds, float pitch) =>
        Saw(seconds, pitch) + Saw(seconds, pitch * 1.005f) * 0.6f + Saw(seconds, pitch * 0.996f) * 0.6f;

    /// <summary>Sets in only on a long note, as a player's would.</summary>
    private static Shape Vibrato(float pitch) =>
        new(time => pitch * (1f + 0.007f * Scalar.Fraction(0.15f, 0.4f, time) * MathF.Sin(MathF.Tau * 5.5f * time)));
}
