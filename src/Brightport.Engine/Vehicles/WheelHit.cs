using Brightport.Engine.Physics;

namespace Brightport.Engine.Vehicles;

/// <summary>Where a wheel stands on the ground.</summary>
/// <param name="Load">Newtons that it bears.</param>
/// <param name="ForwardSlip">Positive when it spins, −1 when it is locked.</param>
/// <param name="SidewaysSlip">Positive when it slides to the right; 1 at 45 degrees.</param>
public readonly record struct WheelHit(
    Collider Collider, Vector3 Point, Vector3 Normal, float Load, float ForwardSlip, float SidewaysSlip);
