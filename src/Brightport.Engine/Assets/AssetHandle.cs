namespace Brightport.Engine.Assets;

/// <summary>A finished load, to be handed back with <see cref="AssetLibrary.Release{T}"/>.</summary>
public sealed class AssetHandle<T>
{
    internal AssetHandle(T result) => Result = result;

    public T Result { get; }
}
