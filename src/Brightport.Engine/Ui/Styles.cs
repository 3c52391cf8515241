namespace Brightport.Engine.Ui;

/// <summary>At 0 degrees it runs from left to right, at 90 from top to bottom.</summary>
public readonly record struct Gradient(Rgba From, Rgba To, float Angle = 90f);

/// <summary>Only a panel's shadow is blurred; that of a text or an image is a crisp copy.</summary>
public readonly record struct Shadow(Rgba Color, Vector2 Offset, float Blur = 0f);

public readonly record struct Outline(Rgba Color, float Width = 1f);

public sealed record PanelStyle
{
    public static PanelStyle None { get; } = new() { Color = Rgba.Clear };

    /// <summary>Multiplies the gradient, if there is one.</summary>
    public Rgba Color { get; init; } = Rgba.White;

    public Gradient? Gradient { get; init; }

    /// <summary>Held to half the shorter side, so a large one makes a pill or a disc.</summary>
    public float Radius { get; init; }

    public Outline? Outline { get; init; }

    public Shadow? Shadow { get; init; }

    public Insets Padding { get; init; }
}

public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.Regular)
{
    public Rgba Color { get; init; } = Rgba.White;

    /// <summary>Where the text sits in its label; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    public Shadow? Shadow { get; init; }

    /// <summary>In ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Extra room between letters, in ems.</summary>
    public float Spacing { get; init; }

    public bool Wraps { get; init; } = true;

    /// <summary>A text too large for its label is set smaller, down to half its size.</summary>
    public bool ShrinksToFit { get; init; } = true;
}

/// <summary>With no knob, a slider is a plain bar.</summary>
public sealed record SliderStyle(PanelStyle Track, PanelStyle Fill, PanelStyle? Knob = null)
{
    /// <summary>The track's share of the slider's height.</summary>
    public float Thickness { get; init; } = 1f;
}

public sealed record ToggleStyle(PanelStyle Off, PanelStyle On, PanelStyle Knob, Vector2 Size);
