/*
 * Queues notices about trouble with the save and shows them in one banner, ten seconds each.
 * OnEnabled subscribes to new notices and replays those that the preferences already hold; both go
 * through OnNoticed, which drops repeats and starts the ShowAll routine if nothing is showing.
 * ShowAll empties the queue, and Showing doubles as the sign that it is at work. TitleOf and
 * DetailOf are static and turn a notice into words without touching that state.
 */
using Brightport.Engine.Preferences;
using Brightport.Engine.Ui;

namespace Brightport.Game.Core.Saving;

/// <summary>
/// Tells the player, in the game's own window, what has happened to their progress and why: each thing once, one after
/// another, those found while the save was read first. The console is no use to a game started from the desktop.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float ShownSeconds = 10f;

    private readonly Queue<PreferenceNotice> _waiting = [];
    /// <summary>
    /// It is not emptied, so a notice that is replayed when the component is enabled again is not
    /// queued a second time.
    /// </summary>
    private readonly HashSet<PreferenceNotice> _told = [];

    /// <summary>Starts inactive.</summary>
    public required SceneObject Banner { get; init; }

    public required Label Title { get; init; }

    public required Label Detail { get; init; }

    /// <summary>What the banner shows now; null while it is hidden.</summary>
    public PreferenceNotice? Showing { get; private set; }

    public static WordIDs TitleOf(PreferenceNotice notice) => notice.Trouble switch
    {
        PreferenceTrouble.RolledBack or PreferenceTrouble.PartlyRead or PreferenceTrouble.Lost => WordIDs.save_damaged_title,
        PreferenceTrouble.RecordSetAside => WordIDs.save_record_title,
        PreferenceTrouble.CannotRead => WordIDs.save_unreadable_title,
        _ => WordIDs.save_failed_title,
    };

    public static string DetailOf(PreferenceNotice notice)
    {
        // The reason is a finished text of its own, which goes into the detail text below as its
        // last argument. Full stops at the end of Detail are cut for the reason only: "Disk
        // error." goes in here as "Disk error", but unchanged into the detail text.
        var reason = Ln.Get(ReasonOf(notice.Fault), notice.Name, notice.Folder, notice.Detail.TrimEnd('.'));
        // Arms are tried from the top, so the RecordSetAside arm for an empty Detail has to stay
        // above the general one.
        var detail = notice.Trouble switch
        {
            PreferenceTrouble.RolledBack => WordIDs.save_rolled_back,
            PreferenceTrouble.PartlyRead => WordIDs.save_partly_read,
            PreferenceTrouble.Lost => WordIDs.save_lost,
            PreferenceTrouble.RecordSetAside when notice.Detail.Length == 0 => WordIDs.save_record_kept,
            PreferenceTrouble.RecordSetAside => WordIDs.save_record_detail,
            PreferenceTrouble.CannotRead => WordIDs.save_unreadable_detail,
            PreferenceTrouble.Unclaimed => WordIDs.save_unclaimed_detail,
            _ => WordIDs.save_failed_detail,
        };
        return Ln.Get(detail, notice.Name, notice.Folder, notice.Detail, reason);
    }

    protected override void OnEnabled()
    {
        App.Preferences.Noticed += OnNoticed;
        foreach (var notice in App.Preferences.Notices)
        {
            OnNoticed(notice);
        }
    }

    protected override void OnDisabled() => App.Preferences.Noticed -= OnNoticed;

    private static WordIDs ReasonOf(DiskFault fault) => fault switch
    {
        DiskFault.Denied => WordIDs.save_reason_denied,
        DiskFault.Full => WordIDs.save_reason_full,
        DiskFault.NotAFile => WordIDs.save_reason_not_a_file,
        DiskFault.NotAFolder => WordIDs.save_reason_not_a_folder,
        _ => WordIDs.save_reason_other,
    };

    private void OnNoticed(PreferenceNotice notice)
    {
        if (!_told.Add(notice))
        {
            return;
        }

        _waiting.Enqueue(notice);
        // StartRoutine runs a routine up to its first wait before it returns, so Showing is set by
        // the time the next notice comes, and that one only joins the queue. Two notices replayed
        // together are shown one after the other, for 20 seconds in all.
        if (Showing is null)
        {
            StartRoutine(ShowAll());
        }
    }

    private IEnumerator<Wait> ShowAll()
    {
        while (_waiting.TryDequeue(out var notice))
        {
            Showing = notice;
            Title.Bind(() => Ln.Get(TitleOf(notice)));
            Detail.Bind(() => DetailOf(notice));
            Banner.SetActive(true);
            yield return Wait.UnscaledSeconds(ShownSeconds);
            Banner.SetActive(false);
        }

        // Reached only once the queue is empty; from here on the next notice has to start a new
        // routine.
        Showing = null;
    }
}
