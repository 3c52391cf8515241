namespace Brightport.Content.Sounds.Music;

/// <summary>A stretch of a song: one chord symbol for each bar, and who plays what over them.</summary>
internal sealed class Section(string chords, params Line[] lines)
{
    public IReadOnlyList<Chord> Chords { get; } = [.. chords.Split(' ').Select(symbol => new Chord(symbol))];

    public IReadOnlyList<Line> Lines => lines;

    public Section With(params Line[] more) => new(chords, [.. lines, .. more]);
}
