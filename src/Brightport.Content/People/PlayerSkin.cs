using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Player;

namespace Brightport.Content.People;

internal static class PlayerSkin
{
    private static readonly Mesh Arm = Mesh.Build(mesh => DrawArm(mesh, Looks.Player));

    public static Skin Default { get; } = new()
    {
        ID = "default",
        Actor = () => Human.Actor(Looks.Player),
        Arm = () => new SceneObject("Arm") { new MeshRenderer(Arm) },
    };

    /// <summary>A fist at the origin with its thumb up, and the arm running back along -Z.</summary>
    private static void DrawArm(MeshBuilder mesh, Look look)
    {
        var (skin, sleeve) = (Rgba.Hex(look.Skin), Rgba.Hex(look.Top.Color));
        mesh.BevelledBox(Vector3.Zero, new(0.068f, 0.082f, 0.092f), bevel: 0.018f, skin);
        mesh.BevelledBox(new(0f, 0.044f, 0.006f), new(0.03f, 0.026f, 0.07f), bevel: 0.008f, skin);
        mesh.Tube(Vector3.Back * 0.1f, Vector3.Back * 0.03f, 0.031f, skin, sides: 8);
        mesh.Tube(Vector3.Back * 0.125f, Vector3.Back * 0.085f, 0.044f, sleeve.Shaded(0.75f), sides: 8);
        mesh.Tube(Vector3.Back * 0.6f, Vector3.Back * 0.125f, 0.062f, sleeve, sides: 8, endRadius: 0.046f);
    }
}
