/*
 * Draws the meshes of the props and holds the sizes that LooseProps and Breakables also give to
 * their colliders. Each mesh is built once, when the class is first set up, and shared by every
 * prop of its kind. Sizes are full widths with the origin at the middle of the foot, which is why
 * the builders start at the ground or lift by half the height. Much of the detail has fixed
 * numbers that do not follow a changed size.
 */
using Brightport.Content.City.Assembly;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.Templates.Props;

/// <summary>The meshes of loose and breakable props. Each stands on its origin.</summary>
internal static class PropModels
{
    public static readonly Vector3 CartonSize = new(0.55f);
    public static readonly Vector3 CrateSize = new(0.7f);
    public static readonly Vector3 ConeSize = new(0.42f, 0.7f, 0.42f);
    public static readonly Vector3 BarrelSize = new(0.66f, 0.95f, 0.66f);
    public static readonly Vector3 PalletSize = new(1.3f, 1.5f, 0.16f);
    public static readonly Vector3 FenceSize = new(1.9f, 1.3f, 0.12f);
    public static readonly Vector3 PaneSize = new(1.5f, 1.8f, 0.06f);
    public static readonly Vector3 LockerSize = new(0.9f, 1.8f, 0.5f);
    /// <summary>
    /// Covers the trunk and a column above it, not the crown: the leaves reach 0.95 from the middle
    /// and the collider only 0.25.
    /// </summary>
    public static readonly Vector3 TreeSize = new(0.5f, 2.8f, 0.5f);

    private static readonly Rgba Cardboard = Rgba.Hex(0xC99A62);
    private static readonly Rgba Pine = Rgba.Hex(0xDDAA55);
    private static readonly Rgba Rust = Rgba.Hex(0x94583A);

    public static Mesh Carton { get; } = Mesh.Build(mesh =>
    {
        var middle = Vector3.Up * CartonSize.Y / 2f;
        mesh.BevelledBox(middle, CartonSize, 0.015f, Cardboard);
        // Tape and label are 0.01 deeper than the box, so they stand 0.005 proud at front and back
        // and do not flicker against it. The tape also rises 0.005 over the lid.
        mesh.Box(middle + Vector3.Up * 0.2f, new(0.1f, 0.16f, CartonSize.Z + 0.01f), Paints.Cream);
        mesh.Box(middle + new Vector3(0.12f, -0.12f, 0f), new(0.18f, 0.12f, CartonSize.Z + 0.01f), Paints.Trim);
    });

    public static Mesh Crate { get; } = Mesh.Build(mesh =>
    {
        const float Batten = 0.09f;
        // The battens' middles lie at (0.7 - 0.09) / 2 = 0.305, which puts their outer faces
        // exactly on the crate's full size.
        var (edge, frame) = ((CrateSize.X - Batten) / 2f, Paints.Bark);
        using var middle = mesh.At(Vector3.Up * CrateSize.Y / 2f);
        // The inner box is 0.65 wide, so its boards sit 0.025 behind the frame.
        mesh.Box(Vector3.Zero, CrateSize - new Vector3(0.05f), Pine);
        // Each quarter turn draws one corner post, one brace and the two rails of that side, so no
        // post is drawn twice.
        foreach (var turn in Spacing.Round(4))
        {
            using var side = mesh.At(Vector3.Zero, turn);
            mesh.Box(new(edge, 0f, edge), new(Batten, CrateSize.Y, Batten), frame);
            mesh.Beam(new(-edge, -edge, edge), new(edge, edge, edge), Batten * 0.8f, frame.Shaded(1.15f));
            foreach (var y in Spacing.Pair(edge))
            {
                mesh.Box(new(0f, y, edge), new(CrateSize.X - 2f * Batten, Batten, Batten), frame);
            }
        }
    });

    public static Mesh Cone { get; } = Mesh.Build(mesh =>
    {
        var orange = Rgba.Hex(0xF2702A);
        mesh.Block(Vector3.Zero, ConeSize with { Y = 0.04f }, orange, Faces.All);
        mesh.Lathe(Vector3.Zero, [new(0.16f, 0.04f), new(0.03f, ConeSize.Y)], orange, 10);
        // The band must stay just wider than the cone beneath. The cone's radius is about 0.105 at
        // height 0.32 and 0.073 at 0.48, against 0.113 and 0.08 here.
        mesh.Lathe(Vector3.Zero, [new(0.113f, 0.32f), new(0.08f, 0.48f)], Paints.Trim, 10);
    });

    public static Mesh Barrel { get; } = Mesh.Build(mesh =>
    {
        // The inset is taken off the barrel's full radius. A smaller one lies further out: hoops
        // at 0, the yellow band at 0.018, the red body at 0.025.
        void Ring(float from, float to, float inset, Rgba color) => mesh.Lathe(
            Vector3.Zero, [new(BarrelSize.X / 2f - inset, from), new(BarrelSize.X / 2f - inset, to)], color, 12);

        Ring(0.01f, BarrelSize.Y - 0.01f, 0.025f, Paints.Red);
        Ring(0.36f, 0.6f, 0.018f, Paints.Yellow);
        foreach (var height in new[] { 0f, 0.31f, 0.6f })
        {
            Ring(height, height + 0.05f, 0f, Paints.Red.Shaded(0.7f));
        }

        Ring(BarrelSize.Y - 0.04f, BarrelSize.Y, 0f, Paints.Red.Shaded(0.7f));
        mesh.Cylinder(new(0.15f, BarrelSize.Y, 0f), 0.05f, 0.02f, Paints.Steel);
        for (var side = 0; side < 4; side++)
        {
            // The turn has to come before the sign's own place, which is measured from the side it
            // faces. The tilt of 45 degrees stands the square on its corner, at 0.48, halfway up
            // the yellow band.
            using var facing = mesh.At(Vector3.Zero, side * 90f);
            using var sign = mesh.At(new Vector3(0f, 0.48f, BarrelSize.Z / 2f - 0.03f), Quaternion.Euler(0f, 0f, 45f));
            mesh.Box(Vector3.Zero, new(0.14f, 0.14f, 0.04f), Paints.Iron);
        }
    });

