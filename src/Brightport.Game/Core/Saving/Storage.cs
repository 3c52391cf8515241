namespace Brightport.Game.Core.Saving;

/// <summary>
/// One record under one key of the preferences. Every load installs a new record object, so keep the storage and ask it
/// for the record each time.
/// </summary>
public sealed class Storage<T>(string key) : IStorage
    where T : class, new()
{
    private T _data = new();

    /// <summary>Listeners write their current state into the record.</summary>
    public event Action? OnBeforeSaveEvent;

    public event Action? OnSavedEvent;

    public event Action? OnLoadedEvent;

    /// <summary>Listeners push the record's values into the running scene.</summary>
    public event Action? OnUpdateAfterLoadingEvent;

    public T GetData() => _data;

    public void Save()
    {
        OnBeforeSaveEvent?.Invoke();
        App.Preferences.Set(key, RecordCodec.Encode(_data));
        OnSavedEvent?.Invoke();
    }

    public void Load()
    {
        _data = Read() ?? new T();
        OnLoadedEvent?.Invoke();
    }

    public void Clear()
    {
        if (!App.Preferences.Has(key))
        {
            App.Log.Info($"{key} does not exist");
            return;
        }

        App.Preferences.Delete(key);
    }

    public void Update() => OnUpdateAfterLoadingEvent?.Invoke();

    private T? Read()
    {
        if (App.Preferences.Get(key) is not { } stored)
        {
            App.Log.Info($"{key} does not exist-> set default value");
            return null;
        }

        var record = RecordCodec.Decode<T>(stored);
        if (record is null)
        {
            App.Log.Warning($"{key} is unreadable-> set default value");
        }

        return record;
    }
}
