namespace Brightport.Game.Player.Management;

/// <summary>
/// The last few objects that the player grabbed. One that was let go stays theirs for a while, so that the damage it does
/// in flight is put down to them.
/// </summary>
public sealed class TemporaryOwnership(int capacity, float expireSeconds)
{
    private readonly Queue<TemporaryOwningInfo> _owningItems = new();

    /// <summary>An item that is known already keeps its place in the queue.</summary>
    public void Own(SceneObject item)
    {
        if (Find(item) is { } known)
        {
            known.Own();
            return;
        }

        _owningItems.Enqueue(new TemporaryOwningInfo(item));
        if (_owningItems.Count > capacity)
        {
            _owningItems.Dequeue();
        }
    }

    public void UnOwn(SceneObject item) => Find(item)?.UnOwn(App.Clock.Time);

    public bool IsOwner(SceneObject? item) =>
        Find(item) is { } info && (info.IsOwner || App.Clock.Time < info.UnOwnTime + expireSeconds);

    private TemporaryOwningInfo? Find(SceneObject? item)
    {
        foreach (var info in _owningItems)
        {
            if (info.Item == item)
            {
                return info;
            }
        }

        return null;
    }

    private sealed class TemporaryOwningInfo(SceneObject item)
    {
        public SceneObject Item => item;

        public bool IsOwner { get; private set; } = true;

        public float UnOwnTime { get; private set; }

        public void Own() => (IsOwner, UnOwnTime) = (true, 0f);

        public void UnOwn(float time) => (IsOwner, UnOwnTime) = (false, time);
    }
}
