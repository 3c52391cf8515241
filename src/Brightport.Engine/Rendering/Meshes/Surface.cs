namespace Brightport.Engine.Rendering.Meshes;

/// <summary>The pattern that the renderer draws on a face. Patterns cost no triangles.</summary>
public enum Surface : byte
{
    Plain,

    /// <summary>Shows its colour at full strength in any light.</summary>
    Glow,

    /// <summary>Plain by day, glowing after dusk.</summary>
    NightGlow,

    /// <summary>Mirrors some sky and glints in the sun: car paint, chrome, dark glass.</summary>
    Glossy,

    Brick,
    Stone,
    Siding,
    RoofTiles,
    Paving,
    Cobbles,
    Tiles,
    Planks,
    Corrugated,

    Asphalt,
    Grass,
    Sand,

    // Walls with one window in each bay of each storey. The colour is the wall's; level faces stay plain.
    Windows,
    SashWindows,
    ArchedWindows,
    ShutteredWindows,
    RibbonWindows,
    FactoryWindows,
    ShopGlass,

    /// <summary>Glass from edge to edge, tinted by the colour.</summary>
    CurtainWall,

    Water,
}
