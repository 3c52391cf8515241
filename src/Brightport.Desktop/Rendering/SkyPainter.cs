/*
 * Draws the sky around the eye: clouds and dome as solid meshes, stars when it is dark enough,
 * then sun and moon as blended sprites. WorldRenderer calls Draw between the solid and the blended
 * parts of the world, and lends it a mesh cache and a sprite buffer that WorldRenderer itself
 * disposes. The view matrix holds the eye's rotation but not its position, so walking never brings
 * the sky nearer. CollectBodies refills the one sprite list before it is drawn.
 */
using Brightport.Desktop.Rendering.Gpu;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Desktop.Rendering;

/// <summary>Fills whatever the world has left empty. It is all coloured corners, which costs a pixel next to nothing.</summary>
internal sealed class SkyPainter(MeshCache meshes, SpriteBuffer sprites) : IDisposable
{
    private const float CloudDegreesPerSecond = 0.22f;
    /// <summary>
    /// Bodies stand at distance one from the eye, so a radius is the tangent of half the angle they
    /// fill: 0.036 is about 2.1 degrees.
    /// </summary>
    private const float SunRadius = 0.036f;
    private const float MoonRadius = 0.04f;

    /// <summary>
    /// In units of the moon's radius. Place's length plus Size stays below 1, which keeps a crater
    /// inside the disc: the first reaches 0.46 + 0.3 = 0.76.
    /// </summary>
    private static readonly (Vector2 Place, float Size)[] Craters =
        [(new(-0.35f, 0.3f), 0.3f), (new(0.3f, -0.1f), 0.22f), (new(-0.1f, -0.5f), 0.17f), (new(0.3f, 0.5f), 0.12f)];

    private readonly (Mesh Mesh, ShaderProgram Program) _dome = (SkyMeshes.Dome(), new("Sky", "DOME"));
    private readonly (Mesh Mesh, ShaderProgram Program) _clouds = (SkyMeshes.Clouds(), new("Sky", "CLOUDS"));
    private readonly (Mesh Mesh, ShaderProgram Program) _stars = (SkyMeshes.Stars(), new("Sky", "STARS"));
    private readonly ShaderProgram _bodyProgram = new("Sprite", "SKY");
    private readonly SpriteList _bodies = new();

    public void Draw(DrawList list, float time)
    {
        var view = Matrix4x4.CreateFromQuaternion(list.Eye.Rotation.Inverted) * list.Camera.Projection(0.1f, 10f);
        Pass.Solid();
        if (list.Lighting.IsUnderWater)
        {
            // ViewTarget clears depth but not colour, so the dome is needed here too, or empty
            // pixels would keep stale colours.
            Draw(_dome, view, 0f);
            return;
        }

        Draw(_clouds, view, time * CloudDegreesPerSecond);
        Draw(_dome, view, 0f);
        Pass.Blended(cull: false);
        if (list.Lighting.Sky.Darkness > 0.5f)
        {
            Draw(_stars, view, 0f);
        }

        CollectBodies(list.Lighting);
        _bodyProgram.Use();
        _bodyProgram.SetArguments([view]);
        sprites.Draw(_bodies, _bodyProgram);
    }

    public void Dispose()
    {
        _dome.Program.Dispose();
        _clouds.Program.Dispose();
        _stars.Program.Dispose();
        _bodyProgram.Dispose();
    }

    private void Draw((Mesh Mesh, ShaderProgram Program) part, in Matrix4x4 view, float yaw)
    {
        part.Program.Use();
        // The matrix goes row by row, then the yaw as cosine and sine. A yaw of 0 gives (1, 0),
        // which is no turn.
        part.Program.SetArguments([view.X, view.Y, view.Z, view.W, new Vector4(Scalar.Cos(yaw), Scalar.Sin(yaw), 0f, 0f)]);
        meshes.Draw(part.Mesh);
    }

    private void CollectBodies(FrameLighting lighting)
    {
        _bodies.Clear();
        if (lighting.Atmosphere.Sky.Sun?.Owner is { Forward.Y: < 0f } sun)
        {
            // The negated Y is the sine of the sun's height, so 0.04 is reached about 2.3 degrees
            // above the horizon.
            var risen = Scalar.Fraction(0f, 0.04f, -sun.Forward.Y);
            var corona = lighting.Sky.Glow.WithAlpha(0.55f * risen);
            AddBody(sun, Vector2.Zero, SunRadius * 5f, SpriteShape.Glow, corona, Blending.Additive);
            AddBody(sun, Vector2.Zero, SunRadius, new SpriteShape(6f), new Rgba(1f, 1f, 0.92f, risen));
        }

        if (lighting.Atmosphere.Sky.Moon?.Owner is { Forward.Y: < 0f } moon)
        {
            // The moon goes by darkness, not by height, and its glow, disc and craters share this
            // one factor. They are added from back to front.
            var shown = Scalar.Fraction(0.4f, 1f, lighting.Sky.Darkness);
            AddBody(moon, Vector2.Zero, MoonRadius * 4.5f, SpriteShape.Glow, Rgba.Hex(0x7F9BE0, 0.3f * shown), Blending.Additive);
            AddBody(moon, Vector2.Zero, MoonRadius, SpriteShape.Disc, Rgba.Hex(0xEEF0E4, shown));
            foreach (var (place, size) in Craters)
            {
                AddBody(moon, place * MoonRadius, size * MoonRadius, new SpriteShape(4f), Rgba.Hex(0xC4CACF, shown));
            }
        }
    }

    private void AddBody(
        SceneObject light, Vector2 offset, float radius, SpriteShape shape, Rgba color, Blending blending = Blending.Transparent)
    {
        // The offset lies in the plane one unit down the light's own negative Z axis, so craters
        // turn with the moon.
        var center = light.Rotation * new Vector3(offset, -1f);
        _bodies.Add(center, light.Right * radius, light.Up * radius, shape, SpriteList.Pack(color, blending));
    }
}
