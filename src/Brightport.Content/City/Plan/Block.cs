namespace Brightport.Content.City.Plan;

/// <summary>The land between four streets. Columns count from the west and rows from the south.</summary>
public sealed record Block(int Column, int Row, District District, IReadOnlyList<Lot> Lots)
{
    /// <summary>The side of the square that the lots share.</summary>
    public const float Size = StreetGrid.Pitch - 2f * StreetGrid.BuildingLine;

    public Vector2 Center => CenterOf(Column, Row);

    /// <summary>Out to the kerb.</summary>
    public Area Area => new Area(Center, Center).Grown(StreetGrid.Pitch / 2f - StreetGrid.KerbLine);

    public static Vector2 CenterOf(int column, int row) =>
        StreetGrid.Area.Min + new Vector2(column + 0.5f, row + 0.5f) * StreetGrid.Pitch;

    /// <summary>The frame that a lot filling the whole block would have if it fronted on that side.</summary>
    public static Pose FrameOf(Vector2 center, Side side)
    {
        var inwards = Quaternion.Yaw(90f * (int)side);
        return new Pose(center.AtHeight(StreetGrid.KerbHeight) + inwards * new Vector3(0f, 0f, -Size / 2f), inwards);
    }

    public Pose Front(Side side) => FrameOf(Center, side);
}

/// <summary>The sides of a block, clockwise.</summary>
public enum Side
{
    South,
    West,
    North,
    East,
}