    public static Mesh Pallet { get; } = Mesh.Build(mesh =>
    {
        foreach (var y in Spacing.Bays(PalletSize.Y, 0.25f))
        {
            // The planks fill -0.08 to -0.04 in depth and the uprights -0.04 to 0.08, so they meet
            // without overlap and together make up the full 0.16.
            mesh.Box(new(0f, PalletSize.Y / 2f + y, -0.06f), new(PalletSize.X, 0.19f, 0.04f), Pine);
        }

        foreach (var x in new[] { -0.58f, 0f, 0.58f })
        {
            mesh.Block(new(x, 0f, 0.02f), new(0.1f, PalletSize.Y, 0.12f), Pine.Shaded(0.75f));
        }
    });

    public static Mesh Fence { get; } = Mesh.Build(mesh =>
    {
        // One picket seen from the front, 0.16 wide, with shoulders at 1.18 and its point at the
        // fence's full height.
        Vector2[] outline = [new(-0.08f, 0f), new(-0.08f, 1.18f), new(0f, FenceSize.Y), new(0.08f, 1.18f), new(0.08f, 0f)];
        foreach (var x in Spacing.Bays(FenceSize.X, 0.23f))
        {
            using var picket = mesh.At(Vector3.Right * x, 90f);
            mesh.Extrusion(outline, 0.04f, Paints.Trim);
        }

        foreach (var y in new[] { 0.3f, 0.95f })
        {
            mesh.Box(new(0f, y, 0.04f), new(FenceSize.X, 0.1f, 0.04f), Paints.Trim.Shaded(0.85f));
        }
    });

    public static Mesh Pane { get; } = Mesh.Build(mesh =>
    {
        var middle = Vector3.Up * PaneSize.Y / 2f;
        // The glass is 0.02 thick within bars of 0.06, so the frame stands out on both faces.
        mesh.Box(middle, PaneSize with { Z = 0.02f }, new Paint(Rgba.Hex(0xA8DDF0), Surface.Glossy));
        foreach (var x in new[] { -PaneSize.X / 2f, 0f, PaneSize.X / 2f })
        {
            mesh.Block(Vector3.Right * x, PaneSize with { X = 0.06f }, Paints.Trim);
        }

        // The lowest bar is lifted by half its thickness to rest on the ground. The top one is
        // centred on the full height and so rises 0.03 above it, as the outer uprights stand 0.03
        // past the width.
        foreach (var y in new[] { 0.03f, PaneSize.Y / 2f, PaneSize.Y })
        {
            mesh.Box(Vector3.Up * y, new(PaneSize.X + 0.08f, 0.06f, 0.08f), Paints.Trim);
        }
    });

    public static Mesh Locker { get; } = Mesh.Build(mesh =>
    {
        // The doors are on the negative side in depth. Doors, handles and slots are centred on
        // that face, so half their depth shows: 0.015, 0.04 and 0.02.
        var front = -LockerSize.Z / 2f;
        mesh.Block(Vector3.Zero, LockerSize, Rust.Shaded(0.75f));
        foreach (var x in Spacing.Pair(LockerSize.X / 4f))
        {
            mesh.Block(new(x, 0.1f, front), new(0.4f, LockerSize.Y - 0.16f, 0.03f), Rust);
            mesh.Block(new(x + 0.13f, 0.85f, front), new(0.03f, 0.16f, 0.08f), Paints.Steel);
            foreach (var y in Spacing.Bays(0.24f, 0.08f))
            {
                mesh.Box(new(x, 1.5f + y, front), new(0.26f, 0.03f, 0.04f), Paints.Iron);
            }
        }
    });

    public static Mesh GoldenTree { get; } = Sapling(Rgba.Hex(0xE8C040));

    public static Mesh GreenTree { get; } = Sapling(Paints.Leaf);

    /// <summary>
    /// Both trees share this shape and differ only in colour. The trunk ends at 1.7, inside the
    /// main ball of leaves, which starts at 1.35; the two side balls are darker so that they stand
    /// apart from it.
    /// </summary>
    private static Mesh Sapling(Rgba leaves) => Mesh.Build(mesh =>
    {
        mesh.Lathe(Vector3.Zero, [new(0.13f, 0f), new(0.07f, 1.7f)], Paints.Bark, 6);
        mesh.Sphere(new(0f, 2.1f, 0f), 0.75f, leaves, 7, 4);
        mesh.Sphere(new(0.45f, 1.7f, -0.2f), 0.45f, leaves.Shaded(0.88f), 6, 4);
        mesh.Sphere(new(-0.45f, 1.8f, 0.15f), 0.5f, leaves.Shaded(0.94f), 6, 4);
    });
}
