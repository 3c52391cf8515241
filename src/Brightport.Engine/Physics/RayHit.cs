namespace Brightport.Engine.Physics;

/// <summary>What a cast met. After a miss the point and normal are zero, and there is no collider to ask for.</summary>
public readonly struct RayHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    private readonly Collider? _collider = collider;

    public bool IsHit => _collider is not null;

    public Collider Collider => _collider ?? throw new InvalidOperationException("The cast hit nothing.");

    /// <summary>On the collider's surface, for a sphere cast too.</summary>
    public Vector3 Point { get; } = point;

    public Vector3 Normal { get; } = normal;

    /// <summary>How far the ray, or the sphere's centre, had travelled.</summary>
    public float Distance { get; } = distance;

    public Body? Body => _collider?.Body;

    /// <summary>The object of the collider's body, else the collider's own.</summary>
    public SceneObject Object => Collider.Object;
}
