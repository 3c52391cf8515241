namespace Brightport.Playtest.Harness;

/// <param name="Notes">What the play measured, one line each, whether it held or not.</param>
public sealed record Outcome(string Name, string? Failure, TimeSpan Took, IReadOnlyList<string> Notes)
{
    public bool Held => Failure is null;

    public override string ToString()
    {
        var verdict = Held ? $"ok     {Name} ({Took.TotalSeconds:0.0} s)" : $"FAILED {Name}: {Failure}";
        return string.Concat(Notes.Select(note => $"{Environment.NewLine}       {note}").Prepend(verdict));
    }
}
