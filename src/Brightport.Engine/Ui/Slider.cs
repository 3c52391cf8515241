/*
 * Maps between a number in a range and a horizontal position on a bar. Presses and drags run
 * through Follow into the Value setter, the one place where rounding, clamping and the change
 * event happen. Drawing, Follow and ScreenPointOf share the same geometry: the knob is as wide as
 * the slider is high, and its centre travels from half a knob inside one end to half a knob inside
 * the other.
 */
using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

/// <summary>A value within a range, shown as a bar. One with a knob can be dragged.</summary>
public sealed class Slider : Element
{
    private readonly SliderStyle _style;

    public Slider(SliderStyle style, float min = 0f, float max = 1f, float value = 0f, bool wholeNumbers = false)
        : base(nameof(Slider))
    {
        (_style, FillColor, IsPointerTarget, WholeNumbers) = (style, style.Fill.Color, style.Knob is not null, wholeNumbers);
        // The range has to come before the value, which would otherwise be clamped to 0..0.
        SetRange(min, max);
        Value = value;
    }

    /// <summary>On every real change, one made by code or by a new range too.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; private set; }

    public float Max { get; private set; }

    /// <summary>Applies from the next value or range on.</summary>
    public bool WholeNumbers { get; set; }

    public Rgba FillColor { get; set; }

    public float Value
    {
        get;
        set
        {
            // Rounding comes before the limits, so a fractional limit wins: with a Max of 2.5, 3
            // becomes 2.5. If Min exceeds Max the result is Min, where Math.Clamp would throw.
            var allowed = MathF.Max(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));
            // NaN passes through Min and Max and differs from everything, so it needs its own test
            // to be kept out.
            if (allowed != field && !float.IsNaN(allowed))
            {
                // Stored before the event, so that handlers reading Value see the new one.
                field = allowed;
                ValueChanged?.Invoke(allowed);
            }
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Share => Scalar.Fraction(Min, Max, Value);

    private float KnobSize => _style.Knob is null ? 0f : Bounds.Size.Y;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        // Looks idle, but runs the setter, which fits the old value into the new range and reports
        // a change.
        Value = Value;
    }

    /// <summary>The window pixel at which a press sets this value.</summary>
    public Vector2 ScreenPointOf(float value)
    {
        var rect = ScreenRect;
        // Undoes Follow: at a width of 200 with a knob of 20, a quarter of the range lies at 10 +
        // 180 * 0.25 = 55.
        var x = KnobSize / 2f + (Bounds.Size.X - KnobSize) * Scalar.Fraction(Min, Max, value);
        return rect.Centre with { X = rect.Min.X + rect.Size.X * x / Bounds.Size.X };
    }

    internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    internal override void OnPointerDragged(PointerEvent pointer)
    {
        base.OnPointerDragged(pointer);
        Follow(pointer);
    }

    private protected override void Draw(Drawer drawer)
    {
        if (IsPointerTarget && IsDimmed)
        {
            drawer.Dim();
        }

        var (width, height) = (Bounds.Size.X, Bounds.Size.Y);
        var track = new Rect(0f, height * (1f - _style.Thickness) / 2f, width, height * _style.Thickness);
        var knobLeft = (width - KnobSize) * Share;
        // The fill ends beneath the knob's centre, or exactly at the value's share of the width
        // when there is no knob.
        var filled = track with { Size = track.Size with { X = knobLeft + KnobSize / 2f } };
        drawer.Panel(track, _style.Track);
        drawer.Panel(filled, _style.Fill.Radius, new Ink(FillColor, _style.Fill.Gradient, filled), _style.Fill.Outline);
        if (_style.Knob is { } knob)
        {
            drawer.Panel(new Rect(knobLeft, 0f, KnobSize, KnobSize), knob);
        }
    }

    private void Follow(PointerEvent pointer)
    {
        var x = ScreenToLocal(pointer.Position).X;
        Value = Scalar.Mix(Min, Max, Scalar.Fraction(KnobSize / 2f, Bounds.Size.X - KnobSize / 2f, x));
    }
}
