/*
 * Shifts children along one axis by an offset held between zero and the length by which they
 * overrun the view. Wheel turns and drags both go through the Offset setter, which clamps;
 * ContentShift hands the result to the layout, and Draw derives the bar from it.
 */
using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

/// <summary>A row or column that is longer than its own size, moved by the wheel or by dragging.</summary>
public sealed class ScrollView : Element
{
    private const float UnitsPerNotch = 70f;
    private const float BarThickness = 4f;

    private static readonly Rgba BarColor = Rgba.White.WithAlpha(0.35f);

    public ScrollView(Flow flow = Flow.Column, float gap = 0f)
        : base(nameof(ScrollView))
    {
        (Flow, Gap, Align) = (flow, gap, Align.Stretch);
        ClipsChildren = IsPointerTarget = true;
    }

    /// <summary>How far the content has been moved from its start.</summary>
    public float Offset
    {
        // Clamped again on reading, since the content may have shrunk after the value was set. A
        // zero returns at once and so asks for no layout.
        get => field == 0f ? 0f : MathF.Min(field, MaxOffset);
        set => field = Math.Clamp(value, 0f, MaxOffset);
    }

    public float MaxOffset
    {
        get
        {
            Canvas?.UpdateLayout();
            return Overrun;
        }
    }

    private protected override Vector2 ContentShift => Direction * -Offset;

    private Vector2 Direction => Flow == Flow.Row ? Vector2.UnitX : Vector2.UnitY;

    internal void Turn(float notches) => Offset -= notches * UnitsPerNotch;

    internal override void OnPointerDragged(PointerEvent pointer)
    {
        base.OnPointerDragged(pointer);
        // Converting two points and subtracting cancels the element's position but keeps its
        // scale, so the content keeps pace with the pointer.
        Offset -= Vector2.Dot(ScreenToLocal(pointer.Position) - ScreenToLocal(pointer.Position - pointer.Delta), Direction);
    }

    private protected override void Draw(Drawer drawer)
    {
        if (Overrun < 1f)
        {
            return;
        }

        var length = Vector2.Dot(Bounds.Size, Direction);
        // With a length of 100 and an overrun of 300, shown is 0.25: the bar is 25 long and starts
        // at 75 when Offset is 300, ending flush.
        var shown = length / (length + Overrun);
        var across = Vector2.One - Direction;
        var corner = Direction * (Offset * shown) + across * (Bounds.Size - new Vector2(BarThickness));
        drawer.Panel(new Rect(corner, Direction * (length * shown) + across * BarThickness), BarThickness, new Ink(BarColor));
    }
}
