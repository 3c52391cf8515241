/*
 * Describes the whole cast as data: who exists, what they wear and which group they belong to. An
 * entry is a Look, built from face type, skin, hair, top and bottom, with build, shoes, hat and
 * extras added where they differ from the defaults. Variants are made using with, which copies a
 * Look and leaves the source as it was. The static lists are filled once, from top to bottom, and
 * Patients reads Civilians while that happens. Human turns a Look into a figure.
 */
using Brightport.Content.People.Shape;
using Brightport.Game.Population.Catalogs;
using static Brightport.Content.People.BottomStyle;
using static Brightport.Content.People.Dyes;
using static Brightport.Content.People.HairStyle;
using static Brightport.Content.People.HatStyle;
using static Brightport.Content.People.TopStyle;
using static Brightport.Game.Population.Catalogs.FaceType;

namespace Brightport.Content.People;

/// <summary>The people of the town.</summary>
public static class Looks
{
    /// <summary>
    /// Has Features so that the face is the same each time. The jacket names no trim, so the shirt
    /// beneath is White, the default of Top.
    /// </summary>
    public static Look Player { get; } = new(Guy, Tan, new(Quiff, Chestnut), new(Jacket, Teal), new(Trousers, Navy))
    {
        Shoes = White,
        Features = new Features(Mouth.Smile),
    };

