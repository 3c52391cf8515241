namespace Brightport.Playtest.Plays;

/// <summary>The game starts, runs by itself and starts again, all without an error.</summary>
public sealed class BootPlay : Play
{
    protected override void Run()
    {
        Seconds(2f);
        Shot("started");
        var firstScene = App.Stage.SceneName;

        Game.Restart();
        Seconds(2f);
        ExpectEqual(App.Stage.SceneName, firstScene);
    }
}
