using Brightport.Engine.Ui;

namespace Brightport.Content.Screens;

/// <summary>The colours, text styles and panel styles of every screen.</summary>
public static class Theme
{
    public const float Margin = 24f;
    public const float ButtonHeight = 48f;

    /// <summary>A corner radius that makes a pill or a disc of any panel.</summary>
    public const float Round = 1000f;

    public static Rgba Night { get; } = Rgba.Hex(0x101622);

    public static Rgba Muted { get; } = Rgba.Hex(0xA9B4C6);

    /// <summary>For goals, and for a screen's main button.</summary>
    public static Rgba Yellow { get; } = Rgba.Hex(0xFFC93C);

    /// <summary>For money.</summary>
    public static Rgba Green { get; } = Rgba.Hex(0x7BE08A);

    /// <summary>For harm.</summary>
    public static Rgba Red { get; } = Rgba.Hex(0xF0564A);

    public static Rgba Blue { get; } = Rgba.Hex(0x5DB2F5);

    public static Rgba Orange { get; } = Rgba.Hex(0xF0A030);

    /// <summary>Dims what lies behind a modal screen.</summary>
    public static Rgba Scrim { get; } = Rgba.Hex(0x070B14, 0.66f);

    public static Rgba Hairline { get; } = Rgba.White.WithAlpha(0.12f);

    /// <summary>Keeps text and icons readable straight on the 3D view.</summary>
    public static Shadow DropShadow { get; } = new(Night.WithAlpha(0.6f), new Vector2(0f, 2f));

    public static TextStyle Title { get; } = new(44f, FontWeight.Bold) { Spacing = -0.015f, LineHeight = 1.15f };

    public static TextStyle Heading { get; } = new(28f, FontWeight.Bold) { Spacing = -0.01f };

    public static TextStyle Strong { get; } = new(19f, FontWeight.SemiBold);

    public static TextStyle Body { get; } = new(18f) { LineHeight = 1.4f };

    public static TextStyle Caption { get; } = new(15f, FontWeight.Medium) { Color = Muted, LineHeight = 1.35f };

    /// <summary>For text with no panel behind it.</summary>
    public static TextStyle Overlay { get; } = new(20f, FontWeight.Bold) { Shadow = DropShadow };

    /// <summary>A small panel over the game.</summary>
    public static PanelStyle Plate { get; } = new() { Color = Night.WithAlpha(0.8f), Radius = 12f, Padding = new(14f, 8f) };

    /// <summary>The panel of a dialog or a page.</summary>
    public static PanelStyle Card { get; } = new()
    {
        Gradient = new(Rgba.Hex(0x1D283D), Night),
        Radius = 20f,
        Outline = new(Hairline),
        Shadow = new(Rgba.Black.WithAlpha(0.45f), new Vector2(0f, 10f), 24f),
        Padding = 28f,
    };

    /// <summary>A row or a group inside a card.</summary>
    public static PanelStyle Well { get; } = new() { Color = Rgba.White.WithAlpha(0.06f), Radius = 12f, Padding = new(16f, 12f) };

    public static ButtonLook Primary { get; } = Bright(Rgba.Hex(0xFFD95E), Rgba.Hex(0xFFB422));

    /// <summary>For a button that buys or earns.</summary>
    public static ButtonLook Positive { get; } = Bright(Rgba.Hex(0x96EDA2), Rgba.Hex(0x55C96C));

    public static ButtonLook Secondary { get; } = new(ButtonFace(Rgba.Hex(0x34435F), Rgba.Hex(0x27334A), 0.14f), Rgba.White);

    /// <summary>For a button straight on the 3D view.</summary>
    public static ButtonLook Glass { get; } = new(ButtonFace(Rgba.Hex(0x1D283D, 0.8f), Night.WithAlpha(0.8f), 0.18f), Rgba.White);

    public static PanelStyle Knob { get; } =
        new() { Radius = Round, Shadow = new(Rgba.Black.WithAlpha(0.35f), Vector2.UnitY, 3f) };

    public static PanelStyle Track { get; } = new() { Color = Rgba.White.WithAlpha(0.16f), Radius = Round };

    public static SliderStyle Bar { get; } = new(Track, Track with { Color = Yellow });

    public static SliderStyle Slider { get; } = Bar with { Knob = Knob, Thickness = 0.3f };

    public static ToggleStyle Toggle { get; } =
        new(Track, Track with { Color = Rgba.Hex(0x4CC466) }, Knob, new Vector2(58f, 32f));

    /// <summary>The same style, set from the left edge.</summary>
    public static TextStyle Left(this TextStyle style) => style with { Alignment = Anchor.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = Anchor.Right };

    public static TextStyle In(this TextStyle style, Rgba color) => style with { Color = color };

    private static ButtonLook Bright(Rgba top, Rgba bottom) => new(ButtonFace(top, bottom, 0.4f), Night);

    private static PanelStyle ButtonFace(Rgba top, Rgba bottom, float rim) => new()
    {
        Gradient = new(top, bottom),
        Radius = 12f,
        Outline = new(Rgba.White.WithAlpha(rim)),
        Shadow = new(Rgba.Black.WithAlpha(0.28f), new Vector2(0f, 3f), 5f),
        Padding = new(20f, 0f),
    };
}

/// <summary>A button's face, and the colour of what is written on it.</summary>
public sealed record ButtonLook(PanelStyle Face, Rgba Ink);
