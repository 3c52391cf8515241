namespace Brightport.Game.World.Pooling;

/// <summary>The handle on an instance that a <see cref="PoolManager{T}"/> lends out.</summary>
public sealed class PooledItem<T>(T item)
    where T : Component
{
    private float _spawnTime;

    public bool IsActive => item.Owner.IsActive;

    /// <summary>Lent out, whether it shows or not.</summary>
    public bool IsSpawned { get; private set; }

    public T GetItem() => item;

    public SceneObject GetTransform() => item.Owner;

    /// <summary>Seconds of game time since it was last lent out.</summary>
    public float GetLifeTime() => App.Clock.Time - _spawnTime;

    public void Respawn()
    {
        (_spawnTime, IsSpawned) = (App.Clock.Time, true);
        Show();
    }

    public void Release()
    {
        IsSpawned = false;
        Hide();
    }

    public void Show() => item.Owner.SetActive(true);

    /// <summary>It stays lent.</summary>
    public void Hide() => item.Owner.SetActive(false);
}
