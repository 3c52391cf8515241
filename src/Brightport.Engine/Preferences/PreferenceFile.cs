using System.Text.Json;
using Brightport.Engine.Diagnostics;

namespace Brightport.Engine.Preferences;

/// <summary>
/// The preferences on disk: one JSON object of texts, replaced in one step, with the version before it kept as the last
/// good copy.
/// </summary>
public sealed class PreferenceFile(string folder, Log log)
{
    public const string FileName = "preferences.json";

    private readonly string _path = Path.Combine(folder, FileName);
    private readonly List<string> _damaged = [];

    private string BackupPath => _path + ".backup";

    private string DraftPath => _path + ".new";

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The file's values, else those of the last good copy, else none.</summary>
    public Dictionary<string, string> Read()
    {
        var values = TryRead(_path) ?? TryRead(BackupPath) ?? [];
        try
        {
            SetDamagedFilesAside();
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            log.Warning($"The damaged file stays where it is for now: {exception.Message}");
        }

        return values;
    }

    /// <summary>Whenever this is cut short, the folder holds either the old values or the new.</summary>
    public void Write(Dictionary<string, string> values)
    {
        Directory.CreateDirectory(folder);
        SetDamagedFilesAside();
        WriteDraft(values);
        if (File.Exists(_path))
        {
            File.Replace(DraftPath, _path, BackupPath);
        }
        else
        {
            File.Move(DraftPath, _path);
        }
    }

    private static Dictionary<string, string> Parse(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        Dictionary<string, string> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.GetString() ?? "";
        }

        return values;
    }

    private Dictionary<string, string>? TryRead(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var stream = File.OpenRead(path);
            return Parse(stream);
        }
        catch (Exception exception) when (IsDiskFault(exception) || exception is JsonException or InvalidOperationException)
        {
            log.Warning($"{path} cannot be read: {exception.Message}");
            _damaged.Add(path);
            return null;
        }
    }

    /// <summary>Somebody may yet rescue a damaged file, so nothing is written until it is out of the way.</summary>
    private void SetDamagedFilesAside()
    {
        foreach (var path in _damaged.Where(File.Exists))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
            File.Move(path, aside);
            log.Warning($"The damaged file was set aside as {aside}");
        }

        _damaged.Clear();
    }

    private void WriteDraft(Dictionary<string, string> values)
    {
        using var stream = File.Create(DraftPath);
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WriteString(key, value);
        }

        writer.WriteEndObject();
        writer.Flush();
        stream.Flush(flushToDisk: true);
    }
}
