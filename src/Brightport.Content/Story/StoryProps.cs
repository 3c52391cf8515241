using Brightport.Content.City.Assembly;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.Story;

/// <summary>The things that the story puts in the world. Each stands on its origin and faces +Z.</summary>
internal static class StoryProps
{
    /// <summary>A rubber duck the size of a dog, afloat up to its belly.</summary>
    public static Mesh Duck { get; } = Mesh.Build(mesh =>
    {
        mesh.Sphere(new(0f, 0.12f, -0.05f), new Vector3(0.34f, 0.26f, 0.44f), Paints.Yellow, 10, 6);
        mesh.Sphere(new(0f, 0.2f, -0.42f), new Vector3(0.16f, 0.14f, 0.14f), Paints.Yellow, 6, 4);
        mesh.Sphere(new(0f, 0.52f, 0.2f), 0.21f, Paints.Yellow, 10, 6);
        mesh.Box(new(0f, 0.48f, 0.43f), new(0.2f, 0.07f, 0.18f), Paints.Orange);
        foreach (var side in Spacing.Pair(0.1f))
        {
            mesh.Sphere(new(side, 0.6f, 0.37f), 0.035f, Paints.Trim, 5, 3);
        }
    });

    /// <summary>A red sports whistle on a white cord, the size of a fist so that it is seen on the paving.</summary>
    public static Mesh Whistle { get; } = Mesh.Build(mesh =>
    {
        mesh.Cylinder(new(0f, 0f, -0.06f), 0.09f, 0.2f, Paints.Red, 12);
        mesh.Box(new(0f, 0.14f, 0.1f), new Vector3(0.1f, 0.08f, 0.16f), Paints.Red);
        mesh.Box(new(0f, 0.14f, 0.2f), new Vector3(0.08f, 0.05f, 0.04f), Paints.Trim);
        mesh.Box(new(0f, 0.21f, -0.08f), new Vector3(0.02f, 0.02f, 0.24f), Paints.Trim);
    });

    /// <summary>A blue stopwatch with a yellow face, stood on its edge: silver was lost on the pale paving.</summary>
    public static Mesh Stopwatch { get; } = Mesh.Build(mesh =>
    {
        mesh.Sphere(new(0f, 0.16f, 0f), new Vector3(0.16f, 0.16f, 0.05f), Paints.Blue, 14, 6);
        mesh.Sphere(new(0f, 0.16f, -0.03f), new Vector3(0.13f, 0.13f, 0.03f), Paints.Yellow, 14, 4);
        mesh.Box(new(0f, 0.35f, 0f), new Vector3(0.05f, 0.05f, 0.05f), Paints.Blue);
        mesh.Box(new(0f, 0.2f, -0.065f), new Vector3(0.015f, 0.09f, 0.01f), Paints.Red);
    });
}
