namespace Brightport.Engine.Physics.Geometry;

internal static class Regions
{
    public static Bounds Grown(this Bounds bounds, float margin) =>
        new(bounds.Min - new Vector3(margin), bounds.Max + new Vector3(margin));

    /// <summary>All that the box passes through on its way.</summary>
    public static Bounds Swept(this Bounds bounds, Vector3 motion) =>
        bounds.Including(new Bounds(bounds.Min + motion, bounds.Max + motion));
}
