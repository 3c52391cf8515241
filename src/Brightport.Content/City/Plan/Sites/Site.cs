namespace Brightport.Content.City.Plan.Sites;

/// <summary>
/// A lot where something happens, with the poses that it happens at. Poses are in world space and, unless they say
/// otherwise, on the floor. They are written in the lot's frame, where a yaw of 180 faces the street.
/// </summary>
public abstract class Site(string name, Lot lot)
{
    protected const float ToStreet = 180f;

    private readonly List<Pose> _standingRoom = [];
    private readonly List<Pose> _parkingRoom = [];

    public string Name { get; } = name;

    public Lot Lot { get; } = lot;

    /// <summary>On the pavement in front of the way in, facing in: where a map marker or an arrow points.</summary>
    public virtual Pose Entrance => At(0f, -1.5f);

    /// <summary>Every pose of the site that has room for a person.</summary>
    public IReadOnlyList<Pose> StandingRoom => _standingRoom;

    /// <summary>Every pose of the site that has room for a van.</summary>
    public IReadOnlyList<Pose> ParkingRoom => _parkingRoom;

    protected Pose At(float x, float z, float yaw = 0f, float height = 0f) =>
        Lot.Frame.ToWorld(new Pose(new Vector3(x, height, z), yaw));

    protected Pose Stand(float x, float z, float yaw = 0f, float height = 0f)
    {
        _standingRoom.Add(At(x, z, yaw, height));
        return _standingRoom[^1];
    }

    protected Pose Bay(float x, float z, float yaw = ToStreet)
    {
        _parkingRoom.Add(At(x, z, yaw));
        return _parkingRoom[^1];
    }

    protected Pose Shot(Vector3 from, Vector3 at) => Lot.Frame.ToWorld(new Pose(from, Quaternion.Look(at - from)));

    protected Bounds Volume(Area floor, float height) =>
        Area.Between(Lot.At(floor.Min.X, floor.Min.Y).XZ, Lot.At(floor.Max.X, floor.Max.Y).XZ).Spanning(0f, height);
}
