namespace Brightport.Content.Sounds.Music;

/// <summary>A chord by its symbol: "C", "F#m", "G7", "Dm7", "Bbmaj7".</summary>
internal sealed class Chord
{
    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        _root = Pitches.Split(symbol, out var kind);
        _intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"{symbol} is not a chord."),
        };
    }

    /// <summary>All its notes within the octave above the lowest, so that one chord leads smoothly to the next.</summary>
    public IEnumerable<int> NotesFrom(int lowest) => _intervals.Select(interval => Above(lowest, _root + interval));

    /// <summary>Its root (1), third, fifth, seventh or octave (8). A chord without a seventh gives the octave for it.</summary>
    public int Degree(int degree, int lowest) =>
        Above(lowest, _root) + (degree < 8 && degree / 2 < _intervals.Length ? _intervals[degree / 2] : Pitches.Octave);

    private static int Above(int lowest, int note) => lowest + (int)Scalar.Wrap(note - lowest, Pitches.Octave);
}
