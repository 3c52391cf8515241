/*
 * Turns lot coordinates into world poses once, on construction; Stand and Bay also enter each in
 * Site's standing or parking room.
 */
namespace Brightport.Content.City.Plan.Sites;

/// <summary>The police station and its car park.</summary>
public sealed class PoliceStationSite : Site
{
    internal PoliceStationSite(Lot lot)
        : base("Police Station", lot)
    {
        Door = Stand(-9f, 6f, ToStreet);
        Bays = [Bay(13f, 9f), Bay(18f, 9f), Bay(23f, 9f)];
    }

    public Pose Door { get; }

    public IReadOnlyList<Pose> Bays { get; }
}
