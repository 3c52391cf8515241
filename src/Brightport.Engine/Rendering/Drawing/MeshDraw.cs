using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Engine.Rendering.Drawing;

/// <summary>One call to the graphics card: a run of a mesh's indices.</summary>
/// <param name="Order">Lower is drawn first.</param>
public readonly record struct MeshDraw(
    MeshRenderer Renderer, Mesh Mesh, Shading Shading, int FirstIndex, int IndexCount, float Order, bool Indoors = false)
{
    /// <summary>Adds the draw to a list, as part of the last one if it carries straight on from there.</summary>
    internal void AppendTo(List<MeshDraw> draws)
    {
        if (draws.Count > 0 && draws[^1] is var last && last.Renderer == Renderer && last.Shading == Shading
            && last.FirstIndex + last.IndexCount == FirstIndex)
        {
            draws[^1] = last with { IndexCount = last.IndexCount + IndexCount, Order = MathF.Min(last.Order, Order) };
            return;
        }

        draws.Add(this);
    }
}
