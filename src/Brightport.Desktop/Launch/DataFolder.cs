using Brightport.Content;
using Brightport.Engine.Preferences;

namespace Brightport.Desktop.Launch;

/// <summary>A claim on the folder that holds the player's progress. The system lets go of it however the process ends.</summary>
internal sealed class DataFolder(FileStream? lockFile) : IDisposable
{
    private const string LockName = "running.lock";

    /// <summary>%LOCALAPPDATA% on Windows, Application Support on macOS, $XDG_DATA_HOME or ~/.local/share on Linux.</summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        BrightportGame.Title);

    /// <summary>Null when another copy of the game holds the folder. One that cannot be written is still played on.</summary>
    public static DataFolder? TryClaim(string path)
    {
        var lockPath = Path.Combine(path, LockName);
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
        catch (Exception exception) when (PreferenceFile.IsDiskFault(exception))
        {
            Console.Error.WriteLine($"Progress cannot be saved in {path}. Choose another folder with --data-dir.");
            return new DataFolder(null);
        }
    }

    public void Dispose() => lockFile?.Dispose();
}
