using Brightport.Content.Vehicles.Shapes;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.Vehicles;

/// <summary>The meshes that all vehicles of one model share. Each paint is made when it is first asked for.</summary>
public sealed class CarMeshes
{
    private const float LitLampProud = 0.012f;

    /// <summary>On a vehicle that is only to be looked at; those on the road have numbers of their own.</summary>
    private const string ShowroomNumber = "BP 741";

    private readonly CarModel _model;
    private readonly Lazy<(Mesh Near, Mesh Far)>[] _painted;

    internal CarMeshes(CarModel model)
    {
        _model = model;
        _painted =
            [.. model.Paints.Select((_, paint) => new Lazy<(Mesh, Mesh)>(() => (Rolling(paint), Still(paint, afar: true))))];
        Glass = Mesh.Build(mesh => Shape.DrawGlass(mesh, Finishes.Gloss(0x5F87A6)));
        HeadLamps = Mesh.Build(mesh => Shape.DrawHeadLamps(mesh, Finishes.Glow(0xFFFBE8), LitLampProud));
        TailLamps = Mesh.Build(mesh => Shape.DrawTailLamps(mesh, Finishes.Glow(0xFF3B30), LitLampProud));
    }

    public Mesh Glass { get; }

    /// <summary>Lit, to be drawn over the unlit ones.</summary>
    public Mesh HeadLamps { get; }

    /// <inheritdoc cref="HeadLamps"/>
    public Mesh TailLamps { get; }

    private VehicleShape Shape => _model.Shape;

    /// <summary>
    /// In the near mesh the body is on bone 0, each wheel on a bone of its own, and after them the steering wheel, if the
    /// vehicle has one.
    /// </summary>
    public (Mesh Near, Mesh Far) Painted(int paint) => _painted[paint].Value;

    public int SteeringWheelBone => Shape.Hubs.Count + 1;

    internal Mesh Still(int paint, bool afar) => Mesh.Build(mesh =>
    {
        Shape.DrawBody(mesh, Finishes.Gloss(_model.Paints[paint]), afar);
        if (!afar)
        {
            Shape.DrawGlass(mesh, Finishes.DarkGlass);
        }

        foreach (var hub in Shape.Hubs)
        {
            using (mesh.At(hub))
            {
                DrawWheel(mesh, hub, afar);
            }
        }

        if (!afar && Shape is Coachwork car)
        {
            using (mesh.At(car.SteeringWheelPlace))
            {
                car.DrawSteeringWheel(mesh);
            }

            car.DrawRegistration(mesh, ShowroomNumber);
        }
    });

    private Mesh Rolling(int paint) => Mesh.Build(mesh =>
    {
        Shape.DrawBody(mesh, Finishes.Gloss(_model.Paints[paint]), afar: false);
        foreach (var (index, hub) in Shape.Hubs.Index())
        {
            using (mesh.OnBone(index + 1))
            {
                DrawWheel(mesh, hub, afar: false);
            }
        }

        if (Shape is Coachwork car)
        {
            using (mesh.OnBone(SteeringWheelBone))
            {
                car.DrawSteeringWheel(mesh);
            }
        }
    });

    private void DrawWheel(MeshBuilder mesh, Vector3 hub, bool afar)
    {
        using (mesh.Scaled(new Vector3(hub.X < 0f ? -1f : 1f, 1f, 1f)))
        {
            Shape.DrawWheel(mesh, afar);
        }
    }
}