    /// <summary>
    /// The order matters, because Patients picks people from here by index, counted from 0. Add new
    /// ones at the end: an entry put in at the top would shift them all and put the plaster on
    /// somebody else. Men and women take turns, so even indexes are Guy and odd ones Girl. Shoes
    /// left out are Charcoal.
    /// </summary>
    public static IReadOnlyList<Look> Civilians { get; } =
    [
        new(Guy, Fair, new(Quiff, Blond), new(TShirt, Purple, Yellow), new(Trousers, Navy)) { Shoes = White },
        new(Girl, Brown, new(Curls, Raven), new(TShirt, Yellow, Red), new(Skirt, Teal)) { Build = Build.Slim, Shoes = Red },
        new(Guy, Dark, new(Short, Raven), new(Suit, Grey, Red), new(Trousers, Grey)) { Extras = Extras.Glasses },
        new(Girl, Pale, new(Long, Ginger), new(Jumper, Green, Cream), new(Trousers, Denim)) { Build = Build.Slim },
        new(Guy, Tan, new(Short, Silver), new(Stripes, Navy), new(Trousers, Khaki))
        {
            Build = Build.Stout, Hat = new(Beanie, Red), Extras = Extras.Beard,
        },
        new(Girl, Tan, new(Ponytail, Chestnut), new(Vest, Pink), new(Shorts, Charcoal))
        {
            Build = Build.Slim, Hat = new(Headband, Mint), Shoes = White,
        },
        new(Guy, Bronze, new(Short, Raven), new(Hoodie, Red), new(Shorts, Denim))
        {
            Build = Build.Slim, Hat = new(Cap, Yellow), Extras = Extras.Backpack, Shoes = White,
        },
        new(Girl, Fair, new(Bun, Silver), new(Jacket, Purple, Cream), new(Skirt, Grey))
        {
            Build = Build.Stout, Extras = Extras.Glasses, Shoes = Leather,
        },
        new(Guy, Fair, new(Short, Ginger), new(Dungarees, Orange, Denim), new(Trousers, Denim))
        {
            Hat = new(HardHat, Yellow), Extras = Extras.Moustache, Shoes = Leather,
        },
        new(Girl, Bronze, new(Long, Raven), new(Vest, Red), new(Skirt, Red))
        {
            Build = Build.Slim, Hat = new(SunHat, Cream), Extras = Extras.Sunglasses, Shoes = Cream,
        },
        new(Guy, Pale, new(Bald, Chestnut), new(TShirt, Sky, Orange), new(Shorts, Khaki))
        {
            Build = Build.Stout, Extras = Extras.Moustache, Shoes = Leather,
        },
        new(Girl, Dark, new(Bun, Raven), new(Suit, Blue, Pink), new(Skirt, Navy)) { Build = Build.Slim },
        new(Guy, Brown, new(Curls, Raven), new(Jacket, Orange), new(Trousers, Charcoal)) { Shoes = White },
        new(Girl, Fair, new(Bob, Blond), new(Stripes, Red), new(Trousers, Denim)) { Build = Build.Slim, Shoes = Yellow },
        new(Guy, Fair, new(Short, Silver), new(Jacket, Khaki, Sky), new(Trousers, Leather))
        {
            Hat = new(Fedora, Leather), Extras = Extras.Scarf | Extras.Moustache,
        },
        new(Girl, Tan, new(Bob, Raven), new(Hoodie, Mint), new(Trousers, Purple)) { Extras = Extras.Backpack, Shoes = White },
        new(Guy, Dark, new(Short, Raven), new(Jumper, Teal, White), new(Trousers, Khaki)) { Extras = Extras.Glasses, Shoes = White },
        new(Girl, Pale, new(Ponytail, Blond), new(TShirt, Green, White), new(Shorts, Denim))
        {
            Build = Build.Slim, Hat = new(Cap, Sky), Shoes = White,
        },
        new(Guy, Tan, new(Quiff, Raven), new(Vest, Yellow), new(Shorts, Navy))
        {
            Build = Build.Slim, Extras = Extras.Sunglasses, Shoes = White,
        },
        new(Girl, Brown, new(Long, Chestnut), new(Jumper, Orange, Cream), new(Skirt, Charcoal))
        {
            Extras = Extras.Scarf, Shoes = Leather,
        },
        new(Guy, Fair, new(Curls, Ginger), new(Hoodie, Sky), new(Trousers, Denim)) { Extras = Extras.Backpack, Shoes = Red },
        new(Girl, Tan, new(Bun, Chestnut), new(Dungarees, Mint, White), new(Trousers, Mint)) { Build = Build.Slim, Shoes = White },
        new(Guy, Bronze, new(Bald, Raven), new(Suit, Navy, Yellow), new(Trousers, Navy))
        {
            Build = Build.Stout, Extras = Extras.Beard, Shoes = Leather,
        },
        new(Girl, Pale, new(Bob, Ginger), new(Jacket, Teal, Cream), new(Trousers, Charcoal)) { Extras = Extras.Glasses },
        new(Guy, Pale, new(Short, Blond), new(Stripes, Green), new(Shorts, Khaki)) { Hat = new(Cap, Red), Shoes = White },
        new(Girl, Dark, new(Curls, Raven), new(Hoodie, Yellow), new(Trousers, Denim))
        {
            Hat = new(Headband, Red), Shoes = White,
        },
        new(Guy, Brown, new(Short, Silver), new(Jumper, Grey, White), new(Trousers, Navy))
        {
            Build = Build.Stout, Hat = new(Fedora, Charcoal), Extras = Extras.Glasses | Extras.Moustache, Shoes = Leather,
        },
        new(Girl, Fair, new(Long, Blond), new(TShirt, Teal, White), new(Skirt, Orange))
        {
            Build = Build.Slim, Hat = new(SunHat, Cream), Extras = Extras.Sunglasses, Shoes = Cream,
        },
    ];

    /// <summary>
    /// Officer supplies the uniform and the cap, and with then changes only what sets one person
    /// apart. Setting Hat here would replace the peaked cap.
    /// </summary>
    public static IReadOnlyList<Look> Officers { get; } =
    [
        Officer(Guy, Brown, new(Short, Raven)),
        Officer(Guy, Fair, new(Short, Chestnut)) with { Build = Build.Stout, Extras = Extras.Moustache },
        Officer(Girl, Tan, new(Ponytail, Raven)) with { Build = Build.Slim },
        Officer(Guy, Tan, new(Short, Blond)) with { Extras = Extras.Sunglasses },
    ];

