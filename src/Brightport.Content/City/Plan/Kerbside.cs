namespace Brightport.Content.City.Plan;

/// <summary>Hands out the kerbs: door numbers in the middle of a block's sides, parking towards their ends.</summary>
internal static class Kerbside
{
    private const float Kerb = StreetGrid.KerbLine + 1f - StreetGrid.BuildingLine;
    private const float ParkingLane = StreetGrid.ParkingLine - StreetGrid.BuildingLine;

    // Traffic keeps right, so the nearer lane runs to the left of somebody who faces the lot.
    private const float WithTraffic = -90f;

    public static IEnumerable<Address> Addresses(IEnumerable<Block> blocks, StreetGrid grid) =>
        from block in blocks
        let first = block.Column + 2 * block.Row
        from turn in (block.Column + block.Row) % 2 == 0 ? new[] { first, first + 1 } : [first + 2]
        let front = block.Front((Side)(turn % 4))
        let kerb = front.ToWorld(new Pose(new Vector3(0f, 0f, Kerb), 180f))
        let street = grid.NearestStreet(kerb.Position.XZ)
        let number = 2 * (int)(Vector3.Distance(street.From, kerb.Position) / 10f) + turn % 4 / 2
        select new Address(number, street.Name, block.District, kerb, InParkingLane(front, 0f));

    public static IEnumerable<Pose> ParkingSpots(IEnumerable<Block> blocks) =>
        from block in blocks
        from side in Enum.GetValues<Side>()
        let front = block.Front(side)
        where (block.Column + block.Row + (int)side) % 2 == 0
        where !block.Lots.Any(lot => lot.IsDriveIn && Vector3.Dot(lot.Frame.Forward, front.Forward) > 0.5f)
        select InParkingLane(front, block.Row % 2 == 0 ? 16f : -16f);

    private static Pose InParkingLane(Pose front, float along) =>
        front.ToWorld(new Pose(new Vector3(along, -StreetGrid.KerbHeight, ParkingLane), WithTraffic));
}
