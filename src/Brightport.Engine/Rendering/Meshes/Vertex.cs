using System.Runtime.InteropServices;

namespace Brightport.Engine.Rendering.Meshes;

/// <summary>Laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>Metres along and up the face; for windows, bays and storeys.</summary>
    public Vector2 Pattern;

    public uint Color;
    public Surface Surface;
    public byte Bone;

    /// <summary>1 where room light replaces the light of the sky.</summary>
    public byte Indoors;

    /// <summary>The same for all vertices of a wall, so that walls differ in their details.</summary>
    public byte Variation;
}
