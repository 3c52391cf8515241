using Brightport.Engine.Physics;

namespace Brightport.Game.World.Markers;

/// <summary>The mass that the damage rules reckon with, in place of the body's own.</summary>
public sealed class VirtualMass : Component
{
    public float Mass { get; set; }

    public static float Of(Body body) => body.Owner.Find<VirtualMass>()?.Mass ?? body.Mass;
}
