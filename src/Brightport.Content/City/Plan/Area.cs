namespace Brightport.Content.City.Plan;

/// <summary>A rectangle of the map. X runs east and the vectors' Y runs north, as the world's Z does.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Area(float west, float south, float east, float north)
        : this(new Vector2(west, south), new Vector2(east, north))
    {
    }

    public Vector2 Center => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    public static Area Between(Vector2 corner, Vector2 opposite) =>
        new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    /// <summary>0 inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Min, Max));

    public Bounds Spanning(float bottom, float top) => new(Min.AtHeight(bottom), Max.AtHeight(top));
}
