using Brightport.Engine.Ui;

namespace Brightport.Game.Services.Settings;

/// <summary>Two arrows that step through some options and wrap round at the ends.</summary>
public sealed class OptionsWidget : Component
{
    private int _index;
    private int _count;

    public event Action<int>? OnIndexChanged;

    public required Button Previous { get; init; }

    public required Button Next { get; init; }

    public int GetCount() => _count;

    public void SetCount(int count) => _count = count;

    public int GetIndex() => _index;

    /// <summary>Clamps the index, and raises the event even when it is the same as before.</summary>
    public void SetIndex(int index)
    {
        _index = Math.Max(0, Math.Min(index, _count - 1));
        OnIndexChanged?.Invoke(_index);
    }

    protected override void OnEnabled()
    {
        Previous.Clicked += OnPrevious;
        Next.Clicked += OnNext;
    }

    protected override void OnDisabled()
    {
        Previous.Clicked -= OnPrevious;
        Next.Clicked -= OnNext;
    }

    private void OnPrevious() => SetIndex(_index > 0 ? _index - 1 : _count - 1);

    private void OnNext() => SetIndex(_index + 1 < _count ? _index + 1 : 0);
}
