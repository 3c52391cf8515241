namespace Brightport.Playtest.Harness;

public sealed record Outcome(string Name, string? Failure, TimeSpan Took)
{
    public bool Held => Failure is null;

    public override string ToString() => Held ? $"ok     {Name} ({Took.TotalSeconds:0.0} s)" : $"FAILED {Name}: {Failure}";
}
