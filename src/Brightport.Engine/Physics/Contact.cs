namespace Brightport.Engine.Physics;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Own">The receiver's collider.</param>
/// <param name="Collider">The other side's collider.</param>
/// <param name="Normal">From the other collider towards the receiver.</param>
/// <param name="RelativeVelocity">
/// The other's velocity minus the receiver's, from before the step was solved: in an impact it runs along the normal.
/// </param>
public readonly record struct Contact(Collider Own, Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>
    /// The other's own velocity, from before the solve too. Afterwards its body has only what the impact left it.
    /// </summary>
    public Vector3 Velocity { get; init; }

    /// <summary>
    /// The whole impulse on the receiver that takes away the closing speed along the normal, in newton seconds: what an
    /// impact without bounce gives. Zero while the two part or slide.
    /// </summary>
    public Vector3 Impulse { get; init; }

    /// <summary>How many points the two touch at in this step; at least 1.</summary>
    public int ContactCount { get; init; } = 1;

    /// <summary>The other side's body.</summary>
    public Body? Body => Collider.Body;

    /// <summary>The object of the other side's body, else that of its collider.</summary>
    public SceneObject Object => Collider.Object;

    /// <summary>How fast the two were closing, in metres a second.</summary>
    public float ImpactSpeed => Vector3.Dot(RelativeVelocity, Normal);

    internal Contact Mirrored => new(Collider, Own, Point, -Normal, -RelativeVelocity)
    {
        Velocity = Velocity - RelativeVelocity,
        Impulse = -Impulse,
        ContactCount = ContactCount,
    };
}
