namespace Brightport.Engine;

/// <summary>What the host decides about a run. The defaults give a headless run that touches no disk.</summary>
public sealed record RuntimeOptions
{
    public ulong Seed { get; init; } = 1;

    /// <summary>The pointer acts as a finger and is never captured.</summary>
    public bool Touch { get; init; }
}
