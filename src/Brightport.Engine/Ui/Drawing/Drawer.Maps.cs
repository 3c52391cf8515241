using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Maps;

namespace Brightport.Engine.Ui.Drawing;

internal sealed partial class Drawer
{
    /// <summary>Draws the shapes that reach into <paramref name="window"/>, which is in the chart's metres.</summary>
    public void Chart(MapChart chart, Matrix3x2 toLocal, Rect window)
    {
        var toScreen = toLocal * State.Transform;
        var halfPixel = 0.5f / MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        List.Use(null, State.Clip);
        for (var i = 0; i < chart.Shapes.Count; i++)
        {
            if (chart.Shapes[i].Bounds.Intersect(window).Size is { X: > 0f, Y: > 0f })
            {
                Fill(chart.Shapes[i], toScreen, halfPixel);
            }
        }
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
