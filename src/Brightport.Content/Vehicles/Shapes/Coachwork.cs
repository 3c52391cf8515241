using Brightport.Engine.Rendering.Meshes;
using static Brightport.Content.Vehicles.Shapes.Finishes;

namespace Brightport.Content.Vehicles.Shapes;

/// <summary>
/// A four-wheeled body, described as a designer would sketch its side: a tub up to the belt line, with a bonnet that
/// falls to the nose, and a glazed cabin on top. Heights are above the road; lengthwise places are from the middle.
/// </summary>
public sealed partial record Coachwork : VehicleShape
{
    private const float TyreWidth = 0.29f;

    // The collider clears any kerb, and its chin any ramp.
    private const float Clearance = 0.28f;
    private const float ChinClearance = 0.4f;

    public required (float Front, float Rear) Axles { get; init; }

    /// <summary>The height of the underside.</summary>
    public float Sill { get; init; } = 0.22f;

    /// <summary>The height at which the windows begin.</summary>
    public required float Belt { get; init; }

    public required float NoseHeight { get; init; }

    public required float TailHeight { get; init; }

    /// <summary>The height of the cabin. A load space may be taller.</summary>
    public float RoofHeight { get => field > 0f ? field : Size.Y; init; }

    public required (float Foot, float Top) Windscreen { get; init; }

    public required (float Foot, float Top) RearWindow { get; init; }

    /// <summary>Where posts part the side windows.</summary>
    public IReadOnlyList<float> Pillars { get; init; } = [];

    /// <summary>Where the back seat is, if there is one.</summary>
    public float? BackSeat { get; init; }

    /// <summary>Behind the cabin the tub is open to the sky, or to a load space that stands on it.</summary>
    public bool HasBed { get; init; }

    /// <summary>The tub has no end wall, since doors close it.</summary>
    public bool HasOpenTail { get; init; }

    public Paint? DoorPaint { get; init; }

    public Paint? RoofPaint { get; init; }

    public Paint Bumpers { get; init; } = Plastic;

    public Paint Upholstery { get; init; } = Rgba.Hex(0xB79A74);

    /// <summary>What sets this model apart: a load space, a wing, lettering.</summary>
    public Action<MeshBuilder, Coachwork, Paint>? Extras { get; init; }

    public float HalfWidth => Size.X / 2f;

    public float Nose => Size.Z / 2f;

    public float Tail => -Nose;

    public float Floor => Sill + 0.03f;

    public float BedHeight => Sill + 0.32f;

    /// <summary>Half the width of the room inside.</summary>
    public float InnerWall => HalfWidth - WallThickness;

    /// <summary>The middle of the roof's top.</summary>
    public Vector3 Roof => new(0f, RoofHeight, (Windscreen.Top + RearWindow.Top) / 2f);

    public Vector3 SteeringWheel => DriverSeat + new Vector3(0f, 0.38f, 0.44f);

    /// <summary>Its column is its Y, and leans back at the driver.</summary>
    public Pose SteeringWheelPlace => new(SteeringWheel, Quaternion.Euler(-68f, 0f, 0f));

    public override IReadOnlyList<Vector3> Hubs => [.. Pair(Hub(Axles.Front)), .. Pair(Hub(Axles.Rear))];

    public override IEnumerable<Vector3> Hull => new Vector3[]
    {
        new(HalfWidth, MathF.Max(Sill, Clearance), Axles.Front),
        new(HalfWidth, MathF.Max(Sill, Clearance), Axles.Rear),
        new(HalfWidth - 0.08f, ChinClearance, Nose),
        new(HalfWidth - 0.08f, NoseHeight, Nose),
        new(HalfWidth - 0.04f, ChinClearance, Tail),
        new(HalfWidth - 0.04f, HasLoadSpace ? Size.Y : TailHeight, Tail),
        new(HalfWidth, Belt, Windscreen.Foot),
        RoofCorner(Windscreen.Top) with { Y = RoofHeight },
        RoofCorner(RearWindow.Top) with { Y = Size.Y },
    }.SelectMany(Pair);

    /// <summary>
    /// The points round all of the body that shows, which the eye finds it by: the collider's, but down to the underside
    /// that is drawn, below its chin and over its axles.
    /// </summary>
    public IEnumerable<Vector3> Silhouette => new Vector3[]
    {
        new(HalfWidth, Sill, Axles.Front),
        new(HalfWidth, Sill, Axles.Rear),
        new(HalfWidth - 0.08f, Sill + 0.06f, Nose),
        new(HalfWidth - 0.04f, Sill + 0.1f, Tail),
    }.SelectMany(Pair).Concat(Hull);

    public override IEnumerable<Vector3> PassengerSeats =>
        [Mirrored(DriverSeat), .. BackSeat is { } row ? Pair(Mirrored(DriverSeat) with { Z = row }) : []];

    public override IEnumerable<Pose> Views =>
    [
        new(DriverSeat + new Vector3(0f, 0.8f, -0.02f), Quaternion.Euler(7f, 0f, 0f)),
        new(new Vector3(0f, Belt + 0.4f, Windscreen.Foot), Quaternion.Euler(4f, 0f, 0f)),
    ];

    public override Vector3 Engine => new(0f, Belt, (Windscreen.Foot + Nose) / 2f);

    public override IReadOnlyList<Vector3> HeadLamps => Pair(new Vector3(HalfWidth - 0.36f, NoseHeight - 0.15f, Nose));

    public override IReadOnlyList<Vector3> TailLamps =>
        Pair(new Vector3(HalfWidth - (HasBed ? 0.13f : 0.33f), TailHeight - 0.19f, Tail));

    private bool HasLoadSpace => Size.Y > RoofHeight;

    public override void DrawBody(MeshBuilder mesh, Paint paint, bool afar)
    {
        mesh.BothSides(() =>
        {
            DrawTub(mesh, paint, afar);
            DrawCabin(mesh, paint, afar);
            DrawEnds(mesh, afar);
            if (!afar)
            {
                DrawDoors(mesh, paint);
            }
        });
        DrawHeadLamps(mesh, HeadLamp, proud: 0f);
        DrawTailLamps(mesh, TailLamp, proud: 0f);
        Extras?.Invoke(mesh, this, paint);
        if (!afar)
        {
            DrawInterior(mesh);
            DrawNumberPlates(mesh);
        }
    }

    public override void DrawWheel(MeshBuilder mesh, bool afar) => mesh.Wheel(WheelRadius, TyreWidth, afar);

    private static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    private static Vector3[] Pair(Vector3 right) => [Mirrored(right), right];

    private Vector3 Hub(float axle) => new(HalfWidth - TyreWidth / 2f + 0.055f, WheelRadius, axle);
}
