using Brightport.Engine.Input;
using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

/// <summary>A panel that lights up under the pointer, sinks when pressed, and is clicked by the pointer or by its key.</summary>
public class Button : Panel
{
    private const float HoverGrowth = 3f;
    private const float PressShrink = 5f;
    private const float HoverLight = 0.06f;
    private const float HoverRim = 2f;
    private const float PressShade = 0.2f;

    private Glide _hover;
    private Glide _press;

    public Button(PanelStyle style, Action? onClick = null, InputAction? shortcut = null)
        : base(style)
    {
        Name = nameof(Button);
        IsPointerTarget = true;
        Shortcut = shortcut;
        Clicked += onClick;
    }

    public event Action? Clicked;

    /// <summary>The pointer has come onto it.</summary>
    public event Action? Hovered;

    /// <summary>
    /// Clicks the button while it is live and visible, unless a blocker or a button with the same key lies above.
    /// </summary>
    public InputAction? Shortcut { get; set; }

    public bool IsHovered { get; private set; }

    /// <summary>
    /// Whether it swells and lights up under the pointer. A button that marks the one chosen some other way, as the
    /// choice follows the pointer, need not show the pointer a second time.
    /// </summary>
    public bool ShowsHover { get; set; } = true;

    private protected override float Swell =>
        1f + (_hover.Value * HoverGrowth - _press.Value * PressShrink) / MathF.Max(Bounds.Size.Length() / 2f, 1f);

    internal virtual void Click() => Clicked?.Invoke();

    internal void SetHovered(bool isHovered)
    {
        IsHovered = isHovered;
        _hover.MoveTo(isHovered && ShowsHover ? 1f : 0f);
        if (isHovered)
        {
            Hovered?.Invoke();
        }
    }

    internal void ClickByKey()
    {
        _press.JumpTo(1f);
        _press.MoveTo(0f);
        Click();
    }

    internal override void OnPointerDown(PointerEvent pointer)
    {
        _press.JumpTo(1f);
        base.OnPointerDown(pointer);
    }

    internal override void OnPointerUp(PointerEvent pointer, bool isInside)
    {
        _press.MoveTo(0f);
        base.OnPointerUp(pointer, isInside);
        if (isInside && IsLive)
        {
            Click();
        }
    }

    private protected override void DrawGraphic(Drawer drawer)
    {
        if (IsDimmed)
        {
            drawer.Dim();
        }

        DrawFace(drawer);
        var veil = Rgba.Mix(Rgba.White.WithAlpha(_hover.Value * HoverLight), Rgba.Black.WithAlpha(PressShade), _press.Value);
        Outline? rim = _hover.Value > 0f ? new Outline(Rgba.White.WithAlpha(_hover.Value), HoverRim) : null;
        drawer.Panel(Bounds, Radius, new Ink(veil), rim);
    }

    private protected virtual void DrawFace(Drawer drawer) => base.DrawGraphic(drawer);
}
