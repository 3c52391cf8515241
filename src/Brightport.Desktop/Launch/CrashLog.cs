using System.Runtime.InteropServices;
using System.Text;
using Brightport.Engine.Preferences;

namespace Brightport.Desktop.Launch;

/// <summary>Writes down what ended the game, and what led up to it.</summary>
public sealed class CrashLog(string folder)
{
    private Runtime? _runtime;

    public void Watch(Runtime runtime) => _runtime = runtime;

    /// <summary>Says on the console where the report went; when the folder refuses it, the report goes there too.</summary>
    public void Write(object exception)
    {
        var report = Compose(exception);
        var path = Path.Combine(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log");
        try
        {
            File.WriteAllText(path, report);
            Console.Error.WriteLine($"Brightport has crashed. The details are in {path}");
        }
        catch (Exception fault) when (PreferenceFile.IsDiskFault(fault))
        {
            Console.Error.WriteLine($"Brightport has crashed, and {path} cannot be written. The details:\n{report}");
        }
    }

    private string Compose(object exception)
    {
        var report = new StringBuilder()
            .AppendLine($"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}")
            .AppendLine($"{exception}");
        if (_runtime is { } runtime)
        {
            report.AppendLine($"Scene {runtime.Stage.SceneName}, frame {runtime.Clock.FrameCount}, seed {runtime.Options.Seed}");
            report.AppendJoin(Environment.NewLine, runtime.Log.Recent.Select(entry => $"{entry.Level}: {entry.Text}"));
        }

        return report.ToString();
    }
}
