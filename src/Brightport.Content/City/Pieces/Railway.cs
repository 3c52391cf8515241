/*
 * Builds a goods track and the vehicles that stand on it. Wagon and Engine both start from
 * Chassis, then set their load or body at Deck height. Because track and stock run along different
 * axes, a caller must turn one of them by a quarter.
 */
using Brightport.Content.City.Assembly;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

/// <summary>The goods line on the quay. The track runs along Z, the rolling stock along X.</summary>
internal static class Railway
{
    private const float Gauge = 1.6f;
    /// <summary>
    /// Top of the chassis: the frame starts at 0.75 and fills the rest, and bodies stand on it.
    /// </summary>
    private const float Deck = 1.1f;

    public static void Track(Parcel parcel, float length)
    {
        parcel.Mesh.Floor(Vector3.Up * Parcel.Film, new(2.8f, length), new Paint(Paints.Bark, Surface.Planks));
        using var seen = parcel.Mesh.Within(Reach.Trim);
        foreach (var x in Spacing.Pair(Gauge / 2f))
        {
            parcel.Mesh.Block(Vector3.Right * x, new(0.12f, 0.06f, length), Paints.Steel);
        }
    }

    public static void Wagon(Parcel parcel)
    {
        Chassis(parcel);
        parcel.Put(each => each.Containers(1), 0f, 0f, height: Deck);
    }

    public static void Engine(Parcel parcel)
    {
        var cab = new Vector3(3f, 3f, 2.7f);
        Chassis(parcel);
        parcel.Block(new(1.4f, Deck, 0f), new(7f, 2f, 2f), new Paint(Paints.Yellow, Surface.Corrugated), Matter.Metal);
        parcel.Mesh.Cylinder(new(3.2f, Deck + 2f, 0f), 0.3f, 0.9f, Paints.Iron, 6);
        using var rear = parcel.At(-3.6f, 0f, height: Deck);
        parcel.Block(Vector3.Zero, cab, new Paint(Paints.Red, Surface.RibbonWindows), Matter.Metal, Faces.Sides);
        // Raised 0.3 above the cab, the cornice is 0.55 deep and still overlaps the walls by 0.25.
        parcel.Cornice(cab + Vector3.Up * 0.3f, Paints.Iron, 0.15f);
    }

    private static void Chassis(Parcel parcel)
    {
        parcel.Mesh.Block(Vector3.Up * 0.75f, new(11f, Deck - 0.75f, 2.7f), Paints.Iron, Faces.All);
        // Reaches the ground, so the gap under the frame is solid too.
        parcel.Obstacle(Vector3.Zero, new(11f, Deck, 2.7f), Matter.Metal);
        using var seen = parcel.Mesh.Within(Reach.Trim);
        foreach (var x in new[] { -4.2f, -3f, 3f, 4.2f })
        {
            // One drum across the track serves for both wheels of an axle. Its radius equals its
            // axis height, so it touches height 0.
            parcel.Mesh.Tube(new(x, 0.48f, -Gauge * 0.6f), new(x, 0.48f, Gauge * 0.6f), 0.48f, Paints.Iron.Shaded(0.8f), 8);
        }
    }
}
