using Brightport.Game.Core.Saving.Records;

namespace Brightport.Game.Core.Saving.Loaders;

/// <summary>Hands the player record to whoever owns its live values, before a save and after a load.</summary>
public sealed class PlayerLoader(Storage<PlayerData> storage) : ISubscriber
{
    public event Action<PlayerData>? OnSerialize;

    public event Action<PlayerData>? OnDeserialize;

    public void Subscribe()
    {
        storage.OnBeforeSaveEvent += OnBeforeSave;
        storage.OnUpdateAfterLoadingEvent += OnUpdateAfterLoading;
    }

    public void Unsubscribe()
    {
        storage.OnBeforeSaveEvent -= OnBeforeSave;
        storage.OnUpdateAfterLoadingEvent -= OnUpdateAfterLoading;
    }

    private void OnBeforeSave() => OnSerialize?.Invoke(storage.GetData());

    private void OnUpdateAfterLoading() => OnDeserialize?.Invoke(storage.GetData());
}
