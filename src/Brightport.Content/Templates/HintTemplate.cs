/*
 * Builds a marker that points down at a spot. One mesh and one material serve every hint, while
 * each call to Create makes its own object with its own motion, which it hands to the Hint
 * component.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.World.Detectors;

namespace Brightport.Content.Templates;

/// <summary>An arrow that hangs over something worth a look, and turns and throbs while the player is near.</summary>
public static class HintTemplate
{
    private const float DrawDistance = 45f;
    private const float HeadHeight = 0.26f;

    private static readonly Material Glow = new() { Emission = Theme.Yellow.Shaded(0.35f) };

    private static readonly Mesh Arrow = Mesh.Build(mesh =>
    {
        // The cone widens from 0.005 at the origin to 0.22 at the top, so the object's position is
        // the arrow's tip. The shaft stands on it, from 0.26 to 0.46.
        mesh.Cylinder(Vector3.Zero, radius: 0.005f, HeadHeight, Theme.Yellow, sides: 4, topRadius: 0.22f);
        mesh.Cylinder(Vector3.Up * HeadHeight, radius: 0.09f, height: 0.2f, Theme.Yellow, sides: 4);
    });

    public static SceneObject Create(Vector3 tip)
    {
        var arrow = new SceneObject("Hint", tip) { new MeshRenderer(Arrow) { Material = Glow, DrawDistance = DrawDistance } };
        var motion = Animate.Parallel(Animate.Spin(arrow, Vector3.Up * 90f), Animate.Pulse(arrow, scale: 1.2f, seconds: 0.6f));
        return arrow.With(new Hint { UniversalAnimation = motion.AutoPlay() });
    }
}
