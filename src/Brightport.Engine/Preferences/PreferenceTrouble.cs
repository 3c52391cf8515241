namespace Brightport.Engine.Preferences;

/// <summary>What has happened to the player's progress on the disk.</summary>
public enum PreferenceTrouble
{
    /// <summary>The file was damaged and set aside, and the copy before it was read instead.</summary>
    RolledBack,

    /// <summary>The file was damaged and set aside; what could still be read of it was kept.</summary>
    PartlyRead,

    /// <summary>The file was damaged and set aside, and there was no good copy before it: a new game began.</summary>
    Lost,

    /// <summary>One record did not read. It starts afresh, and what was stored is kept beside the file.</summary>
    RecordSetAside,

    /// <summary>The file is there but cannot be opened. It is left as it is, and nothing is saved.</summary>
    CannotRead,

    /// <summary>A save did not reach the disk.</summary>
    CannotSave,

    /// <summary>The folder could not be claimed, so this run must not write to it.</summary>
    Unclaimed,
}
