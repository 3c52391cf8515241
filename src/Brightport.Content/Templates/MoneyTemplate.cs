/*
 * Makes money as a physical object that can be picked up: body, collider and mesh are its own, and
 * the taking comes from PickupTemplate.Stock, whose defaults let one press take the whole amount
 * of 1.
 */
using Brightport.Content.Items;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.World.Interactions;

namespace Brightport.Content.Templates;

/// <summary>A fat bundle of notes that tumbles onto the pavement. It is bright enough to be found at night.</summary>
public static class MoneyTemplate
{
    private const float VisibleWithin = 60f;
    private const int Wads = 3;

    private static readonly Vector3 Size = new(0.4f, 0.12f, 0.21f);

    private static readonly Mesh Bundle = Mesh.Build(mesh =>
    {
        // Each wad is 0.12 / 3 = 0.04 high, with centres at -0.04, 0 and 0.04. The (i - 1) below
        // centres a stack of three only, so it has to change along with Wads.
        var wad = Size with { Y = Size.Y / Wads };
        for (var i = 0; i < Wads; i++)
        {
            var (green, slip) = i % 2 == 0 ? (0x4DBE63u, 0f) : (0x2F8F48u, 0.012f);
            mesh.Box(new Vector3(slip, (i - 1) * wad.Y, -slip), wad, new Paint(Rgba.Hex(green), Surface.Glow));
        }

        // Label and band stand 2 mm and 7 mm proud of the stack, so no two faces coincide.
        mesh.Box(Vector3.Zero, new Vector3(0.32f, Size.Y + 0.004f, 0.14f), new Paint(Rgba.Hex(0x9BEBA6), Surface.Glow));
        mesh.Box(Vector3.Zero, new Vector3(0.09f, Size.Y + 0.014f, Size.Z + 0.03f), new Paint(Rgba.Hex(0xFFE9A8), Surface.Glow));
    });

    public static PickupItem Create() => PickupTemplate.Stock(ItemCatalog.Current.Money).On(new SceneObject("Money")
    {
        new Body { Mass = 0.5f, AngularDrag = 1.5f },
        new BoxCollider { Size = Size },
        new MeshRenderer(Bundle) { DrawDistance = VisibleWithin },
    });
}
