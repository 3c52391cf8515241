namespace Brightport.Game.Core;

public sealed class WorkerSettings
{
    public required string WorkerName { get; init; }

    /// <summary>A worker that is not enabled never runs.</summary>
    public bool Enabled { get; init; } = true;

    /// <summary>Seconds of game time between the pre-process step and the process step.</summary>
    public required float Rate { get; init; }

    /// <summary>Like the name, a note for whoever tunes the worker. It changes nothing.</summary>
    public bool Debug { get; init; }
}
