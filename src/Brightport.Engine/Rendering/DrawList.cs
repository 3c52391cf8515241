/*
 * Gathers the submitted components of four kinds in a single list, in the order in which they
 * arrive, without culling, sorting or clearing.
 */
using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Engine.Rendering;

/// <summary>What one camera sees in one frame.</summary>
public sealed class DrawList
{
    public List<RenderComponent> Items { get; } = [];

    internal void AddMesh(MeshRenderer renderer) => Items.Add(renderer);

    internal void AddShadow(BlobShadow shadow) => Items.Add(shadow);

    internal void AddLight(Light light) => Items.Add(light);

    internal void AddRoom(LitRoom room) => Items.Add(room);
}
