/*
 * Prepares the meshes of weapons and ammunition for display, each built once when the class is
 * initialised. Shown enlarges and tilts a life-size model from WeaponModels, and Box stands a row
 * of such meshes, or of cartridges, in a painted box. Nothing here changes the source models,
 * which are copied into new meshes.
 */
using Brightport.Engine.Rendering.Meshes;
using static Brightport.Content.Weapons.WeaponPaints;

namespace Brightport.Content.Weapons;

/// <summary>Weapons and boxes of ammunition as they are offered. Small things are enlarged, to be known from afar.</summary>
public static class WeaponDisplays
{
    public static Mesh Bat { get; } = Shown(WeaponModels.Bat, 1f, pitch: 55f);

    public static Mesh Pistol { get; } = Shown(WeaponModels.Pistol.Whole, 1.8f, pitch: -12f);

    public static Mesh Rifle { get; } = Shown(WeaponModels.Rifle.Whole, 1.1f, pitch: -12f);

    public static Mesh Grenade { get; } = Shown(WeaponModels.Grenade, 2.4f, pitch: 0f);

    public static Mesh Shuriken { get; } = Shown(WeaponModels.Shuriken, 2.4f, pitch: 80f);

    public static Mesh RocketLauncher { get; } = Shown(Mesh.Build(LoadedLauncher), 1f, pitch: -12f);

    public static Mesh PistolBox { get; } = Box(Rgba.Hex(0x2F6FB3), Cartridge(0.07f), count: 4);

    public static Mesh RifleBox { get; } = Box(Red, Cartridge(0.13f), count: 4);

    public static Mesh GrenadeBox { get; } = Box(Ash, Shown(WeaponModels.Grenade, 1.2f, pitch: 0f), count: 3);

    /// <summary>
    /// The rocket model points along +Z, so a pitch of -90 stands it nose up.
    /// </summary>
    public static Mesh RocketBox { get; } = Box(Olive, Shown(WeaponModels.Rocket, 0.7f, pitch: -90f), count: 3);

    public static Mesh ShurikenBox { get; } = Box(Black, Shown(WeaponModels.Shuriken, 1f, pitch: 90f), count: 2);

    private static void LoadedLauncher(MeshBuilder mesh)
    {
        mesh.Add(WeaponModels.RocketLauncher);
        // The shift lasts until the method ends, so the launcher has to be added before it and the
        // rocket after.
        using var _ = mesh.At(WeaponModels.LauncherMouth);
        mesh.Add(WeaponModels.Rocket);
    }

    private static Mesh Shown(Mesh model, float scale, float pitch) => Mesh.Build(mesh =>
    {
        using var sized = mesh.Scaled(scale);
        using var tilted = mesh.At(Vector3.Zero, Quaternion.Euler(pitch, 0f, 0f));
        mesh.Add(model);
    });

    /// <summary>
    /// The case starts 0.02 below the origin, and the bullet begins where it ends. A length of 0.07
    /// gives a case from -0.02 to 0.05 and a tip at 0.105.
    /// </summary>
    private static Mesh Cartridge(float length) => Mesh.Build(mesh =>
    {
        mesh.Cylinder(Vector3.Down * 0.02f, 0.024f, length, Brass);
        mesh.Lathe(Vector3.Up * (length - 0.02f), [new(0.021f, 0f), new(0.016f, 0.03f), new(0.004f, 0.055f)], Walnut);
    });

    /// <summary>An open box with a label, out of which a row of its contents stands.</summary>
    private static Mesh Box(Paint paint, Mesh content, int count) => Mesh.Build(mesh =>
    {
        var size = new Vector3(0.32f, 0.13f, 0.14f);
        mesh.BevelledBox(Vector3.Zero, size, 0.01f, paint);
        // The label is 0.004 deeper than the box, so it stands 0.002 proud at front and back and
        // is not hidden in the paint.
        mesh.Box(Vector3.Zero, new(size.X * 0.6f, size.Y * 0.4f, size.Z + 0.004f), Cream);
        for (var i = 0; i < count; i++)
        {
            // Centres the row over nine tenths of the width: four items stand at X -0.108, -0.036,
            // 0.036 and 0.108. The height is 0.085, which puts a cartridge's foot, 0.02 lower,
            // exactly on the box's top face at 0.065.
            using var _ = mesh.At(new Vector3(((i + 0.5f) / count - 0.5f) * size.X * 0.9f, size.Y / 2f + 0.02f, 0f));
            mesh.Add(content);
        }
    });
}
