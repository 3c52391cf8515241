using Brightport.Content;
using Brightport.Game.Core;
using Brightport.Game.Services;

namespace Brightport.Tests.Support;

/// <summary>The real services and the real gameplay scene, started at once, for tests that call on its managers.</summary>
public sealed class GameplayRun : IDisposable
{
    private const int StartUpFrames = 3;

    /// <param name="options">How the runtime runs.</param>
    /// <param name="playsIntro">Whether a new game opens with the intro. Else it counts as seen, and the missions start.</param>
    /// <param name="devTools">Whether the developer tools are placed.</param>
    public GameplayRun(RuntimeOptions? options = null, bool playsIntro = false, bool devTools = false)
    {
        Run = new TestRun(options);
        BrightportGame.Boot(Run.Runtime, devTools);

        // Or the consent screen would open, and take all input.
        ServiceContainer.Instance.ConsentService.AcceptTerms();
        if (!playsIntro)
        {
            var cinematics = ServiceContainer.Instance.SaveCore.CinematicStorage;
            cinematics.GetData().SetSawIntro(true);
            cinematics.Save();
        }

        Reload();
    }

    public TestRun Run { get; }

    public GameManager Game => Late.Bound(GameManager.Instance);

    /// <summary>Replaces the scene by a new one, which loads what was saved.</summary>
    public void Reload()
    {
        App.Stage.LoadNow(SceneNames.Gameplay);
        Run.Frames(StartUpFrames);
    }

    public void Dispose() => Run.Dispose();
}
