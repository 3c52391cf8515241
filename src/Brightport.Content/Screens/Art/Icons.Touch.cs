/*
 * Adds stick figures to the icon set, each a head and a few bent lines that meet at shared joints.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

// Little figures for the touch buttons.
public static partial class Icons
{
    public static Sprite Jump { get; } = Icon(painter =>
    {
        painter.Circle(13.5f, 3.5f, 2.3f, Rgba.White);
        painter.Line(2.2f, Rgba.White, 5.5f, 9.5f, 8.5f, 7.2f, 12.6f, 7.8f, 16.5f, 9.2f, 19.5f, 5.5f);
        // The back joins the shoulder (12.6, 7.8) to the hip (11.3, 13). Both points recur in the
        // arms and legs, so a joint has to be moved in each line that uses it.
        painter.Line(2.8f, Rgba.White, 12.6f, 7.8f, 11.3f, 13f);
        painter.Line(2.2f, Rgba.White, 5f, 17.5f, 9.2f, 17f, 11.3f, 13f, 15.8f, 13.8f, 15f, 18f);
        painter.Line(1.6f, Rgba.White, 6f, 22.5f, 18f, 22.5f);
    });

    public static Sprite Crouch { get; } = Icon(painter =>
    {
        painter.Circle(14.5f, 5.5f, 2.3f, Rgba.White);
        // Here the shoulder is (12.3, 9.3) and the hip (8, 15), shared with the arm and the leg
        // below.
        painter.Line(2.8f, Rgba.White, 12.3f, 9.3f, 8f, 15f);
        painter.Line(2.2f, Rgba.White, 12.3f, 9.3f, 15.3f, 12f, 19f, 11.2f);
        painter.Line(2.2f, Rgba.White, 8f, 15f, 14f, 15.8f, 11f, 20.5f, 14.5f, 20.5f);
    });
}
