/*
 * Composes a looping menu theme and three radio songs that play once. Each song method first
 * gathers the lines that its sections share, then builds sections from a list of chords and those
 * lines, adds tunes and extra parts through With, and hands the sections to Song in playing order,
 * where one may appear twice. A section has one bar for each chord and | parts the bars of a line,
 * so a full melody needs as many bars as its section has chords.
 */
using Brightport.Content.Sounds.Music;
using Brightport.Engine.Audio;
using static Brightport.Content.Sounds.Music.Band;

namespace Brightport.Content.Sounds;

/// <summary>The menu's theme and the car radio's playlist. See <see cref="Line"/> for the notation.</summary>
public static class Tunes
{
    /// <summary>Loops.</summary>
    public static AudioClip Menu { get; } = HarbourMorning().Looping();

    public static IReadOnlyList<AudioClip> Radio { get; } = [MeterRunning().Once(), RingRoadAtNight().Once(), LowTide().Once()];

    /// <summary>
    /// Computed on each use, not stored: Menu and Radio build their songs while the class's statics
    /// are still being set, and a stored property declared down here would still be null then. It
    /// strikes only in the first of its eight bars, so an eight-chord chorus gets one crash, at its
    /// start.
    /// </summary>
    private static Line Crash => Cymbal.Plays("O | . | . | . | . | . | . | .");

    /// <summary>Easy-going, in F major.</summary>
    private static Song HarbourMorning()
    {
        Line[] rhythm =
        [
            RoundBass.Plays("1 - . 5 8 - 5 ."),
            Keys.Plays("x - . x - . x ."),
            Kick.Plays("O . . o O . . ."),
            Rim.Plays(". . O . . . O . | . . O . . o . O"),
            Shaker.Plays("O o o o O o o o O o o o O o o o"),
        ];
        var verse = new Section("Fmaj7 Am7 Bbmaj7 C7 Fmaj7 Dm7 Gm7 C7", rhythm).With(Marimba.Plays("""
            C5 . F5 G5 A5 . . G5 | . E5 . C5 E5 . . . | D5 . F5 G5 A5 . . Bb5 | . A5 . F5 G5 . . . |
            C5 . F5 G5 A5 . . C6 | . A5 . F5 D5 . . F5 | G5 . Bb5 A5 G5 . D5 F5 | E5 . G5 . C5 . . .
            """));
        var chorus = new Section("Bbmaj7 C7 Am7 Dm7 Gm7 C7 F C7", rhythm)
            .With(Pad.Plays("x"), Guitar.Plays(". 1 3 5 . 8 5 3"), Flute.Plays("""
            D6 - - C6 Bb5 - A5 Bb5 | C6 - - G5 - - . . | C6 - - Bb5 A5 - G5 E5 | F5 - A5 - - - . . |
            Bb5 - - A5 G5 - D6 - | C6 - Bb5 - G5 - E5 G5 | F5 - - - - - . . | . . . . G5 E5 D5 E5
            """));
        // The closing verse ends on C7, the dominant of F, which pulls back to the opening Fmaj7
        // when the clip loops; a change to the first or last chord affects that join.
        return new Song("Harbour Morning", 108f, verse, chorus, verse.With(Bells.Plays("5 . . 3 . . 1 .")))
        { Swing = 0.15f, Peak = 0.6f };
    }

    /// <summary>Funk, in E minor.</summary>
    private static Song MeterRunning()
    {
        Line[] groove =
        [
            Kick.Plays("O . . o . . O . . . O . . . . o"),
            Snare.Plays(". . . . O . . o . o . . O . . ."),
            Hat.Plays("O . o o O . o . O . o o O . o o"),
            SynthBass.Plays("1 - . 1 . . 8 . . 7 5 . 1 . 7 8"),
            Guitar.Plays(". . x . . x . . . . x . x . . x"),
        ];
        var intro = new Section("Em7 A7 Em7 A7", groove);
        // Bars may differ in fineness: the first has 16 entries and the second 8, so each entry of
        // the second lasts twice as long.
        var verse = new Section("Em7 A7 Em7 A7 Em7 A7 Cmaj7 B7", groove).With(Keys.Plays("x - - x . . . ."), Lead.Plays("""
            B4 . D5 E5 - . G5 . E5 - . . D5 . B4 . | C#5 - A4 - . . . . |
            B4 . D5 E5 - . G5 . A5 - . . G5 . E5 . | G5 - E5 - . . . . |
            B5 . A5 G5 - . E5 . G5 - . . E5 . D5 . | E5 - C#5 - . . A4 B4 | C5 - E5 G5 - E5 B5 - | A5 - F#5 - D#5 - B4 .
            """));
        var chorus = new Section("Cmaj7 D Bm7 Em7 Am7 D Em7 B7", groove).With(Crash, Pad.Plays("x"), Brass.Plays("""
            G5 . G5 E5 . G5 - . | A5 . A5 F#5 . D5 - . | F#5 . F#5 D5 . F#5 A5 - | G5 - E5 - . . . . |
            E5 . G5 A5 . C6 - . | B5 - A5 F#5 . D5 F#5 - | E5 - - - . B4 D5 E5 | F#5 . F#5 . B5 - . .
            """));
        // Built without the groove, so kick and snare fall silent for four bars, until B7 leads
        // back to the verse's Em7.
        var bridge = new Section("Am7 Bm7 Cmaj7 B7", Hat.Plays("O o O o O o O o"), RoundBass.Plays("1 - - 5 8 - 7 5"))
            .With(Keys.Plays("x"), Marimba.Plays("8 7 5 3 5 7 8 ."));
        var end = new Section("Em7", Crash, Kick.Plays("O"), Brass.Plays("x - . ."), SynthBass.Plays("1 - . ."));
        return new Song("Meter Running", 112f, intro, verse, chorus, bridge, verse, chorus, end) { Swing = 0.2f };
    }

