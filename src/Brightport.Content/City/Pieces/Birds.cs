/*
 * Builds small birds from a few mesh primitives. The public methods choose paints and pass them to
 * one shared shape, which looks towards +Z with its tail rising behind; the gull is also scaled
 * down and stood on legs.
 */
using Brightport.Content.City.Assembly;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

internal static class Birds
{
    public static void Duck(Parcel parcel) => Bird(parcel, Paints.Trim, Paints.Trim, Paints.Orange);

    public static void Gull(Parcel parcel)
    {
        // The body is put at the same height as the legs are tall, so a change here keeps the two
        // joined.
        const float Legs = 0.2f;
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        using var small = parcel.Mesh.Scaled(0.7f);
        parcel.Mesh.Block(Vector3.Zero, new(0.1f, Legs, 0.025f), Paints.Orange, Faces.Sides);
        parcel.Put(each => Bird(each, Paints.Steel, Paints.Trim, Paints.Yellow), 0f, 0f, height: Legs);
    }

    private static void Bird(Parcel parcel, Rgba body, Rgba head, Rgba beak)
    {
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        parcel.Mesh.Sphere(Vector3.Up * 0.08f, new Vector3(0.18f, 0.16f, 0.32f), body, 6, 3);
        parcel.Mesh.Tube(new(0f, 0.1f, -0.15f), new(0f, 0.22f, -0.48f), 0.1f, body, 4, 0f);
        parcel.Mesh.Sphere(new(0f, 0.3f, 0.2f), 0.12f, head, 5, 3);
        parcel.Mesh.Box(new(0f, 0.29f, 0.34f), new(0.06f, 0.04f, 0.12f), beak);
    }
}
