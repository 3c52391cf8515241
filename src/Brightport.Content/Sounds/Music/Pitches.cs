namespace Brightport.Content.Sounds.Music;

/// <summary>Notes by name ("F#4", "Bb2") and by number, in semitones with middle C at 60.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69f) / Octave);

    public static int Note(string name) => Split(name, out var octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>The semitones above C of the note that a name starts with, and the rest of the name.</summary>
    public static int Split(string name, out string rest)
    {
        var accidental = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(accidental == 0 ? 1 : 2)..];
        return Letters.IndexOf(name[0]) + accidental;
    }
}
