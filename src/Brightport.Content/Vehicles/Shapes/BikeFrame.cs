/*
 * Gives a motorbike's measures and draws it from them. X is to the right, Y up and Z forward, with
 * the origin on the ground midway between the wheels. DrawBody draws the parts on the middle line,
 * then has DrawMetalwork mirrored, so that method's numbers are for the right side only. Lamps,
 * hubs, grip and foot peg are read by the drawing as well as offered to others, so moving one
 * moves both.
 */
using Brightport.Engine.Rendering.Meshes;
using static Brightport.Content.Vehicles.Shapes.Finishes;

namespace Brightport.Content.Vehicles.Shapes;

/// <summary>A motorbike for one.</summary>
public sealed record BikeFrame : VehicleShape
{
    /// <summary>
    /// Half the distance between the hubs, which are 1.44 apart.
    /// </summary>
    private const float Axle = 0.72f;

    private static readonly Vector3 Headstock = new(0f, 0.98f, 0.42f);

    /// <summary>The right one.</summary>
    public static Vector3 Grip => new(0.3f, 1.1f, 0.26f);

    /// <inheritdoc cref="Grip"/>
    public static Vector3 FootPeg => new(0.22f, 0.34f, -0.08f);

    /// <summary>
    /// Front first: the fork is drawn from the first hub and the rear arm from the second.
    /// </summary>
    public override IReadOnlyList<Vector3> Hubs => [new(0f, WheelRadius, Axle), new(0f, WheelRadius, -Axle)];

    /// <summary>
    /// Sixteen points: two sides, four heights, two ends. A point's X is a share of the length and
    /// its Y a height, so (0.5, 0.4) at the back on the right gives half the width, 0.4 up, and
    /// half the length behind the middle.
    /// </summary>
    public override IEnumerable<Vector3> Hull =>
        from side in (float[])[-0.5f, 0.5f]
        from point in (Vector2[])[new(0.28f, 0.3f), new(0.5f, 0.4f), new(0.5f, 0.8f), new(0.2f, Size.Y)]
        from end in (float[])[-1f, 1f]
        select new Vector3(side * Size.X, point.Y, end * point.X * Size.Z);

    public override IEnumerable<Vector3> PassengerSeats => [];

    public override IEnumerable<Pose> Views => [new(DriverSeat + new Vector3(0f, 0.6f, 0.24f), Quaternion.Euler(16f, 0f, 0f))];

    public override Vector3 Engine => new(0f, 0.7f, 0.1f);

    public override IReadOnlyList<Vector3> HeadLamps => [new(0f, 0.92f, 0.66f)];

    public override IReadOnlyList<Vector3> TailLamps => [new(0f, 0.85f, -0.96f)];

    public override void DrawBody(MeshBuilder mesh, Paint paint, bool afar)
    {
        // The outlines are side views: a point's first number is its Z, the second its height.
        // Extrusion adds the width.
        ReadOnlySpan<Vector2> tank =
            [new(-0.14f, 0.7f), new(-0.1f, 0.86f), new(0.12f, 0.99f), new(0.36f, 0.97f), new(0.42f, 0.72f)];
        ReadOnlySpan<Vector2> tail =
            [new(-0.1f, 0.56f), new(-0.1f, 0.74f), new(-0.55f, 0.76f), new(-0.66f, 0.9f), new(-0.95f, 0.92f),
            new(-0.95f, 0.8f)];
        ReadOnlySpan<Vector2> cowl =
            [new(0.42f, 0.8f), new(0.42f, 1.08f), new(0.52f, 1.08f), new(0.66f, 0.99f), new(0.64f, 0.8f)];
        // The last point, right above the axle at 0.72, lifts the underside into an arch over the
        // wheel.
        ReadOnlySpan<Vector2> mudguard =
            [new(0.44f, 0.6f), new(0.58f, 0.74f), new(0.86f, 0.75f), new(1f, 0.64f), new(0.72f, 0.69f)];
        mesh.Extrusion(tank, 0.32f, paint);
        mesh.Extrusion(tail, 0.24f, paint);
        mesh.Extrusion(cowl, 0.28f, paint);
        mesh.Extrusion(mudguard, 0.16f, paint);
        // The block's base is lowered by its own thickness, so that its top is level with the seat
        // point.
        mesh.Block(DriverSeat + new Vector3(0f, -0.07f, -0.04f), new Vector3(0.28f, 0.07f, 0.52f), Rubber);
        mesh.Box(new Vector3(0f, 0.46f, 0.06f), new Vector3(0.3f, 0.42f, 0.52f), Plastic);
        DrawHeadLamps(mesh, HeadLamp, proud: 0f);
        DrawTailLamps(mesh, TailLamp, proud: 0f);
        mesh.BothSides(() => DrawMetalwork(mesh, afar));
    }

    /// <summary>
    /// The foot meets the cowl's slope, which is about 1.06 high at that Z.
    /// </summary>
    public override void DrawGlass(MeshBuilder mesh, Paint paint) =>
        mesh.Beam(new Vector3(0f, 1.06f, 0.55f), new Vector3(0f, 1.26f, 0.44f), new Vector2(0.26f, 0.01f), paint);

    public override void DrawWheel(MeshBuilder mesh, bool afar) => mesh.BothSides(() =>
    {
        // Moved out by half its width, so that the half and its mirror image meet in the middle as
        // a tyre 0.14 wide.
        using (mesh.At(Vector3.Right * 0.035f))
        {
            mesh.Wheel(WheelRadius, 0.07f, afar);
        }
    });

    /// <summary>
    /// The size grows by proud as a whole, half of it on each side. To draw over the lamp already
    /// on the body, it has to be above zero, or the faces coincide.
    /// </summary>
    public override void DrawHeadLamps(MeshBuilder mesh, Paint paint, float proud) =>
        mesh.Box(HeadLamps[0], new Vector3(0.2f, 0.12f, 0.04f) + new Vector3(proud), paint);

    public override void DrawTailLamps(MeshBuilder mesh, Paint paint, float proud) =>
        mesh.Box(TailLamps[0], new Vector3(0.18f, 0.07f, 0.04f) + new Vector3(proud), paint);

    private void DrawMetalwork(MeshBuilder mesh, bool afar)
    {
        var side = Vector3.Right * 0.1f;
        mesh.Beam(Hubs[0] + side, Headstock + side, 0.045f, Chrome);
        mesh.Beam(Headstock + Vector3.Up * 0.08f, Grip, 0.03f, Chrome);
        // From far off the fork and handlebar are enough; the small parts below are left out.
        if (afar)
        {
            return;
        }

        mesh.Tube(Grip - new Vector3(0.05f, 0f, -0.025f), Grip + new Vector3(0.06f, 0f, -0.03f), 0.025f, Rubber);
        mesh.Beam(Hubs[1] + side, new Vector3(side.X, 0.42f, -0.15f), new Vector2(0.04f, 0.08f), Plastic);
        mesh.Tube(new Vector3(0.18f, 0.3f, -0.15f), new Vector3(0.18f, 0.52f, -0.88f), 0.035f, Chrome, endRadius: 0.06f);
        mesh.Tube(new Vector3(0.15f, 0.42f, 0.04f), new Vector3(0.19f, 0.42f, 0.04f), 0.12f, Chrome, sides: 8);
        mesh.Box(FootPeg, new Vector3(0.16f, 0.03f, 0.05f), Rubber);
        mesh.Box(new Vector3(0.05f, 1.09f, 0.43f), new Vector3(0.08f, 0.02f, 0.08f), Glow(0xBFE3EE), Faces.Top);
    }
}
