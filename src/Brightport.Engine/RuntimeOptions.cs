namespace Brightport.Engine;

/// <summary>What the host decides about a run. The defaults give a headless run that touches no disk.</summary>
public sealed record RuntimeOptions
{
    public ulong Seed { get; init; } = 1;

    /// <summary>Where the preferences are kept; with none, they last as long as the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Why the host could not claim the data folder for this run alone. The run then reads it and never writes it.</summary>
    public Exception? ClaimFault { get; init; }

    /// <summary>The pointer acts as a finger and is never captured.</summary>
    public bool Touch { get; init; }
}
