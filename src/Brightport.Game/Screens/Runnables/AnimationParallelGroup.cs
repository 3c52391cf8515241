/*
 * Runs its children together and completes when it has counted as many completions as it has
 * children, so the slowest one sets the end.
 */
namespace Brightport.Game.Screens.Runnables;

/// <summary>Runs all its children at once.</summary>
public sealed class AnimationParallelGroup : AnimationGroup
{
    private int _awaited;

    protected override void RunChildren()
    {
        // Set before any child runs, because an empty group completes inside its own run.
        _awaited = Children.Length;
        foreach (var child in Children)
        {
            child.Run();
        }
    }

    protected override void OnChildComplete()
    {
        if (--_awaited <= 0)
        {
            Events.RaiseComplete();
        }
    }
}
