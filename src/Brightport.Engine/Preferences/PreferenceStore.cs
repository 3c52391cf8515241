using Brightport.Engine.Diagnostics;

namespace Brightport.Engine.Preferences;

/// <summary>
/// Texts by key that outlive the run. They reach the disk after any frame that wrote and at exit; a run without a data
/// folder keeps them in memory.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Log _log;
    private readonly PreferenceFile? _file;
    private readonly Dictionary<string, string> _values;
    private bool _hasNewWrites;

    internal PreferenceStore(string? dataFolder, Log log)
    {
        _log = log;
        _file = dataFolder is null ? null : new PreferenceFile(dataFolder, log);
        _values = _file?.Read() ?? [];
    }

    /// <summary>Raised each time that what was written could not be put on the disk.</summary>
    public event Action? SaveFailed;

    /// <summary>Why the disk is behind the values in memory; null when it is not.</summary>
    public string? SaveError { get; private set; }

    public bool Has(string key) => _values.ContainsKey(key);

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _hasNewWrites |= Get(key) != value || SaveError is not null;
        _values[key] = value;
    }

    public void Delete(string key) => _hasNewWrites |= _values.Remove(key);

    /// <summary>Saves now. Only when this returns true may the player be told that their progress is safe.</summary>
    public bool Flush()
    {
        if (_file is null || (!_hasNewWrites && SaveError is null))
        {
            return true;
        }

        _hasNewWrites = false;
        try
        {
            _file.Write(_values);
            SaveError = null;
            return true;
        }
        catch (Exception exception) when (PreferenceFile.IsDiskFault(exception))
        {
            SaveError = exception.Message;
            _log.Warning($"Progress could not be saved: {SaveError}");
            SaveFailed?.Invoke();
            return false;
        }
    }

    /// <summary>A failed save is tried again with the next write, not in every frame.</summary>
    internal void EndFrame()
    {
        if (_hasNewWrites)
        {
            Flush();
        }
    }
}
