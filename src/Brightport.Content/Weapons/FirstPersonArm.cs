/*
 * Models an arm as one mesh in two steps: Hand builds the fist from boxes and a thumb round the
 * grip, and Forearm runs from the wrist back to the elbow. Both use the grip's space, so they join
 * only as long as Wrist lies within the heel of the hand.
 */
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.World;

namespace Brightport.Content.Weapons;

/// <summary>
/// A right arm, whose fist is closed round an upright grip at the origin, knuckles towards +Z. The holder of a left arm
/// mirrors it.
/// </summary>
public static class FirstPersonArm
{
    private const int Fingers = 4;
    private const float FingerWidth = 0.021f;

    private static readonly Vector3 Wrist = new(0.012f, -0.006f, -0.05f);
    private static readonly Vector3 ToElbow = new Vector3(0.16f, -0.36f, -1f).Normalized;

    public static SceneObject Create(Rgba skin, Rgba sleeve) => new SceneObject("Arm")
    {
        new MeshRenderer(Mesh.Build(mesh =>
        {
            Hand(mesh, skin);
            Forearm(mesh, skin, sleeve);
        })),
    }.OnLayer(Layers.Hands);

    private static void Hand(MeshBuilder mesh, Rgba skin)
    {
        const float Round = 0.007f;
        mesh.BevelledBox(new(0.025f, 0f, -0.012f), new(0.028f, 0.084f, 0.088f), 0.011f, skin);
        mesh.BevelledBox(new(0.008f, -0.004f, -0.04f), new(0.058f, 0.074f, 0.042f), 0.015f, skin);
        mesh.Box(Vector3.Zero, new(0.026f, 0.078f, 0.044f), skin.Shaded(0.9f));
        for (var i = 0; i < Fingers; i++)
        {
            // Centres the stack of fingers on the grip, at 0.0315, 0.0105, -0.0105 and -0.0315.
            // The 1.5 is half of Fingers - 1, and four widths make the 0.084 of the palm, so these
            // change together.
            var height = (1.5f - i) * FingerWidth;
            var reach = i is 1 ? 0.034f : 0.032f - i * 0.001f;
            mesh.BevelledBox(new(0.005f, height, reach), new(0.068f, FingerWidth, 0.023f), Round, skin);
            // The fingertips fold back along the left of the grip, overlapping the section in
            // front of it.
            mesh.BevelledBox(new(-0.022f, height, reach - 0.018f), new(0.02f, FingerWidth, 0.046f), Round, skin);
        }

        Vector3 ball = new(-0.006f, 0.02f, -0.042f), joint = new(-0.028f, 0.042f, -0.014f), tip = new(-0.03f, 0.04f, 0.022f);
        mesh.Tube(ball, joint, 0.019f, skin, sides: 8, endRadius: 0.013f);
        // Slightly wider than the tubes that meet here, so it covers the bend between them.
        mesh.Sphere(joint, 0.0135f, skin);
        mesh.Tube(joint, tip, 0.013f, skin, sides: 8, endRadius: 0.011f);
        mesh.Sphere(tip, 0.0112f, skin);
    }

    private static void Forearm(MeshBuilder mesh, Rgba skin, Rgba sleeve)
    {
        // Lays Y along the arm, so the heights below are distances from the wrist towards the
        // elbow.
        using var _ = mesh.At(Wrist, Quaternion.FromTo(Vector3.Up, ToElbow));
        mesh.Lathe(Vector3.Zero, [new(0.026f, -0.012f), new(0.028f, 0.025f), new(0.034f, 0.085f)], skin, sides: 10);
        // The cuff starts at 0.06, before the skin ends at 0.085, and is wider there, so no gap
        // shows. It ends on the sleeve's first ring.
        mesh.Lathe(
            Vector3.Zero, [new(0.036f, 0.06f), new(0.04f, 0.066f), new(0.042f, 0.1f)], sleeve.Shaded(0.72f), sides: 10);
        mesh.Lathe(
            Vector3.Zero, [new(0.042f, 0.1f), new(0.05f, 0.125f), new(0.052f, 0.22f), new(0.064f, 0.8f)], sleeve, sides: 10);
    }
}
