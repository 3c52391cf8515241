/*
 * Turns sections of chords and lines into a stereo clip. Strokes lays the notes of all bars on one
 * time line, Perform makes each different note once and adds it to a left, a right and a room
 * signal, and Clip adds the room's echoes, fits the length and levels the result. Once and Looping
 * differ only in the length and in how the ring-out is finished.
 */
using Brightport.Content.Sounds.Synthesis;
using Brightport.Engine.Audio;

namespace Brightport.Content.Sounds.Music;

/// <summary>Sections in a row, in four-four time, mixed to stereo.</summary>
internal sealed class Song(string name, float beatsPerMinute, params Section[] sections)
{
    private const float RoomSeconds = 1.5f;
    private const float RingOut = 1.5f;
    /// <summary>
    /// A size of its own for the right side makes its echoes differ from those on the left.
    /// </summary>
    private const int RightRoomSize = 37;

    /// <summary>How late every second sixteenth comes, as a share of a sixteenth.</summary>
    public float Swing { get; init; }

    public float Peak { get; init; } = 0.9f;

    /// <summary>
    /// Four beats, so 120 beats a minute give 2 s.
    /// </summary>
    private float BarSeconds => 4f * 60f / beatsPerMinute;

    private float Seconds => BarSeconds * sections.Sum(section => section.Chords.Count);

    /// <summary>Played once, and left to ring out.</summary>
    public AudioClip Once() => Clip(Seconds + RingOut, Clips.Cut);

    public AudioClip Looping() => Clip(Seconds, Clips.Folded);

    private AudioClip Clip(float seconds, Func<Signal, float, Signal> finish) => new(name, seconds, () =>
    {
        var (left, right, room) = Perform();
        // The echoes join before the finish, so they are cut or folded along with the notes.
        left = finish(left + room.Echoes(RoomSeconds), seconds);
        right = finish(right + room.Echoes(RoomSeconds, RightRoomSize), seconds);
        return Clips.Levelled(Peak, left.Driven(1.4f), right.Driven(1.4f));
    });

    private (Signal Left, Signal Right, Signal Room) Perform()
    {
        var (left, right, room) = (new Signal(Seconds + RingOut), new Signal(Seconds + RingOut), new Signal(Seconds + RingOut));

        // A song repeats few notes many times, so each is made once.
        foreach (var alike in Strokes().GroupBy(stroke => (stroke.Instrument, stroke.Note, stroke.Seconds)))
        {
            var (instrument, note, seconds) = alike.Key;
            var sound = instrument.Play(Pitches.Hertz(note), seconds);
            // Brings the note's peak to the instrument's Volume whatever its recipe yields; the
            // recipe must therefore not be silent.
            var volume = instrument.Volume / sound.Peak();
            foreach (var stroke in alike)
            {
                var gain = volume * stroke.Strength;
                // The two gains add up to 2: a Pan of 0.45 gives 0.55 on the left and 1.45 on the
                // right.
                left.Add(sound, stroke.Start, gain * (1f - instrument.Pan));
                right.Add(sound, stroke.Start, gain * (1f + instrument.Pan));
                room.Add(sound, stroke.Start, gain * instrument.Room);
            }
        }

        return (left, right, room);
    }

    /// <summary>
    /// The bar within the section picks the pattern, which starts afresh there; the bar within the
    /// song sets the time. At 2 s a bar, a note halfway through the song's sixth bar starts at (5 +
    /// 0.5) * 2 = 11 s.
    /// </summary>
    private IEnumerable<Stroke> Strokes() =>
        sections
            .SelectMany(section => section.Chords.Select((chord, bar) => (section.Lines, Chord: chord, InSection: bar)))
            .SelectMany((bar, inSong) =>
                from line in bar.Lines
                from note in line.NotesIn(bar.InSection, bar.Chord)
                let start = (inSong + Swung(note.Start)) * BarSeconds
                select new Stroke(line.Instrument, note.Note, start, note.Length * BarSeconds, note.Strength));

    /// <summary>
    /// Only odd sixteenths move: with a Swing of 0.3, 3/16 becomes 3.3/16, while eighths stay put.
    /// The exact comparison works because sixteenths have no rounding error in a float.
    /// </summary>
    private float Swung(float inBar) => inBar + (inBar * 16f % 2f == 1f ? Swing / 16f : 0f);

    private readonly record struct Stroke(Instrument Instrument, int Note, float Start, float Seconds, float Strength);
}
