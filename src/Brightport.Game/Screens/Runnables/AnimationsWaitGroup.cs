/*
 * Counts the runs started through it and takes one off for each completion it hears from the
 * animations it was built with. When the count reaches zero it releases the waiting callback
 * first, then the waiting runnable. Subscribe must come before Run, or completions go unheard and
 * the waiters are never released.
 */
namespace Brightport.Game.Screens.Runnables;

/// <summary>
/// Lets one callback and one runnable wait until everything that was run through the group has completed. A second
/// waiter of either kind is dropped.
/// </summary>
public sealed class AnimationsWaitGroup(params AbstractRunnable[] animations)
{
    private int _count;
    private AbstractRunnable? _bufferedAnimation;
    private Action? _onComplete;

    public void Subscribe()
    {
        foreach (var animation in animations)
        {
            animation.Events.OnComplete += OnAnimationComplete;
        }
    }

    public void Unsubscribe()
    {
        foreach (var animation in animations)
        {
            animation.Events.OnComplete -= OnAnimationComplete;
        }
    }

    public void Run(AbstractRunnable animation)
    {
        // Counted before the run, because an empty group completes before its Run returns.
        _count++;
        animation.Run();
    }

    /// <summary>
    /// With nothing pending the runnable runs at once instead of being stored.
    /// </summary>
    public void RunAfterAll(AbstractRunnable animation)
    {
        if (_count > 0)
        {
            _bufferedAnimation ??= animation;
        }
        else if (_bufferedAnimation is null)
        {
            animation.Run();
        }
    }

    public void RunAfterAll(Action? onComplete)
    {
        if (_count > 0)
        {
            _onComplete ??= onComplete;
        }
        else if (_onComplete is null)
        {
            onComplete?.Invoke();
        }
    }

    private void OnAnimationComplete()
    {
        // A listed animation that was run directly also reports here, so the count is kept from
        // going below zero.
        _count = Math.Max(_count - 1, 0);
        if (_count > 0)
        {
            return;
        }

        _onComplete?.Invoke();
        _onComplete = null;
        _bufferedAnimation?.Run();
        _bufferedAnimation = null;
    }
}
