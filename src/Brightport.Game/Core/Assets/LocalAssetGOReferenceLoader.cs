/*
 * Wraps an asset loader to hand out one component of the loaded template, keeping the template
 * held until release because the component belongs to it.
 */
using Brightport.Engine.Assets;

namespace Brightport.Game.Core.Assets;

/// <summary>Loads a template for the sake of one of its components, and spawns nothing.</summary>
public sealed class LocalAssetGOReferenceLoader<T>(AssetReference reference)
    where T : Component
{
    private readonly LocalAssetReferenceLoader<SceneObject> _loader = new(reference);
    private T? _component;

    public async Task<T> LoadAsync()
    {
        var template = await _loader.LoadAsync();
        _component = template.Find<T>();
        if (_component is null)
        {
            // Without this, a failed load would leave the template held, though the caller got
            // nothing to use.
            Release();
            throw new MissingComponentException(typeof(T), template.Name);
        }

        return _component;
    }

    public T? GetResource() => _component;

    public void Release()
    {
        _loader.Release();
        _component = null;
    }
}
