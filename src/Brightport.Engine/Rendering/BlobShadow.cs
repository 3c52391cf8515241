using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Engine.Rendering;

/// <summary>A soft dark patch in its object's ground plane, for things that move.</summary>
public sealed class BlobShadow : RenderComponent
{
    /// <summary>Width and length out to where it has faded away: about a metre more than the thing itself.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Where the ground is, in the object's space.</summary>
    public Vector3 Offset { get; set; }

    public float Strength { get; set; } = 0.6f;

    internal override void Submit(DrawList list) => list.AddShadow(this);
}
