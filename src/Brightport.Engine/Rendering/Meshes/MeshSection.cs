namespace Brightport.Engine.Rendering.Meshes;

/// <summary>Triangles that lie close together, share a shader and are drawn up to the same distance.</summary>
public readonly record struct MeshSection(Shading Shading, float Reach, Bounds Bounds, int FirstIndex, int IndexCount);
