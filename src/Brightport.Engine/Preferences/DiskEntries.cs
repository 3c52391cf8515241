using System.Runtime.InteropServices;

namespace Brightport.Engine.Preferences;

/// <summary>
/// Asks the system what a path is before anything opens it, and makes a folder's changes durable. .NET offers neither:
/// it cannot tell a pipe from a file, and opening a pipe blocks until somebody writes into it.
/// </summary>
internal static class DiskEntries
{
    /// <summary>The runtime's own shim, which ships with every Unix build and gives the type bits the same values everywhere.</summary>
    private const string Shim = "libSystem.Native";

    private const int TypeMask = 0xF000;
    private const int FileType = 0x8000;
    private const int FolderType = 0x4000;
    private const int NotPermitted = 1;
    private const int NoSuchEntry = 2;
    private const int AccessDenied = 13;
    private const int CloseOnExec = 0x0010;
    private const int InvalidArgument = 22;

    /// <summary>ENOTSUP: 95 on Linux, 45 on macOS.</summary>
    private static readonly int NotSupported = OperatingSystem.IsMacOS() ? 45 : 95;

    /// <summary>The error says why the system would not tell, as .NET would have thrown it.</summary>
    public static EntryKind Probe(string path, out Exception? error)
    {
        error = null;
        if (OperatingSystem.IsWindows())
        {
            return Directory.Exists(path) ? EntryKind.Folder : File.Exists(path) ? EntryKind.File : EntryKind.Missing;
        }

        if (Stat(path, out var status) != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            if (errno == NoSuchEntry)
            {
                return EntryKind.Missing;
            }

            var message = Marshal.GetPInvokeErrorMessage(errno);
            error = errno is NotPermitted or AccessDenied ? new UnauthorizedAccessException(message) : new IOException(message, errno);
            return EntryKind.Unknown;
        }

        return (status.Mode & TypeMask) switch
        {
            FileType => EntryKind.File,
            FolderType => EntryKind.Folder,
            _ => EntryKind.Special,
        };
    }

    /// <summary>
    /// A rename is only on the disk once the folder that holds it is: before, a power cut can bring back the old name.
    /// Windows keeps its folders' changes in its journal, so there it is not needed. A folder that may not be opened, or
    /// a file system that cannot sync folders, leaves the rename to the system: the save itself has been made.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = Open(folder, CloseOnExec, 0);
        if (handle < 0)
        {
            return;
        }

        try
        {
            var errno = FSync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();
            if (errno != 0 && errno != InvalidArgument && errno != NotSupported)
            {
                throw new IOException($"{folder} cannot be synced: {Marshal.GetPInvokeErrorMessage(errno)}", errno);
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport(Shim, EntryPoint = "SystemNative_Stat", SetLastError = true)]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    [DllImport(Shim, EntryPoint = "SystemNative_Open", SetLastError = true)]
    private static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport(Shim, EntryPoint = "SystemNative_FSync", SetLastError = true)]
    private static extern int FSync(nint handle);

    [DllImport(Shim, EntryPoint = "SystemNative_Close", SetLastError = true)]
    private static extern int Close(nint handle);

    /// <summary>Only the first two members are read; the room after them outlasts any growth of the shim's record.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 512)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
