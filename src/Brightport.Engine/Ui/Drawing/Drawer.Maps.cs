using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Maps;

namespace Brightport.Engine.Ui.Drawing;

internal sealed partial class Drawer
{
    /// <summary>How far a chart's picture may be magnified before it would look blurred.</summary>
    private const float SharpMagnification = 1.5f;

    /// <summary>Draws the shapes that reach into <paramref name="window"/>, which is in the chart's metres.</summary>
    public void Chart(MapChart chart, Matrix3x2 toLocal, Rect window)
    {
        var toScreen = toLocal * State.Transform;
        var pixelsPerMetre = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        if (chart.Picture is { } picture && pixelsPerMetre <= picture.PixelsPerMetre * SharpMagnification)
        {
            Chart(picture, toScreen);
            return;
        }

        var halfPixel = 0.5f / pixelsPerMetre;
        List.Use(null, State.Clip);
        for (var i = 0; i < chart.Shapes.Count; i++)
        {
            if (chart.Shapes[i].Bounds.Intersect(window).Size is { X: > 0f, Y: > 0f })
            {
                Fill(chart.Shapes[i], toScreen, halfPixel);
            }
        }
    }

    /// <summary>The whole picture as one quad; the clip keeps what lies outside the element from being drawn.</summary>
    private void Chart(MapPicture picture, Matrix3x2 toScreen)
    {
        var (area, color) = (picture.Area, Bitmap.Pack(new Vector4(State.Alpha)));
        List.Use(picture.Bitmap, State.Clip);
        List.AddQuad(Corner(0f, 0f), Corner(1f, 0f), Corner(1f, 1f), Corner(0f, 1f));

        // Texture coordinates run from the picture's north-west corner.
        DrawVertex Corner(float u, float v) =>
            new(Vector2.Transform(new Vector2(area.Min.X + u * area.Size.X, area.Max.Y - v * area.Size.Y), toScreen), new(u, v), color);
    }

    /// <summary>A fan, and round it a ring one pixel wide that fades out, for a smooth edge.</summary>
    private void Fill(MapShape shape, in Matrix3x2 toScreen, float halfPixel)
    {
        var color = Bitmap.Pack(Bitmap.Premultiply(shape.Color) * State.Alpha);
        var hub = new DrawVertex(Vector2.Transform(shape.Hub, toScreen), default, color);
        (DrawVertex Inner, DrawVertex Outer) previous = default;
        for (var i = 0; i <= shape.Corners.Length; i++)
        {
            var index = i % shape.Corners.Length;
            var (corner, mitre) = (shape.Corners[index], shape.Mitres[index] * halfPixel);
            var inner = new DrawVertex(Vector2.Transform(corner - mitre, toScreen), default, color);
            var outer = new DrawVertex(Vector2.Transform(corner + mitre, toScreen), default, Color: 0);
            if (i > 0)
            {
                List.AddTriangle(hub, previous.Inner, inner);
                List.AddQuad(previous.Inner, previous.Outer, outer, inner);
            }

            previous = (inner, outer);
        }
    }
}
