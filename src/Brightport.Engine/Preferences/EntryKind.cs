namespace Brightport.Engine.Preferences;

/// <summary>What a name in the data folder stands for, as far as the preferences care.</summary>
public enum EntryKind
{
    Missing,
    File,
    Folder,

    /// <summary>A pipe, a device or a socket: opening one may wait for ever, and reading one may never end.</summary>
    Special,

    /// <summary>The system would not say, for instance in a loop of links.</summary>
    Unknown,
}
