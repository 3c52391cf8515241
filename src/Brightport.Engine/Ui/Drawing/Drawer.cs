using Brightport.Engine.Ui.Art;

namespace Brightport.Engine.Ui.Drawing;

/// <summary>What an element inherits from those above it.</summary>
/// <param name="OuterClip">What the clip was before the nearest clipping element narrowed it.</param>
internal readonly record struct DrawState(Matrix3x2 Transform, float Alpha, Rect Clip, Rect OuterClip);

/// <summary>Turns what elements draw, in their own units, into the triangles of a <see cref="UiDrawList"/>.</summary>
internal sealed partial class Drawer
{
    private const float DimmedAlpha = 0.45f;

    private readonly SpriteCache _sprites = new();
    private readonly GlyphAtlas _glyphs = new();
    private float _scale;

    public UiDrawList List { get => Late.Bound(field); private set; }

    public DrawState State { get; set; }

    /// <summary>Neither turned nor scaled, so that what is drawn can sit exactly on the window's pixels.</summary>
    private bool IsAtRest => State.Transform is { M12: 0f, M21: 0f } t && t.M11 == _scale && t.M22 == _scale;

    public void BeginFrame()
    {
        _sprites.BeginFrame();
        _glyphs.BeginFrame();
    }

    /// <summary>Empties the list and draws into it from now on, with the scale as pixels to a unit.</summary>
    public void Begin(UiDrawList list, Rect clip, float scale)
    {
        (List, _scale) = (list, scale);
        List.Clear();
        State = new DrawState(Matrix3x2.Identity, 1f, clip, clip);
    }

    /// <summary>Holds for the rest of the current element and for its children.</summary>
    public void Dim() => State = State with { Alpha = State.Alpha * DimmedAlpha };

    /// <summary>
    /// Lays the sprite over <paramref name="place"/> and draws the part in <paramref name="shown"/>, or a sweep of
    /// that.
    /// </summary>
    public void Picture(Sprite sprite, Rect place, Rect shown, float sweep, in Ink ink)
    {
        if (IsClippedAway(shown))
        {
            return;
        }

        List.Use(_sprites.Get(sprite, place.Size * _scale), State.Clip);
        if (sweep >= 1f)
        {
            Quad(shown, new Rect((shown.Min - place.Min) / place.Size, shown.Size / place.Size), ink);
            return;
        }

        // Eighths of a turn end on the corners and on the middles of the sides.
        const float Eighth = 45f;
        for (var angle = 0f; angle < sweep * 360f; angle += Eighth)
        {
            var (from, to) = (EdgePoint(shown, angle), EdgePoint(shown, MathF.Min(angle + Eighth, sweep * 360f)));
            List.AddTriangle(VertexOn(place, shown.Centre, ink), VertexOn(place, from, ink), VertexOn(place, to, ink));
        }
    }

    private static Vector2 EdgePoint(Rect rect, float degrees)
    {
        var direction = new Vector2(Scalar.Sin(degrees), -Scalar.Cos(degrees));
        return rect.Centre + direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) * rect.Size / 2f;
    }

    private bool IsClippedAway(Rect rect) =>
        rect.Transformed(State.Transform).Intersect(State.Clip).Size is { X: 0f } or { Y: 0f };

    private void Quad(Rect rect, Rect uv, in Ink ink) => List.AddQuad(
        Vertex(rect.Min, ink, uv.Min),
        Vertex(new(rect.Max.X, rect.Min.Y), ink, new(uv.Max.X, uv.Min.Y)),
        Vertex(rect.Max, ink, uv.Max),
        Vertex(new(rect.Min.X, rect.Max.Y), ink, new(uv.Min.X, uv.Max.Y)));

    private DrawVertex VertexOn(Rect place, Vector2 point, in Ink ink) => Vertex(point, ink, (point - place.Min) / place.Size);

    private DrawVertex Vertex(Vector2 point, in Ink ink, Vector2 uv = default, float strength = 1f) =>
        new(Vector2.Transform(point, State.Transform), uv, Bitmap.Pack(ink.At(point) * (State.Alpha * strength)));

    /// <summary>The nearest point that falls on a corner of a window pixel. Only while at rest.</summary>
    private Vector2 Snap(Vector2 point) =>
        (Vector2.Round(point * _scale + State.Transform.Translation) - State.Transform.Translation) / _scale;
}
