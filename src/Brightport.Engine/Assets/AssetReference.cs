namespace Brightport.Engine.Assets;

/// <summary>
/// An asset that belongs to no scene and is made on demand. A template builds a dormant <see cref="SceneObject"/>.
/// </summary>
public sealed record AssetReference(string AssetId, Func<object> Build);
