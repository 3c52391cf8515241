namespace Brightport.Game.Services.Loading;

public sealed class SceneData
{
    public required Func<LoaderScreen> LoaderScreen { get; init; }

    /// <summary>The scene that the application starts in.</summary>
    public required string BootstrapScene { get; init; }

    public required string MenuScene { get; init; }

    public required string GameplayScene { get; init; }
}
