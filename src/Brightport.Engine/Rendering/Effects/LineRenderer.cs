/*
 * Submits nothing when both ends are all but clear; otherwise feeds the two ends to a new Ribbon,
 * whose second Add yields one camera-facing quad.
 */
using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Engine.Rendering.Effects;

/// <summary>A straight, unlit line between two points of the world.</summary>
public sealed class LineRenderer : RenderComponent
{
    private const float Invisible = 1f / 255f;

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public float StartWidth { get; set; } = 0.03f;

    public float EndWidth { get; set; } = 0.03f;

    public Rgba StartColor { get; set; } = Rgba.White;

    public Rgba EndColor { get; set; } = Rgba.White;

    public Blending Blending { get; init; } = Blending.Transparent;

    internal override void Submit(DrawList list)
    {
        // The larger alpha decides, so a line that runs from 0.5 to 0 is still drawn.
        if (MathF.Max(StartColor.A, EndColor.A) < Invisible)
        {
            return;
        }

        var ribbon = new Ribbon(list.World.Sprites, list.Eye.Position, Blending);
        ribbon.Add(From, To - From, StartWidth, StartColor);
        ribbon.Add(To, To - From, EndWidth, EndColor);
    }
}
