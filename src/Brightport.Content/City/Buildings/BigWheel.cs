/*
 * Makes a big wheel in two halves: Create returns a moving scene object, with the rim on the hub
 * and the cabins as its children, while Trestle adds the fixed legs and a light to a parcel. On
 * each frame the hub turns and the cabins turn back by as much. Trestle builds round its own
 * origin, so its parcel must be placed at Foot for the legs to meet the hub.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Buildings;

/// <summary>The wheel at the end of the pier. Its object is the hub; it turns slowly while its cabins hang level.</summary>
internal sealed class BigWheel(SceneObject[] cabins) : Component
{
    private const int CabinCount = 16;
    private const float Radius = 20f;
    /// <summary>
    /// The lowest spoke ends 6 above the foot and a cabin reaches 3 below its spoke, which leaves 3
    /// clear.
    /// </summary>
    private const float HubHeight = Radius + 6f;
    private const float HalfWidth = 1.4f;
    private const float DegreesPerSecond = 3f;

    private static readonly Mesh Rim = Mesh.Build(DrawRim);
    /// <summary>
    /// Four meshes serve all sixteen cabins: cabin i takes mesh i % 4, so the colours come round
    /// four times.
    /// </summary>
    private static readonly Mesh[] Cabins =
        [.. Paints.Accents.Take(4).Select(color => Mesh.Build(mesh => DrawCabin(mesh, color)))];

    private float _angle;

    public static Vector3 Foot => (Island.PierHead.Center - new Vector2(0f, 5f)).AtHeight(StreetGrid.KerbHeight);

    public static SceneObject Create()
    {
        var hub = new SceneObject("Big wheel", Foot + Vector3.Up * HubHeight) { new MeshRenderer(Rim) };
        var cabins = Enumerable.Range(0, CabinCount)
            .Select(i => hub.Add(new SceneObject("Cabin", Spoke(i)) { new MeshRenderer(Cabins[i % Cabins.Length]) }));
        return hub.With(new BigWheel([.. cabins]));
    }

    /// <summary>The part that stands still.</summary>
    public static void Trestle(Parcel parcel)
    {
        parcel.Light(Vector3.Up * 6f, 26f, Paints.Pink);
        foreach (var z in Spacing.Pair(HalfWidth))
        {
            foreach (var x in Spacing.Pair(10f))
            {
                // The legs lean in from 5.6 to 2.24 off the middle, which stays outside the rim at
                // 1.4 so that the wheel can turn between them. Only the feet below are solid.
                parcel.Mesh.Beam(new(x, 0f, z * 4f), new(0f, HubHeight, z * 1.6f), 0.9f, Paints.Blue);
                parcel.Block(new(x, 0f, z * 4f), new(2.2f, 1.6f, 1.8f), Paints.Red, Matter.Metal);
            }
        }
    }

    protected override void OnFrame()
    {
        // Wrapping keeps the angle small however long the game runs. At 3 degrees a second a turn
        // takes 120 seconds.
        _angle = Scalar.Wrap(_angle + DegreesPerSecond * App.Clock.DeltaTime, 360f);
        Owner.LocalRotation = Quaternion.Around(Vector3.Forward, _angle);
        foreach (var cabin in cabins)
        {
            // The hub's turn and its inverse cancel out, so one rotation levels every cabin,
            // whatever its spoke.
            cabin.LocalRotation = Owner.LocalRotation.Inverted;
        }
    }

    /// <summary>
    /// Index 0 points straight up and the step is 22.5 degrees. Index 16 falls on 0 again, so
    /// DrawRim may ask for i + 1 at the last spoke.
    /// </summary>
    private static Vector3 Spoke(int index) =>
        Quaternion.Around(Vector3.Forward, 360f * index / CabinCount) * Vector3.Up * Radius;

    private static void DrawRim(MeshBuilder mesh)
    {
        mesh.Tube(Vector3.Back * 2f * HalfWidth, Vector3.Forward * 2f * HalfWidth, 1.8f, Paints.Neon(Paints.Yellow), 10);
        foreach (var z in Spacing.Pair(HalfWidth))
        {
            using var side = mesh.At(Vector3.Forward * z);
            for (var i = 0; i < CabinCount; i++)
            {
                mesh.Beam(Vector3.Zero, Spoke(i), 0.25f, Paints.Neon(Paints.Trim));
                mesh.Beam(Spoke(i), Spoke(i + 1), 0.5f, Paints.Neon(Paints.Pink));
                mesh.Beam(Spoke(i) * 0.6f, Spoke(i + 1) * 0.6f, 0.35f, Paints.Neon(Paints.Orange));
            }
        }
    }

    private static void DrawCabin(MeshBuilder mesh, Rgba color)
    {
        mesh.Cylinder(Vector3.Down * 3f, 0.85f, 1.1f, Paints.Neon(color), 6, 1.2f);
        mesh.Cylinder(Vector3.Down * 1.9f, 1.05f, 0.9f, Paints.Glass, 6, faces: Faces.Sides);
        mesh.Cone(Vector3.Down, 1.25f, 1f, Paints.Neon(color), 6);
    }
}
