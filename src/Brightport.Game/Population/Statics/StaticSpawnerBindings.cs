namespace Brightport.Game.Population.Statics;

public sealed class StaticSpawnerBindings
{
    /// <summary>The groups lie under it.</summary>
    public required SceneObject Container { get; init; }
}
