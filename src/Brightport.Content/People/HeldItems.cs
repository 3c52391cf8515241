/*
 * Builds the things that people carry, each from a few simple solids placed around the grip. Every
 * item is made once and its mesh is shared: HumanBody.Hold wraps it in a new scene object for each
 * hand and puts a child at Tip.
 */
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.People;

/// <summary>A thing in the right hand. It is gripped at its origin and points along +Z.</summary>
/// <param name="Tip">The muzzle of a gun, or the end that strikes.</param>
public sealed record HeldItem(string Name, Mesh Mesh, Vector3 Tip = default);

public static class HeldItems
{
    /// <summary>
    /// These must stay above the items. Static initialisers run from top to bottom, and an item
    /// made earlier would get an unset colour.
    /// </summary>
    private static readonly Rgba Steel = Rgba.Hex(0x3A3F4B);
    private static readonly Rgba Wood = Rgba.Hex(0xB07A45);
    private static readonly Rgba Paper = Rgba.Hex(Dyes.White);

    /// <summary>
    /// The barrel ends at z = 0.08 + 0.26 / 2 = 0.21, so the tip at 0.22 is just clear of it. Move
    /// the two together.
    /// </summary>
    public static HeldItem Pistol { get; } = new("Pistol", Mesh.Build(mesh =>
    {
        mesh.Box(new(0f, 0.08f, 0.08f), new(0.045f, 0.06f, 0.26f), Steel);
        mesh.Box(Vector3.Zero, new(0.04f, 0.15f, 0.055f), Steel.Shaded(0.7f));
    }), new(0f, 0.085f, 0.22f));

    public static HeldItem Rifle { get; } = new("Rifle", Mesh.Build(mesh =>
    {
        mesh.Box(new(0f, 0.08f, 0.1f), new(0.055f, 0.085f, 0.4f), Steel);
        mesh.Box(new(0f, 0.09f, 0.42f), new(0.03f, 0.03f, 0.26f), Steel.Shaded(0.7f));
        mesh.Box(new(0f, -0.03f, 0.14f), new(0.035f, 0.16f, 0.06f), Steel.Shaded(0.7f));
        // The stock ends at z = -0.1, exactly where the body begins.
        mesh.Box(new(0f, 0.06f, -0.19f), new(0.045f, 0.11f, 0.18f), Wood);
    }), new(0f, 0.09f, 0.56f));

    public static HeldItem Baton { get; } = Club("Baton", length: 0.46f, radius: 0.024f, Steel);

    public static HeldItem Bat { get; } = Club("Bat", length: 0.68f, radius: 0.045f, Wood);

    /// <summary>
    /// With no tip given, it is the origin, so Hold puts that child in the grip.
    /// </summary>
    public static HeldItem Coffee { get; } = new("Coffee", Mesh.Build(mesh =>
    {
        var foot = new Vector3(-0.035f, -0.05f, 0.04f);
        mesh.Cylinder(foot, 0.038f, 0.15f, Paper, sides: 6, topRadius: 0.052f);
        // The lid rests at the cup's height of 0.15 and is a little wider than its rim, 0.056
        // against 0.052.
        mesh.Cylinder(foot + Vector3.Up * 0.15f, 0.056f, 0.02f, Rgba.Hex(Dyes.Leather), sides: 6);
    }));

    public static HeldItem Newspaper { get; } = new("Newspaper", Mesh.Build(mesh =>
    {
        const int Lines = 5;
        using (mesh.At(new Vector3(-0.2f, 0.08f, 0.05f), Quaternion.Euler(45f, 0f, 0f)))
        {
            mesh.Box(Vector3.Zero, new(0.44f, 0.32f, 0.008f), Paper);
            // The sheet's face is at z = 0.004; the print lies 0.003 in front of it so that the
            // surfaces do not flicker.
            mesh.Panel(new(0f, 0.115f, 0.007f), new(0.36f, 0.04f), Steel);
            mesh.Panel(new(0.1f, -0.03f, 0.007f), new(0.16f, 0.18f), Rgba.Hex(Dyes.Sky));
            for (var i = 0; i < Lines; i++)
            {
                // Lines of text step down from y = 0.05 to -0.11, in a column that ends at x = 0,
                // left of the picture.
                mesh.Panel(new(-0.09f, 0.05f - i * 0.04f, 0.007f), new(0.18f, 0.012f), Rgba.Hex(Dyes.Grey));
            }
        }
    }));

    public static HeldItem Phone { get; } = new("Phone", Mesh.Build(mesh =>
    {
        mesh.Box(new(-0.02f, 0.06f, 0.04f), new(0.09f, 0.016f, 0.17f), Steel);
        mesh.Floor(new(-0.02f, 0.07f, 0.04f), new(0.075f, 0.145f), new Paint(Rgba.Hex(Dyes.Sky), Surface.Glow));
    }));

    /// <summary>
    /// The tip leans up and forward, and its distance from the grip is about 0.99 of the length.
    /// The tube starts 0.15 of that behind the hand, so a handle shows below the fist, and widens
    /// from 0.02 to the given radius.
    /// </summary>
    private static HeldItem Club(string name, float length, float radius, Rgba color)
    {
        var tip = new Vector3(0f, 0.85f, 0.5f) * length;
        return new HeldItem(name, Mesh.Build(mesh => mesh.Tube(tip * -0.15f, tip, 0.02f, color, endRadius: radius)), tip);
    }
}