    /// <summary>
    /// Charcoal and Wine run through the whole group and mark it out. Extras are joined with |, so
    /// one person can have both a beard and a chain.
    /// </summary>
    public static IReadOnlyList<Look> Gangsters { get; } =
    [
        new(Guy, Fair, new(Mohawk, Red), new(Jacket, Charcoal, Wine), new(Trousers, Charcoal)) { Extras = Extras.Sunglasses },
        new(Guy, Tan, new(Bald, Raven), new(Vest, Wine), new(Trousers, Charcoal))
        {
            Build = Build.Stout, Extras = Extras.Beard | Extras.Chain,
        },
        new(Girl, Pale, new(Ponytail, Raven), new(Jacket, Charcoal, Wine), new(Trousers, Wine))
        {
            Build = Build.Slim, Hat = new(Headband, Red),
        },
        new(Guy, Bronze, new(Short, Raven), new(Hoodie, Wine), new(Trousers, Charcoal))
        {
            Hat = new(Beanie, Charcoal), Extras = Extras.Sunglasses | Extras.Chain,
        },
    ];

    /// <summary>
    /// The outfit is the same for all: a Stripes top in Orange, whose stripes are White because no
    /// trim is given, and Orange trousers. Only the person inside it differs.
    /// </summary>
    public static IReadOnlyList<Look> Prisoners { get; } =
    [
        new(Guy, Fair, new(Bald, Ginger), new(Stripes, Orange), new(Trousers, Orange))
        {
            Build = Build.Stout, Extras = Extras.Beard,
        },
        new(Guy, Bronze, new(Short, Raven), new(Stripes, Orange), new(Trousers, Orange)) { Build = Build.Slim },
        new(Girl, Tan, new(Bob, Chestnut), new(Stripes, Orange), new(Trousers, Orange)),
    ];

    /// <summary>
    /// Injured copies of civilians, who keep their clothes, build and shoes. This must stay below
    /// Civilians: higher up, that list would still be null and the class would fail to initialise.
    /// Setting Extras replaces the old value and does not add to it, so number 10 loses his
    /// moustache when he gets the plaster; to keep it, both would have to be named and joined with
    /// |. No Features are set, so a patient's face need not match the civilian's.
    /// </summary>
    public static IReadOnlyList<Look> Patients { get; } =
    [
        Civilians[0] with { Hat = new(Headband, White), Extras = Extras.ArmInPlaster },
        Civilians[1] with { Extras = Extras.LegInPlaster },
        Civilians[10] with { Hat = new(Headband, White), Extras = Extras.LegInPlaster },
        Civilians[13] with { Hat = new(Headband, White), Extras = Extras.ArmInPlaster },
    ];

    /// <summary>
    /// The two wear the same style with the colours swapped: Red with the default White trim, then
    /// White with Red.
    /// </summary>
    public static IReadOnlyList<Look> Medics { get; } =
    [
        new(Girl, Tan, new(Bob, Ginger), new(Medic, Red), new(Trousers, Navy)) { Build = Build.Slim },
        new(Guy, Dark, new(Short, Raven), new(Medic, White, Red), new(Trousers, Mint)) { Extras = Extras.Glasses, Shoes = White },
    ];

    /// <summary>
    /// Like Player, he has Features, and so a fixed face. The apron takes the trim colour, Red,
    /// over a White top.
    /// </summary>
    public static Look Cook { get; } = new(Guy, Fair, new(Short, Chestnut), new(Apron, White, Red), new(Trousers, Charcoal))
    {
        Build = Build.Stout,
        Hat = new(Toque, White),
        Extras = Extras.Moustache,
        Features = new Features(Mouth.Grin, Rosy: true),
    };

    /// <summary>
    /// Put together anew at each read, so keep the result if it is needed more than once. It holds
    /// 47 looks: 28 civilians, 4 officers, 4 gangsters, 3 prisoners, 4 patients, 2 medics, the cook
    /// and the player. A new group has to be added here by hand.
    /// </summary>
    public static IEnumerable<Look> All =>
        [.. Civilians, .. Officers, .. Gangsters, .. Prisoners, .. Patients, .. Medics, Cook, Player];

    /// <summary>
    /// Fixes what officers have in common, so a change to the uniform is made once, here. Build,
    /// shoes and extras keep their defaults unless the caller changes them.
    /// </summary>
    private static Look Officer(FaceType type, uint skin, Hairdo hair) =>
        new(type, skin, hair, new(Police, Blue, Navy), new(Trousers, Navy)) { Hat = new(Peaked, Navy) };
}
