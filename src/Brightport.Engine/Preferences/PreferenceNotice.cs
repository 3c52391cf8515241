namespace Brightport.Engine.Preferences;

/// <summary>Something that the player must be told about their progress, once.</summary>
/// <param name="Name">The file or record that it is about.</param>
/// <param name="Detail">The system's own words for the fault, or the name that a damaged file was set aside under.</param>
public sealed record PreferenceNotice(PreferenceTrouble Trouble, DiskFault Fault, string Folder, string Name, string Detail)
{
    private const int UnixNoSpace = 28;
    private const int UnixReadOnly = 30;
    private const int UnixQuota = 122;
    private const int WindowsDiskFull = 112;
    private const int WindowsHandleDiskFull = 39;

    public static DiskFault FaultOf(Exception exception) => exception switch
    {
        EntryInTheWayException { Fault: var fault } => fault,
        UnauthorizedAccessException => DiskFault.Denied,
        IOException { HResult: var code } when IsFull(code) => DiskFault.Full,
        IOException { HResult: var code } when IsReadOnlyDisk(code) => DiskFault.Denied,
        _ => DiskFault.Other,
    };

    /// <summary>On Unix the code is the error number; on Windows it is a result that wraps the error.</summary>
    private static bool IsFull(int code) => OperatingSystem.IsWindows()
        ? (code & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
        : code is UnixNoSpace or UnixQuota;

    private static bool IsReadOnlyDisk(int code) => !OperatingSystem.IsWindows() && code == UnixReadOnly;
}
