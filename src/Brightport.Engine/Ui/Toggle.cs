/*
 * Keeps the on or off state in IsOn, whose setter serves clicks and code alike: it stores the
 * value, sends the knob to 0 or 1, then raises ValueChanged.
 */
using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Button
{
    private const float KnobMargin = 3f;

    private readonly ToggleStyle _style;
    private Glide _knob;

    public Toggle(ToggleStyle style, bool isOn = false)
        : base(style.Off)
    {
        (_style, Name, Size) = (style, nameof(Toggle), style.Size);
        IsOn = isOn;
    }

    /// <summary>On every real change, one made by code too.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (IsActive)
            {
                _knob.MoveTo(value ? 1f : 0f);
            }
            else
            {
                _knob.JumpTo(value ? 1f : 0f);
            }

            ValueChanged?.Invoke(value);
        }
    }

    internal override void Click()
    {
        // Goes through the setter, so ValueChanged handlers have run before the base click starts.
        IsOn = !IsOn;
        base.Click();
    }

    private protected override void DrawFace(Drawer drawer)
    {
        var (width, height) = (Bounds.Size.X, Bounds.Size.Y);
        // The panel follows the state at once, while the knob may still be gliding.
        drawer.Panel(Bounds, IsOn ? _style.On : _style.Off);
        // At 60 by 30, the knob's square starts at x 0 when off and 30 when on.
        drawer.Panel(new Rect((width - height) * _knob.Value, 0f, height, height).Inset(KnobMargin), _style.Knob);
    }
}
