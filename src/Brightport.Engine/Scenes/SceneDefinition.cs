namespace Brightport.Engine.Scenes;

/// <summary>A scene by name. <paramref name="Build"/> makes its root objects afresh for every load.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>Heavy work to do ahead of the build, one step a frame, while the old scene still runs.</summary>
    public IReadOnlyList<Action> Preparation { get; init; } = [];
}
