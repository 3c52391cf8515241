namespace Brightport.Engine.Preferences;

/// <summary>Something that is not a file stands where the preferences keep one, or a file where their folder should be.</summary>
public sealed class EntryInTheWayException(DiskFault fault, string name, string message) : IOException(message)
{
    public DiskFault Fault => fault;

    /// <summary>The name in the data folder; empty for the folder itself.</summary>
    public string Name => name;
}
