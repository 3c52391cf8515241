using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

/// <summary>A blind whose slats close one after another, from the left, until its colour covers everything.</summary>
public sealed class TransitionEffect() : Graphic(nameof(TransitionEffect))
{
    private const int Slats = 16;

    /// <summary>The share of the whole transition in which one slat closes.</summary>
    private const float SlatShare = 0.5f;

    /// <summary>From 0, when nothing is hidden, to 1.</summary>
    public float Factor { get; set; }

    private protected override void DrawGraphic(Drawer drawer)
    {
        // Slats overlap a little, so that no seam shows between closed ones.
        var pitch = Bounds.Size.X / Slats;
        for (var i = 0; i < Slats; i++)
        {
            var start = (1f - SlatShare) * i / (Slats - 1);
            var width = (pitch + 4f) * Scalar.Fraction(start, start + SlatShare, Factor);
            if (width > 0f)
            {
                drawer.Panel(new Rect((i + 0.5f) * pitch - width / 2f, -2f, width, Bounds.Size.Y + 4f), 0f, new Ink(Color));
            }
        }
    }
}
