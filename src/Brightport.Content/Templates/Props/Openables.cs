/*
 * Builds doors and a tool chest whose moving parts hang on a still parent. Door and the chest's
 * drawers go through Moving, which pairs an animator on the parent with a kinematic child that the
 * clips move; Opening makes the graphs they share. HingedDoor uses no clips: an InteractiveDoor on
 * the parent has the turning, and a proxy on the leaf passes to it. Meshes and graphs are static
 * and shared, while each object gets its own animator.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.World;
using Brightport.Game.World.Interactions;

namespace Brightport.Content.Templates.Props;

/// <summary>A door and a chest of drawers that open and close at a press. Each is given a pose that faces into it.</summary>
public static class Openables
{
    public const float DoorWidth = 1.4f;

    /// <summary>
    /// The clips find the moving child by this name, so the bone motions and the object made in
    /// Moving must both use it.
    /// </summary>
    private const string Mover = "Mover";
    private const float DrawDistance = 70f;
    private const int Drawers = 3;

    /// <summary>
    /// The leaf is 0.04 smaller than the doorway each way, 1.36 in 1.4, which leaves 0.02 clear at
    /// either side.
    /// </summary>
    private static readonly Vector3 LeafSize = new(DoorWidth - 0.04f, Enclosures.DoorHeight - 0.04f, 0.07f);
    /// <summary>
    /// Measured from the hinge at the foot of the leaf's edge. Mesh and collider both use it, so a
    /// turn about the object's origin swings the leaf by its edge and not about its middle.
    /// </summary>
    private static readonly Vector3 LeafMiddle = new(DoorWidth / 2f, Enclosures.DoorHeight / 2f, 0f);
    private static readonly Vector3 ChestSize = new(1.1f, 1.2f, 0.6f);
    private static readonly Vector3 DrawerSize = new(1f, 0.3f, 0.56f);

    /// <summary>
    /// The way runs between 0 (shut) and 1 (open), so the leaf turns up to 100 degrees; halfway
    /// open is 50.
    /// </summary>
    private static readonly AnimationGraph Swinging = Opening(
        0.6f, PropSounds.WoodDoorOpen, PropSounds.WoodDoorClose,
        way => new(Mover) { Turn = phase => way(phase) * Vector3.Up * -100f });

    /// <summary>
    /// Fully open, a drawer has moved 0.42 of its depth of 0.56, so 0.14 of it is still inside the
    /// chest.
    /// </summary>
    private static readonly AnimationGraph Sliding = Opening(
        0.3f, PropSounds.MetalDoorOpen, PropSounds.MetalDoorClose,
        way => new(Mover) { Move = phase => way(phase) * Vector3.Back * 0.42f });

    private static readonly Mesh Leaf = Mesh.Build(mesh =>
    {
        using var middle = mesh.At(LeafMiddle);
        mesh.Box(Vector3.Zero, LeafSize, Paints.Teal);
        foreach (var y in Spacing.Pair(0.62f))
        {
            // The panels are 0.1 thick on a leaf of 0.07, so they stand out 0.015 from both faces.
            mesh.BevelledBox(Vector3.Up * y, new(1f, 0.95f, 0.1f), 0.015f, Paints.Teal.Shaded(1.2f));
        }

        foreach (var z in Spacing.Pair(0.08f))
        {
            mesh.Sphere(new(0.56f, -0.15f, z), 0.05f, Paints.Yellow, 6, 4);
        }
    });

    private static readonly Mesh Carcass = Mesh.Build(mesh =>
    {
        using var indoors = mesh.Indoors();
        mesh.Block(Vector3.Zero, ChestSize, Paints.Red.Shaded(0.6f));
        mesh.Block(Vector3.Up * ChestSize.Y, new(ChestSize.X + 0.08f, 0.05f, ChestSize.Z + 0.08f), Paints.Wood, Faces.All);
    });

    /// <summary>
    /// Drawn about the drawer's middle, to match the collider, which has no offset. The front panel
    /// and handle lie on the Back side, the way Sliding moves it.
    /// </summary>
    private static readonly Mesh Tray = Mesh.Build(mesh =>
    {
        using var indoors = mesh.Indoors();
        var half = DrawerSize / 2f;
        mesh.Box(Vector3.Back * half.Z, DrawerSize with { Z = 0.04f }, Paints.Red);
        mesh.Box(Vector3.Back * (half.Z + 0.035f), new(0.45f, 0.035f, 0.03f), Paints.Trim);
        mesh.Box(Vector3.Down * 0.05f, (DrawerSize * 0.96f) with { Y = 0.02f }, Paints.Iron);
        mesh.BothSides(() => mesh.Box(Vector3.Right * (half.X - 0.03f), new(0.02f, 0.22f, DrawerSize.Z), Paints.Steel));
        foreach (var x in Spacing.Bays(0.8f, 0.2f))
        {
            mesh.Box(new(x, -0.02f, -0.14f), new(0.05f, 0.04f, 0.14f), x < 0f ? Paints.Yellow : Paints.Blue);
            mesh.Box(new(x, -0.02f, 0.02f), new(0.015f, 0.015f, 0.2f), Paints.Steel);
        }
    });

    /// <param name="sill">The middle of the doorway's foot. The door opens away from whoever stands before it.</param>
    public static SceneObject Door(Pose sill) => Moving(
        "Door",
        sill.ToWorld(new Pose(Vector3.Left * DoorWidth / 2f)),
        Swinging,
        animator =>
        [
            new Door { Animator = animator },
            new InteractableSettings { InteractInfo = "A door: swings open away from whoever uses it, and shut again." },
            new BoxCollider { Size = LeafSize, Center = LeafMiddle },
            Drawn(Leaf),
        ]);

    /// <summary>
    /// A door that swings on its hinge at a press, away from whoever stands before it, unless its lock refuses. A locked
    /// door stands on a layer that people leave alone, or every passer-by would have it refuse the player.
    /// </summary>
    /// <param name="sill">The middle of the doorway's foot, facing in.</param>
    public static SceneObject HingedDoor(Pose sill, InventoryRequirement? lockedBy = null)
    {
        // The sill is the middle of the doorway, so the object moves half a door width, 0.7, to
        // the left to put its origin on the hinge.
        var door = new SceneObject("Door", sill.ToWorld(new Pose(Vector3.Left * DoorWidth / 2f)))
        {
            // A turn about Down is the same as a negative turn about Up, which is how Swinging
            // opens the other door.
            new InteractiveDoor { Axis = Vector3.Down },
        };
        // The requirement goes on the parent, beside the InteractiveDoor, and not on the leaf.
        // With null there is no lock component at all.
        if (lockedBy is not null)
        {
            door.Add(lockedBy);
        }

        // The collider is on the leaf, so that is what a press meets; the proxy names the parent
        // as its target.
        door.Add(new SceneObject("Leaf")
        {
            new InteractiveProxy { Target = door },
            new BoxCollider { Size = LeafSize, Center = LeafMiddle },
            Drawn(Leaf),
        });
        // The layer is set last, once the leaf has been added, so that it is there to be included.
        return door.AllOnLayer(lockedBy is null ? Layers.Default : Layers.ImportanrProps);
    }

    public static SceneObject Chest(Pose foot)
    {
        var chest = new SceneObject("Tool chest", foot)
        {
            Drawn(Carcass),
            new BoxCollider { Size = ChestSize, Center = Vector3.Up * ChestSize.Y / 2f },
        };
        // Drawer middles lie 0.35 apart, at 0.99, 0.64 and 0.29, which leaves gaps of 0.05. A
        // fourth would come at -0.06, below the floor, so more drawers need a taller chest. The
        // offset of -0.04 brings the collider to -0.32, just past the carcass at -0.3. Each row
        // has its own animator and so opens by itself.
        chest.AddRange(Enumerable.Range(0, Drawers).Select(row => Moving(
            "Drawer",
            new Pose(new Vector3(0f, ChestSize.Y - 0.21f - row * (DrawerSize.Y + 0.05f), -0.04f)),
            Sliding,
            animator =>
            [
                new Drawer { Animator = animator },
                new InteractableSettings { InteractInfo = "A drawer of the tool chest: slides out, and back in." },
                new BoxCollider { Size = DrawerSize },
                Drawn(Tray),
            ])));
        return chest.Tagged(SurfaceTags.Metal).AllOnLayer(Layers.ImportanrProps);
    }

    private static MeshRenderer Drawn(Mesh model) => new(model) { DrawDistance = DrawDistance };

    /// <summary>
    /// The animator is made first and handed to the parts, so that the Door or Drawer drives the
    /// very one on the parent. Collider and mesh go on the moving child, whose body is kinematic
    /// because clips and not forces move it. The parent holds the audio source that the clip events
    /// ask for.
    /// </summary>
    private static SceneObject Moving(string name, Pose pose, AnimationGraph graph, Func<Animator, Component[]> parts)
    {
        var animator = new Animator(graph);
        var mover = new SceneObject(Mover) { new Body { IsKinematic = true, Interpolate = false } }.With(parts(animator));
        return new SceneObject(name, pose) { animator, new AudioSource { Spatial = true }, mover }
            .AllOnLayer(Layers.ImportanrProps);
    }

    /// <param name="motion">Is told how far open the thing is at each phase of a clip.</param>
    private static AnimationGraph Opening(
        float seconds, AudioClip opens, AudioClip closes, Func<Func<float, float>, BoneMotion> motion)
    {
        // The time of the sound is in seconds, not in phase.
        AnimationClip Clip(string name, Func<float, float> way, AudioClip sound, float soundAt) =>
            new(name, seconds) { motion(way), ClipEvent.On<AudioSource>(soundAt, source => source.PlayOneShot(sound)) };

        // "Closed" comes first and has no motion or condition; the other two are chosen by the
        // state parameter. Opening ends at 1 and closing starts there, so the part does not jump
        // between them. Closing gathers speed: at half time it is still 0.75 open. Its sound comes
        // at 0.8 of the clip, 0.48 s for the door, when 0.36 is left to go.
        return new AnimationGraph
        {
            new AnimationClip("Closed", seconds),
            { Clip("Open", Scalar.SmoothStep, opens, 0f), Openable.StateParameter, Openable.Opening },
            { Clip("Close", phase => 1f - phase * phase, closes, seconds * 0.8f), Openable.StateParameter, Openable.Closing },
        };
    }
}
