namespace Brightport.Game.World.Pooling;

/// <summary>
/// Lends out instances of one template, without limit, and never destroys any. A free item is reused whatever template
/// is asked for, so keep a pool for each.
/// </summary>
public sealed class PoolManager<T>
    where T : Component
{
    private readonly List<PooledItem<T>> _pool = [];
    private SceneObject? _defaultParent;

    public void SetDefaultParent(SceneObject? parent) => _defaultParent = parent;

    public PooledItem<T> Pool(Func<T> template)
    {
        // An item that was put under another object is destroyed along with it.
        _pool.RemoveAll(static lost => lost.GetTransform().IsDestroyed);
        var item = FindInactive();
        if (item is null)
        {
            item = new PooledItem<T>(App.Stage.Spawn(template, _defaultParent));
            _pool.Add(item);
        }

        item.Respawn();
        return item;
    }

    public PooledItem<T>[] Pool(Func<T> template, int count)
    {
        var items = new PooledItem<T>[count];
        for (var i = 0; i < count; i++)
        {
            items[i] = Pool(template);
        }

        return items;
    }

    public void Release(PooledItem<T> item) => item.Release();

    public void ReleaseAll() => _pool.ForEach(static item => item.Release());

    /// <summary>The oldest item that is not lent.</summary>
    public PooledItem<T>? FindInactive() => _pool.Find(static item => !item.IsSpawned);
}
