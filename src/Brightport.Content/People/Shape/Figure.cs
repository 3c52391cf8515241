/*
 * Turns a look into a jointed mesh for near and one for far, and keeps both for all who share the
 * look. Renderer is the way in: on the first request Model builds the two, each through a Figure
 * whose Draw goes from bone to bone. On sets the space for one bone, within which Segment shapes
 * limbs and Stack skins slices for trunk, head and shoes. The detailed flag decides on corners and
 * small parts throughout.
 */
using System.Collections.Concurrent;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.People.Shape;

/// <summary>Models a look as one jointed mesh, either in detail or, for the distance, as plain blocks.</summary>
internal sealed partial class Figure(MeshBuilder mesh, Look look, bool detailed)
{
    private const float DetailDistance = 24f;

    /// <summary>
    /// Entries stay for as long as the program runs, so a look must not change once it has been
    /// used as a key. Two threads that ask for a new look at once may both build it, but only one
    /// result is kept and returned.
    /// </summary>
    private static readonly ConcurrentDictionary<Look, (Mesh Near, Mesh Far)> Meshes = new();
    /// <summary>
    /// A bone's place in this list is the joint number written into the mesh, so it has to match
    /// the order of the bones given to the renderer.
    /// </summary>
    private static readonly List<string> BoneOrder = [.. Bones.All];

    private Rgba Skin => Rgba.Hex(look.Skin);

    private Rgba Shirt => Rgba.Hex(look.Top.Color);

    private Rgba Trim => Rgba.Hex(look.Top.Trim);

    private Rgba Legwear => Rgba.Hex(look.Bottom.Color);

    private float Girth => look.Build switch { Build.Slim => 0.9f, Build.Stout => 1.15f, _ => 1f };

    public static JointedRenderer Renderer(Look look, SceneObject model)
    {
        var (near, far) = Meshes.GetOrAdd(look, static look => (Model(look, detailed: true), Model(look, detailed: false)));
        return new JointedRenderer(near) { Bones = Bones.Of(model), FarMesh = far, FarDistance = DetailDistance };
    }

    private static Mesh Model(Look look, bool detailed) => Mesh.Build(mesh => new Figure(mesh, look, detailed).Draw());

    private void Draw()
    {
        On(Bones.Hips, Pelvis);
        On(Bones.Chest, Trunk);
        On(Bones.Head, Head);
        // Plaster is tied to one side: the left arm and the right leg.
        Arm(Bones.LeftUpperArm, Bones.LeftForearm, Bones.LeftHand, inPlaster: Has(Extras.ArmInPlaster));
        Arm(Bones.RightUpperArm, Bones.RightForearm, Bones.RightHand, inPlaster: false);
        Leg(Bones.LeftThigh, Bones.LeftShin, Bones.LeftFoot, inPlaster: false);
        Leg(Bones.RightThigh, Bones.RightShin, Bones.RightFoot, inPlaster: Has(Extras.LegInPlaster));
    }

    private void Arm(string upper, string lower, string hand, bool inPlaster)
    {
        var shortSleeves = look.Top.Style is TopStyle.TShirt or TopStyle.Dungarees or TopStyle.Police or TopStyle.Medic;
        var bare = look.Top.Style == TopStyle.Vest;
        // Only a vest bares the upper arm; short sleeves bare just the forearm.
        On(upper, () => Segment(Anatomy.UpperArm, bare ? 0.062f : 0.072f, bare ? 0.052f : 0.062f, bare ? Skin : Shirt));
        On(lower, () =>
        {
            // Plaster is tested first, so it covers sleeve and skin alike.
            var (radius, color) = inPlaster ? (0.075f, Rgba.White) : bare || shortSleeves ? (0.052f, Skin) : (0.06f, Shirt);
            Segment(Anatomy.Forearm, radius, radius - 0.008f, color);
        });
        if (detailed)
        {
            On(hand, () => mesh.Sphere(Vector3.Down * 0.045f, new Vector3(0.056f, 0.068f, 0.064f), Skin, sides: 5, rings: 3));
        }
    }

