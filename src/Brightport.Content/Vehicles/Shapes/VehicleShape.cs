using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.Vehicles.Shapes;

/// <summary>How a vehicle looks and where things are on it. It stands on the origin and faces +Z.</summary>
public abstract record VehicleShape
{
    public required Vector3 Size { get; init; }

    public float WheelRadius { get; init; } = 0.35f;

    /// <summary>From the front to the rear, left before right.</summary>
    public abstract IReadOnlyList<Vector3> Hubs { get; }

    /// <summary>The points that its collider is stretched round.</summary>
    public abstract IEnumerable<Vector3> Hull { get; }

    /// <summary>Where the driver's hips rest.</summary>
    public required Vector3 DriverSeat { get; init; }

    public abstract IEnumerable<Vector3> PassengerSeats { get; }

    /// <summary>The fixed views of the driving camera.</summary>
    public abstract IEnumerable<Pose> Views { get; }

    /// <summary>Where smoke and fire come out.</summary>
    public abstract Vector3 Engine { get; }

    public abstract IReadOnlyList<Vector3> HeadLamps { get; }

    public abstract IReadOnlyList<Vector3> TailLamps { get; }

    /// <summary>All but the wheels, the steering wheel and the glass. From afar, small things and the inside are left out.</summary>
    public abstract void DrawBody(MeshBuilder mesh, Paint paint, bool afar);

    public abstract void DrawGlass(MeshBuilder mesh, Paint paint);

    /// <summary>About the origin, with its axle along X and its outside to the right.</summary>
    public abstract void DrawWheel(MeshBuilder mesh, bool afar);

    /// <param name="proud">How far they stand out beyond the unlit ones.</param>
    public abstract void DrawHeadLamps(MeshBuilder mesh, Paint paint, float proud);

    /// <inheritdoc cref="DrawHeadLamps"/>
    public abstract void DrawTailLamps(MeshBuilder mesh, Paint paint, float proud);
}
