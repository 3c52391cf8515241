/*
 * Starts the service container in a scene other than the menu and checks what follows: the request
 * for consent, stored settings, the settings screen and the loader. Each test opens a TestRun,
 * calls StartIn, and then steps time by hand. Stored preferences and the current language have to
 * be set before StartIn, because the container applies them as it starts.
 */
using System.Text;
using Brightport.Content;
using Brightport.Content.Templates;
using Brightport.Content.Words;
using Brightport.Engine.Localisation;
using Brightport.Game.Services;
using Brightport.Game.Services.Consent;
using Brightport.Game.Services.Loading;
using Brightport.Game.Services.Settings;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Services;

public sealed class ServiceContainerTests
{
    [Fact]
    public void StartedInAnotherSceneItLoadsNoMenuAndAsksForConsentAtOnce()
    {
        using var run = new TestRun();
        StartIn("Workshop");

        run.Frames(4);

        Assert.Equal("Workshop", App.Stage.SceneName);
        Assert.Null(App.Stage.Find<LoaderScreen>());
        Assert.NotNull(App.Stage.Find<ConsentScreen>());
    }

    [Fact]
    public void StoredChoicesThatAreNotOnOfferHoldUntilTheSettingsOpen()
    {
        using var run = new TestRun();
        var json = """{"quality":9,"fps":45,"sensitivity":80.5,"languageCode":"xx"}""";
        // The storage is read as Base64 over JSON, so the text is encoded the same way here.
        App.Preferences.Set("settings.storage", Convert.ToBase64String(Encoding.ASCII.GetBytes(json)));
        App.Words.Language = Language.Spanish;
        var services = StartIn("Workshop");
        // The stored 45 frames a second are applied as they are, while the unknown language code
        // leaves Spanish in force.
        Assert.Equal((45, 0.02f, Language.Spanish), (App.Clock.TargetFrameRate, App.Clock.FixedDeltaTime, App.Words.Language));

        services.EventCore.FireSettingsShow();
        // Opening the settings replaced the values that are not on offer; reading the stores again
        // makes the checks below cover what was saved.
        services.SaveCore.LoadAll();

        var settings = services.SettingsService;
        Assert.Equal((0, 30), (settings.GetQuality(), settings.GetFPS()));
        Assert.Equal((30f, "en"), (settings.GetSensitivity(), settings.GetLanguage()));
    }

    [Fact]
    public void ASecondRequestOpensNoSecondSettingsScreen()
    {
        using var run = new TestRun();
        var events = StartIn("Workshop").EventCore;

        events.FireSettingsShow();
        events.FireSettingsShow();
        // One hide must lift the pause although two requests were made.
        Assert.Single(App.Stage.FindAll<SettingsScreen>()).OnHideComplete();

        Assert.False(App.Clock.IsPaused);
    }

    [Fact]
    public void TheLoaderFillsSteadilyAndIsHiddenBeforeTheCallbackAndDestroyedAfterIt()
    {
        using var run = new TestRun();
        var scenes = StartIn("Workshop").SceneService;
        App.Stage.Define(new SceneDefinition(SceneNames.Gameplay, () => []) { Preparation = [() => { }, () => { }, () => { }] });
        List<float> shown = [];
        // Stays null until the callback runs, which tells a callback not yet made from one made
        // while the loader was still showing.
        bool? wasHidden = null;

        scenes.LoadGameplay(() => wasHidden = App.Stage.Find<LoaderScreen>() is { IsRunning: false });
        var loader = App.Stage.Find<LoaderScreen>()!;
        loader.ProgressSlider.ValueChanged += shown.Add;
        run.Seconds(0.7f);
        // The scene has already changed, but the callback still waits for the loader to hide.
        Assert.Equal((SceneNames.Gameplay, null), (App.Stage.SceneName, wasHidden));
        run.Seconds(0.3f);

        Assert.True(wasHidden);
        Assert.Equal([0.2, 0.4, 0.6], shown.Take(3).Select(value => Math.Round(value, 2)));
        // Progress never steps back, and the last value shown is exactly 1.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(1f, shown[^1]);
        run.Seconds(1f);
        Assert.False(loader.Exists());
    }

    private static ServiceContainer StartIn(string scene)
    {
        Translations.AddTo(App.Words);
        // The template and the scene have to be defined before the bootstrapper and LoadNow make
        // use of them; the instance is read once the scene is loaded.
        App.Stage.DefineTemplate(Bootstrapper.ContainerTemplate, ServiceContainerTemplate.Create);
        App.Stage.Define(new SceneDefinition(scene, () => []));
        Bootstrapper.BeforeSceneLoadedExecute();
        App.Stage.LoadNow(scene);
        return ServiceContainer.Instance;
    }
}
