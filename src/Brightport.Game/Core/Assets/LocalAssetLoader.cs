/*
 * Holds one asset handle at a time on behalf of its owner, who must call release when done. The
 * base class does the loading, swapping and releasing, while the subclasses differ in how they ask
 * for the asset: by reference, by address or by a list of addresses.
 */
using Brightport.Engine.Assets;

namespace Brightport.Game.Core.Assets;

/// <summary>Loads an asset and holds it until it is released.</summary>
public abstract class LocalAssetLoader<T>
    where T : class
{
    private AssetHandle<T>? _operation;

    /// <summary>Each call is a new load, which replaces what was held.</summary>
    public async Task<T> LoadAsync()
    {
        var operation = await Request();
        // Released only once the new handle has arrived, so a request that throws leaves the old
        // asset held. Of overlapping loads, the last to finish stays.
        Release();
        _operation = operation;
        return operation.Result;
    }

    public T? GetResource() => _operation?.Result;

    public void Release()
    {
        if (_operation is not null)
        {
            App.Assets.Release(_operation);
            _operation = null;
        }
    }

    protected abstract Task<AssetHandle<T>> Request();
}

public sealed class LocalAssetReferenceLoader<T>(AssetReference reference) : LocalAssetLoader<T>
    where T : class
{
    protected override Task<AssetHandle<T>> Request() => App.Assets.LoadAsync<T>(reference);
}

public sealed class LocalAssetAddressLoader<T>(string address) : LocalAssetLoader<T>
    where T : class
{
    protected override Task<AssetHandle<T>> Request() => App.Assets.LoadAsync<T>(address);
}

/// <summary>Loads everything under any of several addresses.</summary>
public sealed class LocalAssetsAddressLoader<T>(IEnumerable<string> addresses) : LocalAssetLoader<IReadOnlyList<T>>
{
    /// <summary>
    /// Copied, so that later changes to the caller's sequence do not alter what is loaded.
    /// </summary>
    private readonly string[] _addresses = [.. addresses];

    public IReadOnlyList<T>? GetResources() => GetResource();

    protected override Task<AssetHandle<IReadOnlyList<T>>> Request() => App.Assets.LoadAllAsync<T>(_addresses);
}
