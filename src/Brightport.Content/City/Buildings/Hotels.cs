/*
 * Builds a hotel on its lot from the ground up: a forecourt with palms and tables, a glazed lobby,
 * and the guest floors on top. A random choice then ends it either with terraces, a roof sign and
 * a pool, or with a tall blade that reads HOTEL. The placements for the middle and for upstairs
 * stay open to the end of Build, so later heights count from the top of the lobby.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Buildings;

/// <summary>The sea front: pastel hotels with white bands, neon names and palms.</summary>
internal static class Hotels
{
    private static readonly string[] Names =
    [
        "FLAMINGO", "SEA BREEZE", "THE PALMS", "CORAL", "LAGOON", "RIVIERA", "STARFISH", "SUNSET", "PARADISO", "MARLIN",
        "SEASHELL", "LIDO", "DOLPHIN",
    ];

    public static void Build(Parcel parcel, Lot lot)
    {
        const float SetBack = 5f;
        // Dealt, not drawn at random, so hotels in the same parcel share no name until all
        // thirteen have been used.
        var (color, accent, name) = (parcel.Deal(Paints.Pastels), parcel.Deal(Paints.Accents), parcel.Deal(Names));
        var storeys = parcel.Random.Range(2, 7);
        var (lobby, rooms) = (new Vector3(21f, 4f, 17f), new Vector3(21f, storeys * Facades.Storey, 17f));
        parcel.Cover(lot.Ground, new Paint(Rgba.Hex(0xEBDCC4), Surface.Paving));
        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Put(Plants.Palm, side * 12f, 2f);
            parcel.Put(Furniture.ShadedTable, side * 7.5f, 2.4f);
        }

        using var middle = parcel.At(0f, SetBack + lobby.Z / 2f);
        // A window storey as high as the lobby gives one row of full-height glass. The top is left
        // out because the rooms have the same 21 by 17 footprint and cover it.
        parcel.Block(
            Vector3.Zero, lobby, new Paint(Rgba.Hex(0x7CC4D6), Surface.CurtainWall) { Storey = lobby.Y }, faces: Faces.Sides);
        // This placement has its own braces because it must end before the next one opens;
        // otherwise the upper floors would hang off the front wall.
        using (parcel.OnWall(Side.South, lobby))
        {
            parcel.Door(0f, accent, 2.2f);
            parcel.Ledge(new(0f, 3f, 0f), new(8f, 0.25f, 3f), Paints.Trim);
            parcel.Sign(name, new(0f, 3.75f, -2.7f), new(7.6f, 1.1f), accent);
        }

        using var upstairs = parcel.At(0f, 0f, height: lobby.Y);
        Towers.Tier(
            parcel, rooms, new Paint(color, parcel.Random.Chance(0.5f) ? Surface.Windows : Surface.ArchedWindows), accent);
        var terraced = parcel.Random.Chance(0.5f);
        for (var storey = 0; storey < storeys; storey++)
        {
            var floor = storey * Facades.Storey;
            parcel.Band(rooms, floor + (terraced ? 0.8f : 0.2f), Paints.Trim, terraced ? 1f : 0.25f, terraced ? 1f : 0.5f);
        }

        if (terraced)
        {
            // The front wall is at z = -8.5 here, so the sign stands 2.5 behind the roof's edge.
            parcel.Put(each => each.Signpost(name, 1f, new(15f, 2.6f), Paints.Trim, accent), 0f, -6f, height: rooms.Y + 0.6f);
            parcel.Put(Houses.Pool, 0f, 2f, height: rooms.Y + 0.6f);
            return;
        }

        Fin(parcel, rooms, accent);
    }

    /// <summary>A stepped blade up the middle of the front that spells out what the building is.</summary>
    private static void Fin(Parcel parcel, Vector3 rooms, Rgba accent)
    {
        const string Word = "HOTEL";
        const float Pitch = 1.7f;
        using var front = parcel.OnWall(Side.South, rooms);
        parcel.Mesh.Block(new(0f, 0.6f, 0f), new(5f, rooms.Y + 1.8f, 1.3f), Paints.Trim, Faces.All);
        // The blade is 2 deep and centred on the wall, so its face is at z = -1, where the letters
        // go.
        parcel.Mesh.Block(new(0f, 0.7f, 0f), new(2.2f, rooms.Y + 4f, 2f), accent, Faces.All);
        // Opened after the two slabs, so that only the letters are dropped beyond this reach and
        // the blade stays in the far view.
        using var seen = parcel.Mesh.Within(Reach.Trim);
        for (var i = 0; i < Word.Length; i++)
        {
            // Letters go down from 3.4 above the roof in steps of 1.7, so the third is level with
            // the roof and the fifth 3.4 below it. A longer word would need a taller start.
            parcel.Letters(Word[i..(i + 1)], new(0f, rooms.Y + 3.4f - i * Pitch, -1f), 1.3f, Paints.Ink(Paints.Trim));
        }
    }
}
