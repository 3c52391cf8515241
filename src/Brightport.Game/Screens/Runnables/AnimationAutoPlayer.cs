namespace Brightport.Game.Screens.Runnables;

/// <summary>Runs its animation each time it is enabled.</summary>
public sealed class AnimationAutoPlayer : Component
{
    public AbstractRunnable? UniversalAnimation { get; init; }

    protected override void OnEnabled() => UniversalAnimation?.Run();
}
