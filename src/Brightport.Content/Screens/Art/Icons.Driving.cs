/*
 * Adds driving symbols to the shared icon set, using the painting helpers and the pen width that
 * the class declares for all its parts. Outlines are stroked, solid shapes go through Rounded or
 * Cut, and the two radio icons share one painter method so that their notes stay alike.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

// The controls of a car.
public static partial class Icons
{
    public static Sprite Horn { get; } = Icon(p =>
    {
        Rounded(p, Shape.Path("M2 10.5 H8 Q13 10.5 16 6 V18 Q13 13.5 8 13.5 H2 Z"));
        p.Stroke(Shape.Path("M19.5 8.5 L22 7 M20 12 H23 M19.5 15.5 L22 17"), 1.8f, Rgba.White);
    });

    public static Sprite Beacon { get; } = Icon(p =>
    {
        Rounded(p, Shape.Path("M7 17 V13 C7 6.5 17 6.5 17 13 V17 Z"));
        p.Stroke(Shape.Path("M4.5 21 H19.5 M12 2 V4 M3.5 6 L5 7.5 M20.5 6 L19 7.5"), Pen, Rgba.White);
    });

    public static Sprite RadioOn { get; } = Icon(Note);

    public static Sprite RadioOff { get; } = Icon(p =>
    {
        Note(p);
        // Clears a band 5.5 wide through the note before the 2.2 red line goes in, leaving a gap
        // of 1.65 on each side. The other order would wipe out the line.
        p.Erase(Shape.Line(2f, 3f, 22f, 21f).Stroked(5.5f));
        p.Line(Pen, Theme.Red, 2f, 3f, 22f, 21f);
    });

    public static Sprite HandBrake { get; } = Icon(p =>
    {
        p.Stroke(Shape.Circle(12f, 12f, 7f), 1.8f, Rgba.White);
        // Runs 42 degrees either side of 0, and the next arc 42 either side of 180, so the two
        // brackets mirror each other.
        p.Stroke(Shape.Arc(12f, 12f, 10.6f, -42f, 42f), 1.8f, Rgba.White);
        p.Stroke(Shape.Arc(12f, 12f, 10.6f, 138f, 222f), 1.8f, Rgba.White);
        // The second piece, only 0.1 long, is the dot of the exclamation mark.
        p.Stroke(Shape.Path("M12 8.3 V12.3 M12 15.6 V15.7"), Pen, Rgba.White);
    });

    public static Sprite Accelerator { get; } = Cut("M8.5 2 H15.5 L17.5 22 H6.5 Z", "M12 6 V18");

    public static Sprite BrakePedal { get; } = Cut("M2.5 6.5 H21.5 V17.5 H2.5 Z", "M7 10 V14 M12 10 V14 M17 10 V14");

    public static Sprite WayOut { get; } = Drawn("M12 3.5 H4 V20.5 H12 M10 12 H21 M17 7.5 L21.5 12 L17 16.5");

    private static void Note(Painter p)
    {
        p.Stroke(Shape.Path("M9 18 V5.5 L19.5 3 V15.5"), Pen, Rgba.White);
        p.Circle(6.4f, 18.2f, 3.5f, Rgba.White);
        p.Circle(16.9f, 15.7f, 3.5f, Rgba.White);
    }
}
