/*
 * Builds a button that holds a caption and a floating column of option buttons, which is shown or
 * hidden by switching its active state. A click on an option goes through Choose to the Value
 * setter, which updates the caption and raises ValueChanged, and then closes the list. Options can
 * only be added, so an index stays tied to its option.
 */
namespace Brightport.Engine.Ui;

/// <summary>Shows the chosen option; a click opens the list of options under it, and a click on one chooses it.</summary>
public sealed class Dropdown : Button
{
    private readonly PanelStyle _optionStyle;
    private readonly TextStyle _text;
    private readonly Label _caption;
    private readonly Column _list;
    private readonly List<string> _options = [];

    public Dropdown(PanelStyle face, PanelStyle option, TextStyle text)
        : base(face)
    {
        (Name, _optionStyle, _text) = (nameof(Dropdown), option, text);
        _caption = new Label("", text);
        // Floating keeps the list out of the button's own size and flow, so opening it doesn't
        // resize the button.
        _list = new Column(gap: 2f, Align.Stretch).Floating();
        (_list.AnchorMin, _list.AnchorMax, _list.Pivot) = (Anchor.Bottom, Anchor.Bottom, Anchor.Top);
        _list.Name = "Options";
        Add(_caption);
        Add(_list);
        _list.SetActive(false);
        Clicked += () => IsOpen = !IsOpen;
    }

    /// <summary>On every change of the chosen index, one made by code too.</summary>
    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options => _options;

    public bool IsOpen
    {
        get => _list.IsActive;
        set => _list.SetActive(value && _options.Count > 0);
    }

    /// <summary>The chosen option's index; -1 while there is none.</summary>
    public int Value
    {
        get;
        set
        {
            // With three options, 7 becomes 2 and -4 becomes 0; with none, every value becomes -1.
            var allowed = _options.Count == 0 ? -1 : Math.Clamp(value, 0, _options.Count - 1);
            if (allowed != field)
            {
                // Stored before the event is raised, so handlers that read Value see the new
                // index.
                field = allowed;
                _caption.Text = allowed < 0 ? "" : _options[allowed];
                ValueChanged?.Invoke(allowed);
            }
        }
    } = -1;

    public void AddOptions(IEnumerable<string> options)
    {
        foreach (var option in options)
        {
            // A fresh local for each pass, so each button's closure keeps its own index.
            var index = _options.Count;
            _options.Add(option);
            var button = new Button(_optionStyle, () => Choose(index)) { new Label(option, _text) };
            button.Name = option;
            // The height is copied from Size.Y now, so a later change of Size doesn't reach
            // options already added.
            _list.Add(button.Sized(0f, Size.Y));
        }

        // The first options added select index 0 and raise ValueChanged; later additions leave the
        // choice alone.
        if (Value < 0)
        {
            Value = 0;
        }
    }

    private void Choose(int index)
    {
        Value = index;
        IsOpen = false;
    }
}
