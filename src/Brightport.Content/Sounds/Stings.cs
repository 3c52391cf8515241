/*
 * Makes each sting a song of one section on a single chord, played once at a peak of 0.5; the
 * properties supply tempo, chord and lines, and Sting assembles them.
 */
using Brightport.Content.Sounds.Music;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Music.Band;

namespace Brightport.Content.Sounds;

/// <summary>One bar of music for each turn that the player's fortunes take.</summary>
public static class Stings
{
    public static AudioClip Success { get; } = Sting("success", 150f, "C",
        Brass.Plays("G4 C5 E5 G5 - E5 G5 - C6 - - - - - - -"), Keys.Plays(". x"), RoundBass.Plays("5 8"), Cymbal.Plays(". O"));

    /// <summary>
    /// Bass and kick wait for three of their eight entries, to land together with the brass on Eb4,
    /// the chord's minor third.
    /// </summary>
    public static AudioClip Failure { get; } = Sting("failure", 130f, "Cm",
        Brass.Plays("G4 F#4 F4 Eb4 - - - -"), RoundBass.Plays(". . . 1 - - - -"), Kick.Plays(". . . O . . . ."));

    /// <summary>
    /// G#4 lies six semitones above D, outside the chord, and brass, bass and snare all strike on
    /// that fifth entry.
    /// </summary>
    public static AudioClip Wanted { get; } = Sting("wanted", 220f, "Dm",
        Brass.Plays("x . x . G#4 - - -"), SynthBass.Plays("1 . 1 . G#1 - - -"), Snare.Plays("O o O o O . . ."));

    public static AudioClip Escaped { get; } = Sting("escaped", 190f, "Fmaj7",
        Marimba.Plays("E5 C5 A4 C5 F5 . . ."), Keys.Plays(". x"), RoundBass.Plays(". 8"));

    public static AudioClip LevelUp { get; } = Sting("level up", 180f, "D",
        Lead.Plays("D4 F#4 A4 D5 F#4 A4 D5 F#5 A5 - D6 - - - - -"), Bells.Plays(". . . . 1 3 5 8"), Cymbal.Plays(". O"));

    private static AudioClip Sting(string name, float beatsPerMinute, string chord, params Line[] lines) =>
        new Song(name, beatsPerMinute, new Section(chord, lines)) { Peak = 0.5f }.Once();
}
