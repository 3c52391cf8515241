/*
 * Builds the sky's dome, clouds and stars as meshes around the origin, to be placed at the eye by
 * whoever draws them. Clouds and stars draw on random generators with fixed seeds, so adding,
 * removing or reordering a random call changes everything placed after it.
 */
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Desktop.Rendering;

/// <summary>The shapes of the sky, all centred on the eye.</summary>
internal static class SkyMeshes
{
    private const int CloudCount = 26;
    private const int StarCount = 900;

    /// <summary>The shader colours its corners, so its rings are closest where the colour changes fastest.</summary>
    public static Mesh Dome() => Mesh.Build(mesh =>
    {
        float[] elevations = [90f, 72f, 58f, 46f, 36f, 28f, 21f, 15f, 10f, 6f, 3f, 0f, -30f, -90f];
        // Each elevation becomes a radius and a height on the unit circle: 90 gives (0, 1), the
        // zenith, and 0 gives (1, 0), the horizon.
        var outline = elevations.Select(angle => new Vector2(Scalar.Cos(angle), Scalar.Sin(angle))).ToArray();
        mesh.Lathe(Vector3.Zero, outline, Rgba.White, sides: 36);
    });

    /// <summary>Flat-bottomed heaps, between 1 and 4 units away.</summary>
    public static Mesh Clouds() => Mesh.Build(mesh =>
    {
        var random = new SeededRandom(11);
        for (var i = 0; i < CloudCount; i++)
        {
            // Clouds are about 13.8 degrees apart, and the shift of at most 0.3 of a step keeps
            // neighbours in order.
            var bearing = (i + random.Range(-0.3f, 0.3f)) * 360f / CloudCount;
            // Three rings at 1, 2.05 and 3.1, varied to between 0.8 and about 3.8.
            var distance = (1f + i % 3 * 1.05f) * random.Range(0.8f, 1.22f);
            using (mesh.At(Vector3.Zero, bearing))
            using (mesh.At(new Vector3(0f, random.Range(0.4f, 0.56f), distance), random.Range(-30f, 30f)))
            using (mesh.Scaled(random.Range(0.05f, 0.085f) * MathF.Sqrt(distance)))
            {
                Cloud(mesh, random);
            }
        }
    });

    public static Mesh Stars() => Mesh.Build(mesh =>
    {
        var random = new SeededRandom(5);
        for (var i = 0; i < StarCount; i++)
        {
            var direction = random.OnUnitSphere();
            // Folds the lower half of the sphere up, so no star lies below the horizon.
            direction.Y = MathF.Abs(direction.Y);
            // The fourth power makes bright stars rare: 0.5 becomes 0.0625, a brightness of about
            // 0.39.
            var magnitude = MathF.Pow(random.Value(), 4f);
            var color = Rgba.Mix(Rgba.Hex(0xBCD0FF), Rgba.Hex(0xFFF0D8), random.Value()).Shaded(0.35f + 0.65f * magnitude);
            using (mesh.At(direction, Quaternion.Look(-direction)))
            {
                mesh.Panel(Vector3.Zero, new Vector2(0.002f + 0.0016f * magnitude), color);
            }
        }
    });

    private static void Cloud(MeshBuilder mesh, SeededRandom random)
    {
        // Radius and height from the flat base up to the tip on the axis.
        ReadOnlySpan<Vector2> puff = [new(0.7f, 0f), new(1f, 0.22f), new(0.88f, 0.6f), new(0.5f, 0.9f), new(0f, 1f)];
        var puffs = random.Range(3, 6);
        for (var i = 0; i < puffs; i++)
        {
            // Runs evenly between -1 and 1: four puffs lie at -0.75, -0.25, 0.25 and 0.75. Times
            // the count and 0.55, neighbours are always 1.1 apart.
            var along = (i + 0.5f) / puffs * 2f - 1f;
            // Largest in the middle: before the random factor, 1.15 at 0.25 and 0.75 at 0.75.
            var size = (1.35f - MathF.Abs(along) * 0.8f) * random.Range(0.8f, 1.15f);
            using (mesh.At(new Vector3(along * puffs * 0.55f, 0f, random.Range(-0.4f, 0.4f)), random.Range(0f, 360f)))
            using (mesh.Scaled(new Vector3(size * 1.15f, size, size * 1.15f)))
            {
                mesh.Lathe(Vector3.Zero, puff, Rgba.White, sides: 7);
            }
        }
    }
}
