using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>; on its own, an invisible group. Lengths are canvas units, with Y down. The local
/// scale and the roll (anticlockwise) act about the pivot, and the local position shifts it; none of them moves its neighbours.
/// Later children cover earlier ones.
/// </summary>
public partial class Element(string name = nameof(Element)) : SceneObject(name)
{
    public event Action<PointerEvent>? PointerDown;

    /// <summary>Goes on until the pointer is lifted, wherever it moves.</summary>
    public event Action<PointerEvent>? PointerDragged;

    /// <summary>Follows every <see cref="PointerDown"/>, even if the element was hidden meanwhile.</summary>
    public event Action<PointerEvent>? PointerUp;

    /// <summary>Fades this element and all under it. A faded element still takes the pointer.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>While false, pointer and keys pass through this element and all under it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>While false, the controls here and under here are dimmed and do nothing, but still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the element's own rectangle catches the pointer, as a control's does.</summary>
    public bool IsPointerTarget { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>The canvas that this element is drawn on.</summary>
    public Canvas? Canvas => this as Canvas ?? ParentElement?.Canvas;

    /// <summary>Active, on an enabled canvas, and not faded out.</summary>
    public bool IsVisible => IsShown && Alpha > 0f && ParentElement is not { IsVisible: false };

    /// <summary>Whether the player's input can reach it, blockers aside.</summary>
    public bool IsLive => IsShown && TakesPointer && Interactable && ParentElement is not { IsLive: false };

    /// <summary>The upright box around it, in window pixels.</summary>
    public Rect ScreenRect => SettledBounds.Transformed(ToScreen);

    public Vector2 ScreenCentre => ScreenRect.Centre;

    internal virtual bool IsShown => IsActive;

    internal bool IsDimmed => !Interactable || ParentElement is { IsDimmed: true };

    /// <summary>From its own units, measured from its top left, to those of its parent.</summary>
    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var pivot = Pivot * Bounds.Size;
            var right = LocalRotation * Vector3.Right * (LocalScale.X * Swell);
            var up = LocalRotation * Vector3.Up * (LocalScale.Y * Swell);
            var transform = new Matrix3x2(right.X, -right.Y, -up.X, up.Y, 0f, 0f);
            var scroll = ParentElement is { } parent && !IsFloating ? parent.ContentShift : Vector2.Zero;
            var shift = AnchoredPosition + new Vector2(LocalPosition.X, LocalPosition.Y) + scroll;
            transform.Translation = _corner + shift + pivot - Vector2.TransformNormal(pivot, transform);
            return transform;
        }
    }

    /// <summary>A control's own change of scale as it is pointed at and pressed.</summary>
    private protected virtual float Swell => 1f;

    private protected virtual Vector2 ContentShift => Vector2.Zero;

    private Element? ParentElement => this is Canvas ? null : Parent as Element;

    private Matrix3x2 ToScreen => ParentElement is { } parent ? ToParent * parent.ToScreen : ToParent;

    /// <summary>A window pixel in the element's own units, from its top left.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        Canvas?.UpdateLayout();
        return Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(pixel, toLocal) : Vector2.Zero;
    }

    /// <summary>Null for a child that is no part of this element's layout and picture.</summary>
    internal Element? ChildElement(int index) => Children[index] is Element child and not Ui.Canvas ? child : null;

    internal virtual void OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    internal virtual void OnPointerDragged(PointerEvent pointer) => PointerDragged?.Invoke(pointer);

    internal virtual void OnPointerUp(PointerEvent pointer, bool isInside) => PointerUp?.Invoke(pointer);

    /// <summary>The topmost pointer target at a point that is given in the parent's units.</summary>
    internal Element? HitTest(Vector2 point)
    {
        if (!IsShown || !TakesPointer || !Matrix3x2.Invert(ToParent, out var toLocal))
        {
            return null;
        }

        var local = Vector2.Transform(point, toLocal);
        var isInside = Bounds.Contains(local);
        for (var i = Children.Count - 1; i >= 0 && (isInside || !ClipsChildren); i--)
        {
            if (ChildElement(i)?.HitTest(local) is { } hit)
            {
                return hit;
            }
        }

        return isInside && IsPointerTarget ? this : null;
    }

    internal void DrawTree(Drawer drawer)
    {
        if (!IsShown || Alpha <= 0f)
        {
            return;
        }

        var outer = drawer.State;
        drawer.State = outer with { Transform = ToParent * outer.Transform, Alpha = outer.Alpha * MathF.Min(Alpha, 1f) };
        Draw(drawer);
        if (ClipsChildren)
        {
            var clip = outer.Clip.Intersect(Bounds.Transformed(drawer.State.Transform));
            drawer.State = drawer.State with { Clip = clip, OuterClip = outer.Clip };
        }

        for (var i = 0; i < Children.Count; i++)
        {
            ChildElement(i)?.DrawTree(drawer);
        }

        drawer.State = outer;
    }

    private protected virtual void Draw(Drawer drawer) { }
}
