/*
 * Hands its bounds to the drawer with a look that is either copied from a style or given as a
 * plain colour and radius.
 */
using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

/// <summary>A filled rectangle with rounded corners.</summary>
public class Panel : Graphic
{
    public Panel(PanelStyle style)
        : base(nameof(Panel))
    {
        Restyle(style);
        // Set only on construction, so a later Restyle does not move the content.
        Padding = style.Padding;
    }

    public Panel(Rgba color, float radius = 0f)
        : base(nameof(Panel)) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    public Outline? Outline { get; set; }

    /// <summary>Takes on the look of a style; the padding stays.</summary>
    public void Restyle(PanelStyle style) =>
        (Color, Gradient, Radius, Outline, Shadow) = (style.Color, style.Gradient, style.Radius, style.Outline, style.Shadow);

    /// <summary>
    /// The gradient is given the panel's own bounds to run across.
    /// </summary>
    private protected override void DrawGraphic(Drawer drawer) =>
        drawer.Panel(Bounds, Radius, new Ink(Color, Gradient, Bounds), Outline, Shadow);
}
