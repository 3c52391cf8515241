namespace Brightport.Engine.Navigation;

public enum RouteStatus
{
    Invalid,
    Partial,
    Complete,
}

/// <summary>A way across a walkable map. Searches fill it again and again.</summary>
public sealed class Route
{
    /// <summary>The first corner is the start.</summary>
    public List<Vector3> Corners { get; } = [];

    public RouteStatus Status { get; internal set; }

    public void Clear()
    {
        Corners.Clear();
        Status = RouteStatus.Invalid;
    }
}
