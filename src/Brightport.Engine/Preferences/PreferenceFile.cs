using System.Globalization;
using System.Text.Json;
using Brightport.Engine.Diagnostics;

namespace Brightport.Engine.Preferences;

/// <summary>
/// The preferences on disk: one JSON object of texts, replaced in one step, with the version before it kept as the last
/// good copy. A damaged file is set aside, never written over; one that cannot be opened is left alone, and then nothing
/// is written at all.
/// </summary>
public sealed class PreferenceFile
{
    public const string FileName = "preferences.json";

    /// <summary>Held by the copy of the game that plays on the folder.</summary>
    public const string LockName = "running.lock";

    private const string SetAsideMark = ".damaged-";

    /// <summary>Of each kind of set-aside file, the newest few are kept for whoever wants to rescue them.</summary>
    private const int SetAsideKept = 3;

    /// <summary>Far more than any game writes; a file beyond it is no save of ours, and would only fill the memory.</summary>
    private const int LargestFile = 64 << 20;

    private readonly string _folder;
    private readonly Log _log;
    private readonly Action<PreferenceNotice> _notify;
    private readonly string _path;
    private readonly List<string> _damaged = [];

    /// <param name="refusal">Why this run may not write to the folder at all; it still reads it.</param>
    public PreferenceFile(string folder, Log log, Action<PreferenceNotice> notify, PreferenceNotice? refusal = null)
    {
        (_folder, _log, _notify, Refusal) = (folder, log, notify, refusal);
        _path = Path.Combine(folder, FileName);
    }

    private enum Outcome
    {
        Missing,
        Whole,
        Damaged,
        Refused,
    }

    public string Folder => _folder;

    /// <summary>Why nothing may be written; null while saving is allowed.</summary>
    public PreferenceNotice? Refusal { get; private set; }

    /// <summary>
    /// What was read came in part from a damaged file that is now set aside, so it is in memory alone until it is
    /// written: a run that ended before its first save would lose it.
    /// </summary>
    public bool IsBehind { get; private set; }

    private string BackupPath => _path + ".backup";

    private string DraftPath => _path + ".new";

    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>What the path is, found without opening it.</summary>
    public static EntryKind KindOf(string path) => DiskEntries.Probe(path, out _);

    /// <summary>
    /// The file's values; the pairs that a damaged file has lost come from the last good copy. A file that cannot be
    /// opened gives none, and stops every write.
    /// </summary>
    public Dictionary<string, string> Read()
    {
        if (DiskEntries.Probe(_folder, out _) is EntryKind.File or EntryKind.Special)
        {
            return Refuse(isMain: true, DiskFault.NotAFolder, "", $"{_folder} is not a folder").Values;
        }

        var (outcome, values) = TryRead(_path);
        switch (outcome)
        {
            case Outcome.Refused:
                return values;
            case Outcome.Missing:
                // A save cut short between its two renames leaves the last good copy alone: that is the save the player had.
                (var backupOnly, values) = TryRead(BackupPath);
                if (backupOnly == Outcome.Damaged && Refusal is null)
                {
                    var trouble = values.Count > 0 ? PreferenceTrouble.PartlyRead : PreferenceTrouble.Lost;
                    _notify(new(trouble, DiskFault.Other, _folder, FileName, ""));
                    IsBehind = true;
                }

                break;
            case Outcome.Damaged:
                var kept = values.Count;
                var (backupOutcome, backup) = TryRead(BackupPath);
                foreach (var (key, value) in backup)
                {
                    values.TryAdd(key, value);
                }

                var told = kept > 0 ? PreferenceTrouble.PartlyRead
                    : backupOutcome is Outcome.Whole or Outcome.Damaged && backup.Count > 0 ? PreferenceTrouble.RolledBack
                    : PreferenceTrouble.Lost;

                // A run that may not write leaves the file where it is, to be told of by the next run that may.
                if (Refusal is null)
                {
                    _notify(new(told, DiskFault.Other, _folder, FileName, ""));
                    IsBehind = true;
                }

                break;
        }

        if (Refusal is null)
        {
            TryToTidy();
        }

        return values;
    }

    /// <summary>Whenever this is cut short, the folder holds either the old values or the new.</summary>
    public void Write(Dictionary<string, string> values)
    {
        if (Refusal is not null)
        {
            throw new InvalidOperationException("This run may not write its preferences.");
        }

        if (DiskEntries.Probe(_folder, out _) is EntryKind.File or EntryKind.Special)
        {
            throw new EntryInTheWayException(DiskFault.NotAFolder, "", $"{_folder} is not a folder.");
        }

        Directory.CreateDirectory(_folder);
        SetDamagedFilesAside();
        ExpectFileOrNothing(_path);
        ExpectFileOrNothing(BackupPath);
        ExpectFileOrNothing(DraftPath);
        WriteDraft(values);
        if (File.Exists(_path))
        {
            File.Replace(DraftPath, _path, BackupPath);
        }
        else
        {
            File.Move(DraftPath, _path);
        }

        DiskEntries.SyncFolder(_folder);
    }

