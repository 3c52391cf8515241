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
        var kinds = ByHand.Distinct().ToList();
        var more = kinds.Count > Examples ? "; ..." : "";
        var examples = kinds.Count == 0 ? "" : $" ({string.Join("; ", kinds.Take(Examples))}{more})";
        var lines = new[] { verdict, $"moved by hand: {ByHand.Count}{examples}" }.Concat(Notes.Select(note => $"       {note}"));
        return string.Join(Environment.NewLine, lines);
    }
}
