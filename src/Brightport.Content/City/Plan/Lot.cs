namespace Brightport.Content.City.Plan;

/// <summary>
/// A plot of a block. Its frame lies in the middle of its street edge at pavement height, and looks in from the street:
/// X runs to the right of somebody who faces the lot, and Z from the pavement to the back fence.
/// </summary>
/// <param name="Seed">Decides what the building looks like.</param>
public sealed record Lot(LotUse Use, Pose Frame, float Width, float Depth, ulong Seed)
{
    public Area Area => Area.Between(At(-Width / 2f, 0f).XZ, At(Width / 2f, Depth).XZ);

    /// <summary>The whole lot, in its own frame.</summary>
    public Area Ground => new(-Width / 2f, 0f, Width / 2f, Depth);

    /// <summary>Cars drive in across the pavement, so no street furniture may stand in front.</summary>
    public bool IsDriveIn => Use is LotUse.Hospital or LotUse.PoliceStation or LotUse.TaxiRank or LotUse.CarDealer
        or LotUse.Garage or LotUse.CarPark or LotUse.StuntPark or LotUse.GangYard or LotUse.Depot;

    public Vector3 At(float x, float z, float height = 0f) => Frame.ToWorld(new Vector3(x, height, z));
}
