using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Engine.Rendering.Lighting;

/// <summary>A box in which things that move get the same warm light as scenery that was built as indoors.</summary>
public sealed class LitRoom : RenderComponent
{
    /// <summary>In the object's space.</summary>
    public required Bounds Space { get; init; }

    internal bool Contains(Vector3 point) => Space.Contains(Owner.Pose.ToLocal(point));

    internal override void Submit(DrawList list) => list.AddRoom(this);
}
