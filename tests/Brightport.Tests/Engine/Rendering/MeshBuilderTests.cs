/*
 * Checks generated meshes by measuring them. Solids pairs each shape with its known volume, and
 * VolumeOf adds up signed tetrahedra, so a missing or inward-facing triangle shifts the sum. The
 * other tests read the vertices directly, for the windows on a wall and the letters on a sign.
 */
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Tests.Engine.Rendering;

public sealed class MeshBuilderTests
{
    private static readonly Paint White = Rgba.White;
    /// <summary>
    /// An L of area 3: a bar of 2 by 1 with a unit square on one end.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The wedge and the gable fill half of the 1 by 2 by 3 box, and the L gives 3 × 2. The beam is
    /// 5 long, from 3 and 4. A four-sided tube of radius 1 has a section of 2 over a length of 2.
    /// The round solids come just under 4π/3, about 4.19, because flat facets cut inside the
    /// sphere.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3), White), 6f),
        ["wedge"] = (mesh => mesh.Wedge(Vector3.One, new Vector3(1, 2, 3), White), 3f),
        ["gable"] = (mesh => mesh.Gable(Vector3.One, new Vector3(1, 2, 3), White, White), 3f),
        ["bevelled"] = (mesh => mesh.BevelledBox(Vector3.One, new Vector3(2f), 0.01f, White), 8f),
        ["concave prism"] = (mesh => mesh.Prism(Ell, 1f, 3f, White, Faces.All), 6f),
        ["extrusion"] = (mesh => mesh.Extrusion([.. Ell.Reverse()], 2f, White), 6f),
        ["beam"] = (mesh => mesh.Beam(Vector3.Zero, new Vector3(0, 3, 4), 1f, White, ends: true), 5f),
        ["tube"] = (mesh => mesh.Tube(Vector3.Up, Vector3.Down, 1f, White, sides: 4), 4f),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1f, White, sides: 64, rings: 48), 4.18f),
        ["lump"] = (mesh => mesh.Lump(Vector3.One, Vector3.One, White, new SeededRandom(1), 64, 48, roughness: 0f), 4.18f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirroredOrCopied(string name)
    {
        var (draw, volume) = Solids[name];

        // The mirrored half needs its triangles turned round too; otherwise its volume would be
        // negative and the sum would be 0, not double.
        Assert.Equal(volume * 2f, VolumeOf(Mesh.Build(mesh => mesh.BothSides(() => draw(mesh)))), 0.05f);
        Assert.Equal(volume * 2f, VolumeOf(Mesh.Build(mesh => mesh.BothSides(() => mesh.Add(Mesh.Build(draw))))), 0.05f);
    }

    [Fact]
    public void WallsHoldWholeWindowsAndRoofsHoldNone()
    {
        var wall = new Paint(Rgba.White, Surface.Windows);
        var house = Mesh.Build(mesh => mesh.Block(new Vector3(7, 1, 7), new Vector3(10, 7, 1), wall));
        var glazed = house.Vertices.ToArray().Where(vertex => vertex.Surface == Surface.Windows).ToArray();

        // Four corners on each of two faces, the broad ones; the ends, one unit thick, get no
        // windows.
        Assert.Equal(8, glazed.Length);
        Assert.All(glazed, vertex => Assert.Equal(1f, MathF.Abs(vertex.Normal.Z), 0.001f));
        // Whole numbers at the far edge mean that no window is cut: 3 across the 10 units and 2 up
        // the 7.
        Assert.Equal(3f, glazed.Max(vertex => vertex.Pattern.X), 0.001f);
        Assert.Equal(2f, glazed.Max(vertex => vertex.Pattern.Y), 0.001f);
    }

    [Fact]
    public void LettersFaceForwardAndFitTheirSign()
    {
        const string Everything = "ABCDEFGHIJKLMNOPQRSTUVWXYZ 0123456789-+.,:!?'/<>$&";
        var sign = Mesh.Build(mesh => mesh.Text(Everything, Vector3.Zero, 1f, White, maxWidth: 6f));

        Assert.All(sign.Vertices.ToArray(), vertex => Assert.True(vertex.Normal.Z > 0.99f));
        Assert.Equal(6f, sign.Bounds.Size.X, 0.05f);
    }

    private static float VolumeOf(Mesh mesh) => mesh.Indices.ToArray().Chunk(3).Sum(corners => Vector3.Dot(
        mesh.Vertices[corners[0]].Position,
        Vector3.Cross(mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position)) / 6f);
}
