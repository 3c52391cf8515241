using Brightport.Content;
using Brightport.Game.Core;
using Brightport.Game.Services;

namespace Brightport.Tests.Support;

/// <summary>The real services and the real gameplay scene, started at once, for tests that call on its managers.</summary>
public sealed class GameplayRun : IDisposable
{
    private const int StartUpFrames = 3;

    public GameplayRun(RuntimeOptions? options = null, bool devTools = false)
    {
        Run = new TestRun(options);
        BrightportGame.Boot(Run.Runtime, devTools);

        // Or the consent screen would open, and take all input.
        ServiceContainer.Instance.ConsentService.AcceptTerms();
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
