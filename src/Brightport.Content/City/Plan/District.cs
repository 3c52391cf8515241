/*
 * Names the parts of the city that blocks and points belong to, and maps each to its word ID.
 */
namespace Brightport.Content.City.Plan;

public enum District
{
    Downtown,
    OldTown,
    Suburbs,
    Harbour,
    Park,
    Beach,
    Mountain,
}

public static class DistrictNames
{
    /// <summary>
    /// Mountain has no arm of its own but takes the default, so a new district without an arm would
    /// get the mountain's name.
    /// </summary>
    extension(District district)
    {
        /// <summary>What the townsfolk call it.</summary>
        public WordIDs Word => district switch
        {
            District.Downtown => WordIDs.region_downtown,
            District.OldTown => WordIDs.region_old_town,
            District.Suburbs => WordIDs.region_suburbs,
            District.Harbour => WordIDs.region_harbour,
            District.Park => WordIDs.region_park,
            District.Beach => WordIDs.region_beach,
            _ => WordIDs.region_mountain,
        };
    }
}
