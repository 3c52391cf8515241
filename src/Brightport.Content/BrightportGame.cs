namespace Brightport.Content;

/// <summary>The game's one entry, for the window and for plays alike.</summary>
public static class BrightportGame
{
    public const string Title = "Brightport";

    /// <summary>Defines the scenes and templates on a new runtime and opens the first scene.</summary>
    public static void Boot(Runtime runtime)
    {
        runtime.Stage.Define(new SceneDefinition("Start", () => []));
        runtime.Stage.LoadNow("Start");
    }
}
