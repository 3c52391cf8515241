namespace Brightport.Content.People.Shape;

/// <summary>A level cut through a trunk, a head or a hat: a rectangle with its corners taken off.</summary>
internal readonly record struct Slice(float Y, float HalfWidth, float HalfDepth, float Z = 0f)
{
    private const float Flat = 0.66f;

    /// <summary>How far the corners beside the front hang below it, as a hairline does at the temples.</summary>
    public float SideDrop { get; init; }

    public float BackDrop { get; init; }

    /// <summary>Fills in four corners or eight, clockwise seen from above.</summary>
    public void Outline(Span<Vector3> corners)
    {
        ReadOnlySpan<Vector3> left = corners.Length == 4
            ? [new(-1f, BackDrop, -1f), new(-1f, 0f, 1f)]
            : [new(-Flat, BackDrop, -1f), new(-1f, BackDrop, -Flat), new(-1f, SideDrop, Flat), new(-Flat, 0f, 1f)];
        for (var i = 0; i < left.Length; i++)
        {
            corners[i] = new Vector3(left[i].X * HalfWidth, Y - left[i].Y, Z + left[i].Z * HalfDepth);
            corners[^(i + 1)] = Anatomy.Mirrored(corners[i]);
        }
    }
}
