using Brightport.Content;
using Brightport.Engine.Preferences;

namespace Brightport.Desktop.Launch;

/// <summary>A claim on the folder that holds the player's progress. The system lets go of it however the process ends.</summary>
public sealed class DataFolder(FileStream? lockFile, Exception? claimFault) : IDisposable
{
    /// <summary>The lock that another process holds: EWOULDBLOCK on Linux and on macOS, a sharing violation on Windows.</summary>
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = 32;

    /// <summary>%LOCALAPPDATA% on Windows, Application Support on macOS, $XDG_DATA_HOME or ~/.local/share on Linux.</summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        BrightportGame.Title);

    /// <summary>Why the folder is not held; a run without the claim reads the progress and never writes it.</summary>
    public Exception? ClaimFault => claimFault;

    /// <summary>
    /// Null when another copy of the game holds the folder. When the claim cannot be made for any other reason, the game
    /// still plays, but without saving: two copies that both saved would each write over the other's progress.
    /// </summary>
    public static DataFolder? TryClaim(string path)
    {
        var lockPath = Path.Combine(path, PreferenceFile.LockName);
        try
        {
            CreateFolder(path);

            // A pipe by that name would hold the opening for ever, and a folder cannot be locked at all.
            if (PreferenceFile.KindOf(lockPath) is not (EntryKind.Missing or EntryKind.File))
            {
                throw new EntryInTheWayException(DiskFault.NotAFile, PreferenceFile.LockName, $"{lockPath} is not a file.");
            }

            return new DataFolder(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), null);
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            return null;
        }
        catch (Exception exception) when (PreferenceFile.IsDiskFault(exception))
        {
            Console.Error.WriteLine($"Progress cannot be saved in {path}: {exception.Message}");
            return new DataFolder(null, exception);
        }
    }

    public void Dispose() => lockFile?.Dispose();

    /// <summary>A file on the way to the folder is named as what it is, not as a part of the path that cannot be found.</summary>
    private static void CreateFolder(string path)
    {
        for (var above = path; above is not null; above = Path.GetDirectoryName(above))
        {
            if (PreferenceFile.KindOf(above) is EntryKind.File or EntryKind.Special)
            {
                throw new EntryInTheWayException(DiskFault.NotAFolder, "", $"{above} is not a folder.");
            }
        }

        Directory.CreateDirectory(path);
    }

    private static bool IsHeldByAnother(IOException exception) => exception.GetType() == typeof(IOException)
        && (OperatingSystem.IsWindows() ? (exception.HResult & 0xFFFF) == WindowsSharingViolation
            : exception.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock));
}
