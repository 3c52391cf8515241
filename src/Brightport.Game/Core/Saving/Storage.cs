using System.Text.Json;

namespace Brightport.Game.Core.Saving;

/// <summary>
/// One record under one key of the preferences. Every load installs a new record object, so keep the storage and ask it
/// for the record each time. Each record stands alone: one that cannot be read or written costs nothing to the others.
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

    public string Key => key;

    public T GetData() => _data;

    /// <summary>A record that cannot be written keeps what was stored before it, and is not reported as saved.</summary>
    public void Save()
    {
        OnBeforeSaveEvent?.Invoke();
        string stored;
        try
        {
            stored = RecordCodec.Encode(_data);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or JsonException)
        {
            App.Log.Warning($"{key} cannot be stored, so what was stored before stays: {exception.Message}");
            return;
        }

        App.Preferences.Set(key, stored);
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

    /// <summary>
    /// What cannot be read starts afresh, and what was stored is kept beside the file before a save can write over it.
    /// </summary>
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
            App.Preferences.SetAside(key);
        }

        return record;
    }
}
