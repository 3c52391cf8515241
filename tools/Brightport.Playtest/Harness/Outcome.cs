namespace Brightport.Playtest.Harness;

/// <param name="ByHand">What the play did by hand once it had begun, in order (see <see cref="ByHand"/>).</param>
/// <param name="Notes">What the play measured, one line each, whether it held or not.</param>
public sealed record Outcome(string Name, string? Failure, TimeSpan Took, IReadOnlyList<string> ByHand, IReadOnlyList<string> Notes)
{
    private const int Examples = 3;

    public bool Held => Failure is null;

    public override string ToString()
    {
        var verdict = Held ? $"ok     {Name} ({Took.TotalSeconds:0.0} s)" : $"FAILED {Name}: {Failure}";
        var examples = ByHand.Count == 0 ? "" : $" ({string.Join("; ", ByHand.Distinct().Take(Examples))}{(ByHand.Distinct().Count() > Examples ? "; ..." : "")})";
        var handLine = $"moved by hand: {ByHand.Count}{examples}";
        return string.Concat(Notes.Select(note => $"{Environment.NewLine}       {note}").Prepend($"{verdict}{Environment.NewLine}{handLine}"));
    }
}
