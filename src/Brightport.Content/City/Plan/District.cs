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
    extension(District district)
    {
        /// <summary>What the townsfolk call it.</summary>
        public string Title => district switch
        {
            District.Downtown => "Downtown",
            District.OldTown => "Old Town",
            District.Suburbs => "Maple Heights",
            District.Harbour => "The Docks",
            District.Park => "Willow Park",
            District.Beach => "Sunny Sands",
            _ => "Mount Bright",
        };
    }
}
