namespace Brightport.Game.Screens.Runnables;

/// <summary>Runs its children one after another.</summary>
public sealed class AnimationSequenceGroup : AnimationGroup
{
    private int _index;

    protected override void RunChildren()
    {
        _index = 0;
        RunNext();
    }

    protected override void OnChildComplete() => RunNext();

    private void RunNext()
    {
        if (_index < Children.Length)
        {
            // The index moves first: an empty group completes inside its own run, and comes straight back here.
            Children[_index++].Run();
        }
        else
        {
            Events.RaiseComplete();
        }
    }
}
