namespace Brightport.Engine.Ui;

// Widths are settled first and heights follow from them, so that text can wrap. A canvas is laid out only when
// something on it has changed and somebody needs the result.
public partial class Element
{
    private const int X = 0;
    private const int Y = 1;

    private Vector2 _corner;

    /// <summary>
    /// Along an axis on which the two anchors differ, the element stretches between them. In a row or column it then
    /// fills the room across the flow, or shares what is left along it.
    /// </summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Of the pivot from the anchor, or from the element's place in a row or column. Costs no layout.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>0 on an axis takes the size of the content. On a stretched axis it is added to the stretch.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    public Flow Flow { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where children sit across the flow.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>Where children sit along the flow.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>Placed by its anchors on the parent's whole rectangle; takes no part in the parent's flow or size.</summary>
    public bool IsFloating { get; set => Change(ref field, value); }

    /// <summary>The size that the layout has given it.</summary>
    public Vector2 ActualSize => SettledBounds.Size;

    private protected Rect Bounds { get; private set; }

    /// <summary>By how much the children are longer than the room for them.</summary>
    private protected float Overrun { get; private set; }

    private Rect SettledBounds
    {
        get
        {
            Canvas?.UpdateLayout();
            return Bounds;
        }
    }

    internal override void OnTreeChanged() => InvalidateLayout();

    private protected void InvalidateLayout() => Canvas?.MarkLayoutStale();

    private protected void Change<T>(ref T slot, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(slot, value))
        {
            slot = value;
            InvalidateLayout();
        }
    }

    private protected virtual float ContentWidth() => MeasureChildren(X, 0f);

    private protected virtual float ContentHeight(float width) => MeasureChildren(Y, width);

    private protected void Arrange(Vector2 size)
    {
        Bounds = new Rect(Vector2.Zero, size);
        var inner = new Rect(Padding.TopLeft, size - Padding.Total);
        var (along, across) = Flow == Flow.Row ? (X, Y) : (Y, X);
        var (spare, growers, count) = Flow == Flow.Free ? default : SpareRoom(along, inner.Size);
        var share = growers > 0 ? MathF.Max(spare, 0f) / growers : 0f;
        var unused = growers > 0 ? 0f : spare;
        var gap = Gap + (Justify == Align.Stretch && count > 1 ? MathF.Max(unused, 0f) / (count - 1) : 0f);
        var pen = unused * Fraction(Justify);
        Overrun = MathF.Max(-spare, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ChildElement(i) is not { } child)
            {
                continue;
            }

            if (Flow == Flow.Free || child.IsFloating)
            {
                child.ArrangeByAnchors(child.IsFloating ? Bounds : inner);
            }
            else if (FlowingChild(i) is not null)
            {
                var childSize = SizeInFlow(child, inner.Size, share);
                child._corner = inner.Min;
                child._corner[along] += pen;
                child._corner[across] += (inner.Size[across] - childSize[across]) * Fraction(Align);
                child.Arrange(childSize);
                pen += childSize[along] + gap;
            }
        }
    }

    private static float Fraction(Align align) => align switch { Align.Centre => 0.5f, Align.End => 1f, _ => 0f };

    private bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    private float PreferredWidth() => Size.X > 0f && !Stretches(X) ? Size.X : ContentWidth() + Padding.Total.X;

    private float PreferredHeight(float width) =>
        Size.Y > 0f && !Stretches(Y) ? Size.Y : ContentHeight(width - Padding.Total.X) + Padding.Total.Y;

    private Element? FlowingChild(int index) =>
        ChildElement(index) is { IsActiveSelf: true, IsFloating: false, IsDestroyed: false } child ? child : null;

    private float MeasureChildren(int axis, float width)
    {
        var adds = Flow == (axis == X ? Flow.Row : Flow.Column);
        var share = axis == Y && Flow == Flow.Row && SpareRoom(X, new Vector2(width, 0f)) is { Growers: > 0 } room
            ? MathF.Max(room.Spare, 0f) / room.Growers
            : 0f;
        var total = adds ? -Gap : 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (FlowingChild(i) is { } child)
            {
                var length = axis == X ? child.PreferredWidth() : child.PreferredHeight(WidthOf(child, width, share));
                total = adds ? total + length + Gap : MathF.Max(total, length);
            }
        }

        return MathF.Max(total, 0f);
    }

    private (float Spare, int Growers, int Count) SpareRoom(int along, Vector2 room)
    {
        var (spare, growers, count) = (room[along] + Gap, 0, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (FlowingChild(i) is { } child)
            {
                var grows = child.Stretches(along);
                var length = grows ? 0f : along == X ? child.PreferredWidth() : child.PreferredHeight(WidthOf(child, room.X, 0f));
                (spare, growers, count) = (spare - length - Gap, growers + (grows ? 1 : 0), count + 1);
            }
        }

        return (spare, growers, count);
    }

    private float WidthOf(Element child, float room, float share) => Flow switch
    {
        Flow.Row => child.Stretches(X) ? share : child.PreferredWidth(),
        Flow.Column when child.Stretches(X) => room,
        Flow.Column when child.Size.X <= 0f => Align == Align.Stretch ? room : MathF.Min(child.PreferredWidth(), room),
        _ => child.AnchoredWidth(room),
    };

    private Vector2 SizeInFlow(Element child, Vector2 room, float share)
    {
        var width = WidthOf(child, room.X, share);
        var fills = child.Stretches(Y) || (Flow == Flow.Row && Align == Align.Stretch && child.Size.Y <= 0f);
        return new Vector2(width, !fills ? child.PreferredHeight(width) : Flow == Flow.Row ? room.Y : share);
    }

    private float AnchoredWidth(float room) => Stretches(X) ? (AnchorMax.X - AnchorMin.X) * room + Size.X : PreferredWidth();

    private void ArrangeByAnchors(Rect room)
    {
        var width = AnchoredWidth(room.Size.X);
        var size = new Vector2(width, Stretches(Y) ? (AnchorMax.Y - AnchorMin.Y) * room.Size.Y + Size.Y : PreferredHeight(width));
        _corner = room.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * room.Size - Pivot * size;
        Arrange(size);
    }
}
