namespace Brightport.Game.Services;

public static class Bootstrapper
{
    public const string ContainerTemplate = "ServiceContainer";

    /// <summary>Once in a run, before its first scene is loaded.</summary>
    public static void BeforeSceneLoadedExecute()
    {
        App.Log.Info("Bootstrapper execution");
        App.Stage.KeepAcrossScenes(App.Stage.SpawnTemplate(ContainerTemplate));
    }
}
