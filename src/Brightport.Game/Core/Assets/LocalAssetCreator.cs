using Brightport.Engine.Assets;

namespace Brightport.Game.Core.Assets;

/// <summary>Makes at most one object of a template until it is released.</summary>
public abstract class LocalAssetCreator<T>(string source)
    where T : Component
{
    private Task<T>? _pending;
    private SceneObject? _cached;
    private T? _component;

    /// <summary>A call made while the object is still on its way shares that request.</summary>
    public Task<T> InstantiateAsync()
    {
        if (_component.Exists())
        {
            return Task.FromResult(_component);
        }

        if (_pending is not { IsCompleted: false })
        {
            // An object that went with its scene has not been handed back yet.
            Release();
            _pending = CreateAsync();
        }

        return _pending;
    }

    /// <summary>Safe to call from the object's own disable callback.</summary>
    public void Release()
    {
        if (_cached is not { } held)
        {
            return;
        }

        (_cached, _component) = (null, null);
        held.SetActive(false);
        App.Assets.ReleaseInstance(held);
    }

    protected abstract Task<SceneObject> Request();

    private async Task<T> CreateAsync()
    {
        _cached = await Request();
        _component = _cached.Find<T>();
        if (_component is null)
        {
            Release();
            throw new MissingComponentException(typeof(T), source);
        }

        return _component;
    }
}

public sealed class LocalAssetReferenceCreator<T>(AssetReference reference) : LocalAssetCreator<T>(reference.AssetId)
    where T : Component
{
    protected override Task<SceneObject> Request() => App.Assets.InstantiateAsync(reference);
}

public sealed class LocalAssetAddressCreator<T>(string address) : LocalAssetCreator<T>(address)
    where T : Component
{
    private readonly string _address = address;

    protected override Task<SceneObject> Request() => App.Assets.InstantiateAsync(_address);
}
