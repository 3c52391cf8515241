/*
 * Keeps the place in one list of lines and reports each move by event: Start raises the first
 * line, and Next raises the following one or, past the last, completion.
 */
namespace Brightport.Game.Story.Dialogue;

/// <summary>Steps through the lines of one dialogue after another.</summary>
public sealed class DialogueIterator
{
    private DialogueItem[] _items = [];
    private int _index;
    private bool _isComplete;

    public event Action<DialogueItem>? OnStartedEvent;

    public event Action<DialogueItem>? OnNextEvent;

    public event Action? OnCompleteEvent;

    /// <summary>
    /// An empty list raises nothing and is not yet complete.
    /// </summary>
    public void Start(DialogueItem[] items)
    {
        (_items, _index, _isComplete) = (items, 0, false);
        if (GetCurrentItem() is { } first)
        {
            OnStartedEvent?.Invoke(first);
        }
    }

    public void Next()
    {
        if (_isComplete)
        {
            return;
        }

        // With two lines, the first call moves to index 1 and raises OnNextEvent; the second
        // reaches 2 and completes.
        _index++;
        if (GetCurrentItem() is { } item)
        {
            OnNextEvent?.Invoke(item);
            return;
        }

        _isComplete = true;
        OnCompleteEvent?.Invoke();
    }

    public DialogueItem? GetCurrentItem() => _index < _items.Length ? _items[_index] : null;

    public bool IsComplete() => _isComplete;
}