    /// <summary>Driving synthesiser pop, in A minor.</summary>
    private static Song RingRoadAtNight()
    {
        Line[] glow = [Pad.Plays("x"), Guitar.Plays("1 5 8 5 3 5 8 5 1 5 8 5 3 5 8 3")];
        // Takes glow in whole, so the intro and the lull can keep the pad and guitar without the
        // full drums, and an edit to glow reaches every section but the end.
        Line[] drive =
        [
            .. glow,
            Kick.Plays("O O O O"),
            Snare.Plays(". O . O"),
            Hat.Plays("o O o O o O o O"),
            SynthBass.Plays("1 1 8 1 1 8 1 8"),
        ];
        var intro = new Section("Am F C G", glow).With(Hat.Plays("o O o O o O o O"), Kick.Plays(". | . | O O O O | O O O O"));
        var verse = new Section("Am Am F G Am C Dm E", drive).With(Flute.Plays("""
            E5 - - - . A4 C5 E5 | D5 - C5 - B4 - C5 - | A4 - - - . A4 C5 F5 | E5 - D5 - - - . . |
            E5 - - - . A4 C5 E5 | G5 - E5 - D5 - E5 - | F5 - - E5 D5 - A4 - | B4 - - - G#4 - B4 -
            """));
        // Stays on E for its last two bars; the G# in that chord leads up to A, so the final
        // chorus resolves into the Am of the ending.
        var chorus = new Section("F G Am C F G E E", drive).With(Crash, Lead.Plays("""
            A5 - - G5 - - F5 - | G5 - - D5 - - G5 - | C6 - - B5 - - A5 - | G5 - E5 - - - . . |
            A5 - - G5 - - A5 - | B5 - - C6 - - D6 - | B5 - - - - - A5 - | G#5 - - - E5 - . .
            """));
        // The snare rests for two bars, then plays four hits and then eight, building up to the
        // verse's return.
        var lull = new Section("Dm Am F E", glow)
            .With(Bells.Plays("8 . . 5 . . 3 ."), Snare.Plays(". | . | o o o o | o o o o O O O O"));
        var end = new Section("Am", Crash, Kick.Plays("O"), Pad.Plays("x"), Lead.Plays("A5 - - ."), SynthBass.Plays("1 - - ."));
        return new Song("Ring Road at Night", 124f, intro, verse, chorus, lull, verse, chorus.With(Bells.Plays("1 5 8 5")), end);
    }

    /// <summary>Island reggae, in G major.</summary>
    private static Song LowTide()
    {
        // The rim's first bar has 4 entries and its second 16. Entries 2 and 4 of four fall at the
        // same moments as 5 and 13 of sixteen, so the backbeat carries on through the busier bar.
        Line[] skank =
        [
            Kick.Plays(". O . O"),
            Rim.Plays(". O . O | . . . . O . . . . . . o O . o ."),
            Hat.Plays("o . O o o . O . o . O o o . O o"),
            RoundBass.Plays("1 - . 1 3 - 5 - . . 8 - 5 - 3 ."),
            Guitar.Plays(". . x . . . x . . . x . . . x x"),
        ];
        // Two chords give just enough bars for the rim's two-bar pattern to run once before the
        // verse.
        var intro = new Section("G D", skank);
        var verse = new Section("G C G D G C D G", skank).With(SteelDrum.Plays("""
            B4 D5 . G5 . D5 B4 . | C5 E5 . G5 . A5 G5 E5 | D5 . B4 D5 . G5 . B5 | A5 . F#5 D5 . . . . |
            B4 D5 . G5 . D5 B4 . | C5 E5 . G5 . C6 B5 G5 | A5 . F#5 D5 . E5 F#5 A5 | G5 G5 G5 . . . . .
            """));
        var chorus = new Section("Em Bm C G Am Em C D", skank).With(Crash, Keys.Plays(". x . x . x . x"), Brass.Plays("""
            B4 - - E5 G5 - F#5 E5 | F#5 - D5 - - - . . | G4 - - C5 E5 - D5 C5 | D5 - B4 - - - . . |
            C5 - - E5 A5 - G5 E5 | G5 - E5 - B4 - . . | C5 - E5 - G5 - E5 G5 | A5 - - - F#5 - D5 .
            """));
        var end = new Section("G", Crash, Kick.Plays("O"), Keys.Plays("x"), RoundBass.Plays("1"))
            .With(SteelDrum.Plays("G4 B4 D5 G5 . . . ."));
        return new Song("Low Tide", 88f, intro, verse, chorus, verse.With(Shaker.Plays("O o O o O o O o"), Pad.Plays("x")), end)
        { Swing = 0.3f };
    }
}
