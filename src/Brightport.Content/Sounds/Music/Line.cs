namespace Brightport.Content.Sounds.Music;

/// <summary>
/// What one instrument plays, over and over until its section ends. Bars are parted by "|", and the steps of a bar share it
/// evenly. A step is a note ("F#4"), a degree of the bar's chord (1, 3, 5, 7, 8), the whole chord ("x"), a loud or a soft
/// drum stroke ("O", "o"), the last step held on ("-") or a rest (".").
/// </summary>
internal sealed class Line(Instrument instrument, string pattern)
{
    private const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
    private const float SoftStroke = 0.45f;

    private readonly string[][] _bars = [.. pattern.Split('|', Words).Select(bar => bar.Split(' ', Words))];

    public Instrument Instrument => instrument;

    /// <summary>The notes of one bar of the section, timed in bars from the start of that bar.</summary>
    public IEnumerable<(int Note, float Start, float Length, float Strength)> NotesIn(int bar, Chord chord)
    {
        var steps = _bars[bar % _bars.Length];
        for (var i = 0; i < steps.Length; i++)
        {
            var held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            foreach (var note in NotesOf(steps[i], chord))
            {
                yield return (note, (float)i / steps.Length, (float)held / steps.Length, steps[i] == "o" ? SoftStroke : 1f);
            }
        }
    }

    private IEnumerable<int> NotesOf(string step, Chord chord) => step switch
    {
        "." or "-" => [],
        "O" or "o" => [Pitches.Note(instrument.Lowest)],
        "x" => chord.NotesFrom(Pitches.Note(instrument.Lowest)),
        [>= '1' and <= '8'] => [chord.Degree(step[0] - '0', Pitches.Note(instrument.Lowest))],
        _ => [Pitches.Note(step)],
    };
}
