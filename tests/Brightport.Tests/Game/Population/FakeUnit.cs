using Brightport.Game.Population;
using Brightport.Game.Population.Units;

namespace Brightport.Tests.Game.Population;

/// <summary>A unit that is nothing but an object in the scene.</summary>
internal sealed class FakeUnit : Unit
{
    /// <summary>It takes up no room, so that markers may share a spot.</summary>
    public static UnitSettings Kind(int id, Bounds room = default) =>
        new() { ID = id, Template = () => new SceneObject($"Unit {id}"), UnitCategory = UnitCategory.Car, Room = room };

    /// <inheritdoc cref="Kind"/>
    /// <param name="look">Shared by the kinds of people who look the same.</param>
    public static UnitSettings Person(int id, object? look = null) => new()
    {
        ID = id,
        Template = () => new SceneObject($"Person {id}"),
        UnitCategory = UnitCategory.Human,
        Room = default,
        Look = look,
    };

    public override void Respawn(Vector3 position, Quaternion rotation)
    {
        Transform.Pose = new Pose(position, rotation);
        Show();
        MarkSpawned();
    }
}
