namespace Brightport.Engine.Preferences;

/// <summary>Why the disk said no, in the few kinds that a player can do something about.</summary>
public enum DiskFault
{
    /// <summary>The system message says what it is.</summary>
    Other,

    /// <summary>Not allowed, or on a disk that is mounted read-only.</summary>
    Denied,

    Full,

    /// <summary>A folder, pipe or device stands where a file should be.</summary>
    NotAFile,

    /// <summary>A file stands where the data folder should be.</summary>
    NotAFolder,
}
