namespace Brightport.Game.World.Sight;

/// <summary>Where the way to a tracked object leaves the view, for an indicator at the screen's edge.</summary>
public readonly record struct FrustumIntersection
{
    /// <summary>The object lies beyond an edge of the screen.</summary>
    public bool IsIntersect { get; init; }

    /// <summary>How far short of the object the indicator stops. The caller sets it.</summary>
    public float OffsetRadius { get; init; }

    /// <summary>Metres above the object's origin at which the indicator stands and its distance is counted. The caller sets it.</summary>
    public float Lift { get; init; }

    public Vector3 WorldPosition { get; init; }

    public Vector2 Pivot { get; init; }

    /// <summary>Degrees by which to turn an arrow that points up.</summary>
    public float Rotation { get; init; }

    public float IntersectionDistance { get; init; }

    /// <summary>Metres from the eyes to the object, less the offset: the distance that the player is shown.</summary>
    public float TargetDistance { get; init; }
}
