using Brightport.Engine.Input;
using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

/// <summary>
/// A line of text that a click focuses. While focused it takes letters, digits and Space from the keyboard, Backspace
/// takes the last character away, and Enter, Escape or a click elsewhere lets go.
/// </summary>
public sealed class TextInput : Button
{
    private const Key FirstLetter = Key.A;
    private const Key FirstDigit = Key.Digit0;

    private readonly Label _label;
    private readonly Rgba _focusColor;

    public TextInput(PanelStyle style, TextStyle text, Rgba focusColor, int maxLength = 24)
        : base(style)
    {
        (Name, _focusColor, MaxLength) = (nameof(TextInput), focusColor, maxLength);
        _label = new Label("", text);
        Add(_label);
        Clicked += Focus;
    }

    /// <summary>On every change of the text, one made by code too.</summary>
    public event Action<string>? TextChanged;

    public int MaxLength { get; }

    public string Text
    {
        get;
        set
        {
            var allowed = value.Length > MaxLength ? value[..MaxLength] : value;
            if (allowed != field)
            {
                field = allowed;
                _label.Text = allowed;
                TextChanged?.Invoke(allowed);
            }
        }
    } = "";

    public bool IsFocused => App.Ui.Keys.Focus == this;

    public void Focus() => App.Ui.Keys.Focus = this;

    public void Blur()
    {
        if (IsFocused)
        {
            App.Ui.Keys.Focus = null;
        }
    }

    /// <summary>Takes this frame's presses; true if one of them let go of the focus.</summary>
    internal bool Type(KeySet keys)
    {
        if (keys.WasPressed(Key.Enter) || keys.WasPressed(Key.Escape))
        {
            return true;
        }

        var text = Text;
        for (var key = FirstLetter; key <= Key.Z; key++)
        {
            text += keys.WasPressed(key) ? ((char)('a' + (key - FirstLetter))).ToString() : "";
        }

        for (var key = FirstDigit; key <= Key.Digit9; key++)
        {
            text += keys.WasPressed(key) ? ((char)('0' + (key - FirstDigit))).ToString() : "";
        }

        text += keys.WasPressed(Key.Space) ? " " : "";
        if (keys.WasPressed(Key.Backspace) && text.Length > 0)
        {
            text = text[..^1];
        }

        Text = text;
        return false;
    }

    private protected override void DrawFace(Drawer drawer)
    {
        base.DrawFace(drawer);
        if (IsFocused)
        {
            drawer.Panel(Bounds, Radius, new Ink(_focusColor.WithAlpha(0.25f)), new Outline(_focusColor, 2f));
        }
    }
}
