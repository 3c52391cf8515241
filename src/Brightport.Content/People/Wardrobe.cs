/*
 * Lists the choices that make up a person's look; Figure switches on them, so a new value also
 * needs a shape there.
 */
namespace Brightport.Content.People;

public enum Build
{
    Average,
    Slim,
    Stout,
}

public enum HairStyle
{
    Bald,
    Short,
    Quiff,
    Curls,
    Mohawk,
    Bob,
    Long,
    Bun,
    Ponytail,
}

public enum TopStyle
{
    TShirt,
    Vest,
    Jumper,
    Stripes,
    Hoodie,
    Jacket,
    Suit,
    Dungarees,
    Apron,
    Police,
    Medic,
}

public enum BottomStyle
{
    Trousers,
    Shorts,
    Skirt,
}

public enum HatStyle
{
    None,
    Cap,
    Beanie,
    Fedora,
    SunHat,
    HardHat,
    Peaked,
    Toque,
    Headband,
}

/// <summary>
/// Each value is a bit of its own, so that extras can be combined and tested singly.
/// </summary>
[Flags]
public enum Extras
{
    None = 0,
    Glasses = 1,
    Sunglasses = 2,
    Moustache = 4,
    Beard = 8,
    Backpack = 16,
    Scarf = 32,
    Chain = 64,
    ArmInPlaster = 128,
    LegInPlaster = 256,
}
