/*
 * Builds the simple scenes that the physics tests share and records what their components are
 * told. Put spawns an object at a pose and then attaches the component; Block, Hill and Thing
 * build on it, and Ground and Crate on those. They all use App.Stage, so a TestRun has to exist
 * first. Watch adds a Witness to an object, and Near compares positions within a tolerance.
 */
using Brightport.Engine.Physics;

namespace Brightport.Tests.Engine.Physics;

/// <summary>Things to collide.</summary>
internal static class Yard
{
    /// <summary>
    /// The box is 2 high and centred at -1, so its top lies at y = 0.
    /// </summary>
    public static BoxCollider Ground() => Block(new Vector3(0f, -1f, 0f), new Vector3(2000f, 2f, 2000f));

    public static BoxCollider Block(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        Put(new BoxCollider { Size = size }, new Pose(center, rotation ?? Quaternion.Identity));

    /// <summary>Rises towards +Z from the origin, with the given angle.</summary>
    public static TerrainCollider Hill(float degrees)
    {
        var heights = new float[101, 101];
        for (var i = 0; i < heights.Length; i++)
        {
            // The column runs along z in cells of 2, and column 50 lies at z = 0. At 45 degrees
            // column 60 gets 10 * 2 * 1 = 20, at z = 20; columns below 50 stay flat.
            heights[i / 101, i % 101] = MathF.Max(i % 101 - 50, 0) * 2f * Scalar.Sin(degrees) / Scalar.Cos(degrees);
        }

        return Put(new TerrainCollider { Heights = heights, CellSize = 2f }, new Pose(new Vector3(-100f, 0f, -100f)));
    }

    public static Body Crate(Vector3 position, float mass = 1f) => Thing(new BoxCollider(), position, mass);

    /// <summary>
    /// The collider is on its spawned object before the Body joins it.
    /// </summary>
    public static Body Thing(Collider collider, Vector3 position, float mass = 1f) =>
        new Body { Mass = mass }.On(Put(collider, new Pose(position)).Owner);

    public static T Put<T>(T component, Pose pose)
        where T : Component => component.On(App.Stage.Spawn(new SceneObject(typeof(T).Name, pose)));

    public static Witness Watch(this Component component) => new Witness().On(component.Owner);

    /// <summary>
    /// A NaN distance fails too, as its comparison is false.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// A solid contact that begins goes to Contacts, but its end goes to Calls as "parted", among
    /// the trigger calls and in order of arrival.
    /// </summary>
    internal sealed class Witness : Component
    {
        public List<Contact> Contacts { get; } = [];

        public List<string> Calls { get; } = [];

        protected override void OnContactEnter(Contact contact) => Contacts.Add(contact);

        protected override void OnContactExit(Contact contact) => Calls.Add("parted");

        protected override void OnTriggerEnter(Collider other) => Calls.Add("enter");

        protected override void OnTriggerExit(Collider other) => Calls.Add("exit");
    }
}
