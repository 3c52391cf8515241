using Brightport.Content;
using Brightport.Game.Core;

namespace Brightport.Tests.Support;

/// <summary>The real services and the real gameplay scene, started at once, for tests that call on its managers.</summary>
public sealed class GameplayRun : IDisposable
{
    private const int StartUpFrames = 3;

    public GameplayRun()
    {
        BrightportGame.Boot(Run.Runtime);
        Reload();
    }

    public TestRun Run { get; } = new();

    public GameManager Game => Late.Bound(GameManager.Instance);

    /// <summary>Replaces the scene by a new one, which loads what was saved.</summary>
    public void Reload()
    {
        App.Stage.LoadNow(SceneNames.Gameplay);
        Run.Frames(StartUpFrames);
    }

    public void Dispose() => Run.Dispose();
}
