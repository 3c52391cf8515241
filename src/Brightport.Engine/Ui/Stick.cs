namespace Brightport.Engine.Ui;

/// <summary>An on-screen stick: a round pad, and a handle that follows the finger and springs back.</summary>
public sealed class Stick : Panel
{
    private readonly Element _handle;

    public Stick(PanelStyle pad, Element handle)
        : base(pad)
    {
        Name = nameof(Stick);
        IsPointerTarget = true;
        _handle = Add(handle.Anchored(Anchor.Centre));
        PointerDown += Follow;
        PointerDragged += Follow;
        PointerUp += _ => Point(Vector2.Zero);
    }

    /// <summary>Right and up positive, of length 1 at the pad's rim and beyond.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>How far the handle travels, in radii of the pad.</summary>
    public float HandleRange { get; set => field = MathF.Abs(value); } = 1f;

    private void Follow(PointerEvent pointer) =>
        Point((ScreenToLocal(pointer.Position) / (ActualSize / 2f) - Vector2.One).Limited(1f));

    private void Point(Vector2 offset)
    {
        Direction = offset with { Y = -offset.Y };
        _handle.AnchoredPosition = offset * ActualSize / 2f * HandleRange;
    }
}
