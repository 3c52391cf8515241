namespace Brightport.Engine.Physics.Geometry;

/// <summary>How a shape stands to an obstacle.</summary>
/// <param name="Distance">Between the surfaces, negative when they overlap; for a cast, the way travelled.</param>
/// <param name="Point">On the obstacle.</param>
/// <param name="Normal">From the obstacle towards the shape.</param>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);
