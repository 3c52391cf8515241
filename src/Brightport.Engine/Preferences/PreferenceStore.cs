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
    private readonly List<PreferenceNotice> _notices = [];

    /// <summary>What has been kept aside, by key: every load of the same text would keep it again.</summary>
    private readonly Dictionary<string, string> _setAside = [];
    private bool _hasNewWrites;

    /// <param name="claimFault">Why the folder could not be claimed for this run; the run then reads it and never writes.</param>
    internal PreferenceStore(string? dataFolder, Log log, Exception? claimFault = null)
    {
        _log = log;
        if (dataFolder is null)
        {
            _values = [];
            return;
        }

        var blocked = claimFault is EntryInTheWayException { Name: var name } ? name : PreferenceFile.LockName;
        PreferenceNotice? refusal = claimFault is null ? null : new(
            PreferenceTrouble.Unclaimed, PreferenceNotice.FaultOf(claimFault), dataFolder, blocked, claimFault.Message);
        if (refusal is not null)
        {
            Notify(refusal);
        }

        _file = new PreferenceFile(dataFolder, log, Notify, refusal);
        _values = _file.Read();
        _hasNewWrites = _file.IsBehind;
    }

    /// <summary>Raised each time that what was written could not be put on the disk.</summary>
    public event Action? SaveFailed;

    /// <summary>Raised once for each thing that the player must be told, as it happens.</summary>
    public event Action<PreferenceNotice>? Noticed;

    /// <summary>Why the disk is behind the values in memory; null when it is not.</summary>
    public string? SaveError { get; private set; }

    /// <summary>Everything told so far in this run, the troubles found while reading the file first.</summary>
    public IReadOnlyList<PreferenceNotice> Notices => _notices;

    public bool Has(string key) => _values.ContainsKey(key);

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _hasNewWrites |= Get(key) != value || SaveError is not null;
        _values[key] = value;
    }

    public void Delete(string key) => _hasNewWrites |= _values.Remove(key);

    /// <summary>
    /// For a stored text that its owner cannot read: it is kept in a file of its own beside the preferences, so that
    /// writing the owner's fresh start over it loses nothing, and the player is told.
    /// </summary>
    public void SetAside(string key)
    {
        if (_file is null || Get(key) is not { } stored || _setAside.GetValueOrDefault(key) == stored)
        {
            return;
        }

        _setAside[key] = stored;
        if (_file.Refusal is not null)
        {
            // Nothing will be written over it in this run.
            Notify(new(PreferenceTrouble.RecordSetAside, DiskFault.Other, _file.Folder, key, ""));
            return;
        }

        try
        {
            Notify(new(PreferenceTrouble.RecordSetAside, DiskFault.Other, _file.Folder, key, _file.KeepAside(key, stored)));
        }
        catch (Exception exception) when (PreferenceFile.IsDiskFault(exception))
        {
            // Then it must not be written over either.
            _log.Warning($"{key} cannot be kept aside: {exception.Message}");
            Notify(new(PreferenceTrouble.CannotSave, PreferenceNotice.FaultOf(exception), _file.Folder, key, exception.Message));
        }
    }

    /// <summary>Saves now. Only when this returns true may the player be told that their progress is safe.</summary>
    public bool Flush()
    {
        if (_file is null || (!_hasNewWrites && SaveError is null))
        {
            return true;
        }

        _hasNewWrites = false;
        if (_file.Refusal is { } refusal)
        {
            // The player was told why when the run began.
            SaveError = $"{refusal.Name} in {refusal.Folder}: {refusal.Detail}";
            SaveFailed?.Invoke();
            return false;
        }

        try
        {
            _file.Write(_values);
            SaveError = null;
            return true;
        }
        catch (Exception exception) when (PreferenceFile.IsDiskFault(exception))
        {
            var firstFailure = SaveError is null;
            SaveError = exception.Message;
            _log.Warning($"Progress could not be saved: {SaveError}");
            if (firstFailure)
            {
                var name = exception is EntryInTheWayException { Name: var blocked } ? blocked : PreferenceFile.FileName;
                var fault = PreferenceNotice.FaultOf(exception);
                Notify(new(PreferenceTrouble.CannotSave, fault, _file.Folder, name, exception.Message));
            }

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

    private void Notify(PreferenceNotice notice)
    {
        _notices.Add(notice);
        Noticed?.Invoke(notice);
    }
}
