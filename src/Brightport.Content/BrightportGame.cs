using Brightport.Content.Gameplay;
using Brightport.Content.Screens.Menu;
using Brightport.Content.Settings;
using Brightport.Content.Templates;
using Brightport.Content.Words;
using Brightport.Engine.Ui;
using Brightport.Game.Services;

namespace Brightport.Content;

/// <summary>The game's one entry, for the window and for plays alike.</summary>
public static class BrightportGame
{
    public const string Title = "Brightport";

    /// <summary>Defines the scenes and templates on a new runtime, starts the services and opens the first scene.</summary>
    /// <param name="devTools">Places the developer tools in the city, and defines the scenes of the probes.</param>
    public static void Boot(Runtime runtime, bool devTools = false)
    {
        Translations.AddTo(runtime.Words);
        CollisionMatrix.ApplyTo(runtime.Physics);

        var stage = runtime.Stage;
        stage.DefineTemplate(Bootstrapper.ContainerTemplate, ServiceContainerTemplate.Create);
        stage.Define(new SceneDefinition(SceneNames.Bootstrap, () => [new SceneObject("Free cursor") { new InputClaim() }]));
        stage.Define(MenuScene.Create(SceneNames.Menu));
        stage.Define(GameplayScene.Create(SceneNames.Gameplay, devTools));

        Bootstrapper.BeforeSceneLoadedExecute();
        stage.LoadNow(SceneNames.Bootstrap);
    }
}