    /// <summary>Keeps one record's stored text beside the file, under a name of its own. Returns that name.</summary>
    public string KeepAside(string key, string stored)
    {
        if (Refusal is not null)
        {
            throw new InvalidOperationException("This run may not write its preferences.");
        }

        Directory.CreateDirectory(_folder);
        var safeKey = string.Concat(key.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '-' ? letter : '_'));
        var aside = NextAsideName(Path.Combine(_folder, safeKey));
        using (var stream = new FileStream(aside, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(stored));
            stream.Flush(flushToDisk: true);
        }

        DiskEntries.SyncFolder(_folder);
        TryToTidy();
        return Path.GetFileName(aside);
    }

    private static void ExpectFileOrNothing(string path)
    {
        switch (DiskEntries.Probe(path, out var error))
        {
            case EntryKind.Folder or EntryKind.Special:
                var name = Path.GetFileName(path);
                throw new EntryInTheWayException(DiskFault.NotAFile, name, $"{name} is not a file.");
            case EntryKind.Unknown when error is not null:
                throw error;
        }
    }

    private static int AsideNumber(string path) =>
        int.TryParse(path[(path.LastIndexOf(SetAsideMark, StringComparison.Ordinal) + SetAsideMark.Length)..],
            NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>One more than the highest in use, so that the newest always has the highest number.</summary>
    private static string NextAsideName(string path)
    {
        var folder = Path.GetDirectoryName(path) ?? ".";
        var prefix = Path.GetFileName(path) + SetAsideMark;
        var highest = Directory.EnumerateFiles(folder, prefix + "*").Select(AsideNumber).DefaultIfEmpty(0).Max();
        return $"{path}{SetAsideMark}{highest + 1}";
    }

    private (Outcome, Dictionary<string, string>) TryRead(string path)
    {
        var name = Path.GetFileName(path);
        var isMain = path == _path;
        switch (DiskEntries.Probe(path, out var error))
        {
            case EntryKind.Missing:
                return (Outcome.Missing, []);
            case EntryKind.Folder or EntryKind.Special:
                return Refuse(isMain, DiskFault.NotAFile, name, $"{name} is not a file");
            case EntryKind.Unknown when error is not null:
                return Refuse(isMain, PreferenceNotice.FaultOf(error), name, error.Message);
        }

        byte[] text;
        try
        {
            text = ReadBounded(path);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return Refuse(isMain, PreferenceNotice.FaultOf(exception), name, exception.Message);
        }

        var (values, whole) = text.Length > LargestFile ? (new Dictionary<string, string>(), false) : PreferenceText.Parse(text);
        if (whole)
        {
            return (Outcome.Whole, values);
        }

        _log.Warning($"{path} is damaged; {values.Count} of its entries could be read");
        _damaged.Add(path);
        TrySetDamagedFilesAside();
        return (Outcome.Damaged, values);
    }

    /// <summary>A main file that cannot be opened stops every write; a last good copy that cannot is only not read.</summary>
    private (Outcome Outcome, Dictionary<string, string> Values) Refuse(bool isMain, DiskFault fault, string name, string detail)
    {
        _log.Warning($"{name} in {_folder} cannot be read: {detail}");
        if (isMain)
        {
            var notice = new PreferenceNotice(PreferenceTrouble.CannotRead, fault, _folder, name, detail);
            Refusal ??= notice;
            _notify(notice);
        }

        return (Outcome.Refused, []);
    }

    private static byte[] ReadBounded(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var text = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = stream.Read(buffer)) > 0 && text.Length <= LargestFile)
        {
            text.Write(buffer, 0, read);
        }

        return text.ToArray();
    }

    private void TrySetDamagedFilesAside()
    {
        if (Refusal is not null)
        {
            return;
        }

        try
        {
            SetDamagedFilesAside();
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            _log.Warning($"The damaged file stays where it is for now: {exception.Message}");
        }
    }

    /// <summary>Somebody may yet rescue a damaged file, so nothing is written until it is out of the way.</summary>
    private void SetDamagedFilesAside()
    {
        foreach (var path in _damaged.Where(File.Exists).ToArray())
        {
            var aside = NextAsideName(path);
            File.Move(path, aside);
            _log.Warning($"The damaged file was set aside as {aside}");
            _damaged.Remove(path);
        }

        _damaged.Clear();
    }

    /// <summary>A draft is never read, and set-aside files beyond the newest few only pile up.</summary>
    private void TryToTidy()
    {
        try
        {
            if (DiskEntries.Probe(DraftPath, out _) == EntryKind.File)
            {
                File.Delete(DraftPath);
            }

            if (!Directory.Exists(_folder))
            {
                return;
            }

            var stale = Directory.EnumerateFiles(_folder, "*" + SetAsideMark + "*")
                .Where(path => AsideNumber(path) > 0 && DiskEntries.Probe(path, out _) == EntryKind.File)
                .GroupBy(path => path[..path.LastIndexOf(SetAsideMark, StringComparison.Ordinal)])
                .SelectMany(family => family.OrderByDescending(AsideNumber).Skip(SetAsideKept));
            foreach (var path in stale)
            {
                File.Delete(path);
            }
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            _log.Info($"Old files stay in {_folder} for now: {exception.Message}");
        }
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
