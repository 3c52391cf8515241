namespace Brightport.Playtest.Harness;

/// <param name="ByHand">What the play did by hand once it had begun, in order (see <see cref="ByHand"/>).</param>
public sealed record Outcome(string Name, string? Failure, TimeSpan Took, IReadOnlyList<string> ByHand)
{
    private const int Examples = 3;

    public bool Held => Failure is null;

    public override string ToString()
    {
        var verdict = Held ? $"ok     {Name} ({Took.TotalSeconds:0.0} s)" : $"FAILED {Name}: {Failure}";
        var kinds = ByHand.Distinct().ToList();
        var more = kinds.Count > Examples ? "; ..." : "";
        var examples = kinds.Count == 0 ? "" : $" ({string.Join("; ", kinds.Take(Examples))}{more})";
        return $"{verdict}{Environment.NewLine}moved by hand: {ByHand.Count}{examples}";
    }
}
