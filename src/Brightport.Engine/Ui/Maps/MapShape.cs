namespace Brightport.Engine.Ui.Maps;

/// <summary>A filled outline, every corner of which can be seen from its hub.</summary>
public sealed class MapShape
{
    private const float LeastMitreCosine = 0.5f;

    /// <param name="corners">In either direction.</param>
    /// <param name="hub">A convex outline needs none.</param>
    public MapShape(IEnumerable<Vector2> corners, Rgba color, Vector2? hub = null)
    {
        Corners = [.. corners];
        Color = color;
        Bounds = Rect.Between(Corners.Aggregate(Vector2.Min), Corners.Aggregate(Vector2.Max));
        Hub = hub ?? Corners.Aggregate(Vector2.Add) / Corners.Length;
        Mitres = [.. Corners.Select((_, i) => MitreAt(i))];
    }

    internal Vector2[] Corners { get; }

    /// <summary>How each corner moves when the outline grows by 1.</summary>
    internal Vector2[] Mitres { get; }

    internal Vector2 Hub { get; }

    internal Rgba Color { get; }

    internal Rect Bounds { get; }

    private Vector2 MitreAt(int index)
    {
        var (before, corner, after) =
            (Corners[(index + Corners.Length - 1) % Corners.Length], Corners[index], Corners[(index + 1) % Corners.Length]);
        var side = Outwards(before, corner);
        var between = (side + Outwards(corner, after)).Normalized;
        return between / MathF.Max(Vector2.Dot(between, side), LeastMitreCosine);
    }

    private Vector2 Outwards(Vector2 from, Vector2 to)
    {
        var normal = new Vector2(to.Y - from.Y, from.X - to.X).Normalized;
        return Vector2.Dot(normal, from - Hub) < 0f ? -normal : normal;
    }
}