    private void Leg(string upper, string lower, string foot, bool inPlaster)
    {
        var trousers = look.Bottom.Style == BottomStyle.Trousers;
        var skirt = look.Bottom.Style == BottomStyle.Skirt;

        // A skirt is mostly two flared halves that follow the thighs, so that knees never come through it.
        On(upper, () => Segment(Anatomy.Thigh - (skirt ? 0.03f : 0f), skirt ? 0.105f : 0.095f, skirt ? 0.15f : 0.08f, Legwear));
        On(lower, () =>
        {
            // Shorts and skirts both leave the shin bare; plaster goes over trousers as well.
            var (radius, color) = inPlaster ? (0.095f, Rgba.White) : trousers ? (0.079f, Legwear) : (0.064f, Skin);
            Segment(Anatomy.Shin, radius, radius - 0.013f, color);
        });
        On(foot, () => Shoe(inPlaster ? Rgba.White : Rgba.Hex(look.Shoes)));
    }

    private void Shoe(Rgba color)
    {
        var (sole, toes) = (new Slice(-Anatomy.Ankle, 0.072f, 0.135f, Z: 0.05f), -0.025f);
        var instep = new Slice(0.02f, 0.06f, 0.07f, Z: -0.005f);
        // The sole's outline is repeated at the height of the toes, which gives the shoe upright
        // sides before it narrows to the instep. Four corners are asked for, as detailed slices
        // would otherwise get eight.
        Stack(color, Faces.All, detailed ? [sole, sole with { Y = toes }, instep] : [sole, instep], corners: 4);
    }

    /// <summary>A length of limb that hangs from its joint, with a dome that keeps the joint closed as it bends.</summary>
    private void Segment(float length, float topRadius, float endRadius, Rgba color)
    {
        var (top, end) = (topRadius * Girth, endRadius * Girth);
        if (detailed)
        {
            // The widest ring lies a little above the joint, and the profile closes to a point
            // over it.
            mesh.Lathe(Vector3.Zero, [new(end, -length), new(top, top * 0.2f), new(0f, top * 0.75f)], color, sides: 6);
        }
        else
        {
            // Reaches past the far joint by the top radius, so the plain blocks overlap and show
            // no gap when the limb bends.
            mesh.Cylinder(Vector3.Down * (length + top), end * 1.2f, length + top * 1.5f, color, 4, top * 1.2f, Faces.Sides);
        }
    }

    private bool Has(Extras extra) => look.Extras.HasFlag(extra);

    /// <summary>
    /// Everything drawn inside is measured from the bone's joint and moves with that bone alone.
    /// </summary>
    private void On(string bone, Action draw)
    {
        using (mesh.OnBone(BoneOrder.IndexOf(bone)))
        {
            draw();
        }
    }

    /// <summary>Skins over slices that are listed from the bottom up.</summary>
    private void Stack(Rgba color, Faces faces, params ReadOnlySpan<Slice> slices) =>
        Stack(color, faces, slices, detailed ? 8 : 4);

    /// <summary>
    /// Joins each slice to the next, so fewer than two draw nothing. Outline needs four or eight
    /// corners.
    /// </summary>
    private void Stack(Rgba color, Faces faces, ReadOnlySpan<Slice> slices, int corners)
    {
        Span<Vector3> low = stackalloc Vector3[corners];
        Span<Vector3> high = stackalloc Vector3[corners];
        for (var i = 1; i < slices.Length; i++)
        {
            slices[i - 1].Outline(low);
            slices[i].Outline(high);
            // Only the outer ends may be capped, as caps between slices would lie hidden inside.
            // With three slices the first loft may get a bottom and the second a top; with two,
            // the single loft may get both.
            var caps = (i == 1 ? Faces.Bottom : Faces.None) | (i == slices.Length - 1 ? Faces.Top : Faces.None);
            mesh.Loft(low, high, color, faces & (Faces.Sides | caps));
        }
    }
}
