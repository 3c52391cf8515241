/*
 * Builds the physical body that stands in for the animated one when a person falls. AddTo makes a
 * part for each of eleven bones, joins them outwards from the hips, and gives the collected
 * muscles to a Puppet on the root. Parts are separate objects under the root, tied to their bones
 * by a Muscle, and a part must exist before another can be joined to it.
 */
using Brightport.Content.People.Motion;
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Physics;
using Brightport.Engine.Ragdolls;
using Brightport.Game.World;

namespace Brightport.Content.People.Shape;

/// <summary>The eleven jointed parts of a body.</summary>
internal static class RagdollTemplate
{
    /// <summary>Puts the puppet on the root and the parts beside the model, which has to be in its rest pose.</summary>
    public static Puppet AddTo(SceneObject root, Animator animator)
    {
        List<Muscle> muscles = [];
        var hips = Part(Bones.Hips, mass: 14f, new BoxCollider { Size = new(0.36f, 0.22f, 0.24f) });
        var chest = Part(Bones.Chest, mass: 18f, new BoxCollider { Center = Vector3.Up * 0.22f, Size = new(0.4f, 0.44f, 0.26f) });
        var head = Part(Bones.Head, mass: 6f, new SphereCollider { Center = Vector3.Up * 0.2f, Radius = 0.195f });
        chest.Owner.Add(new BallJoint { Connected = hips.Body, Axis = Vector3.Up, Swing = 30f, Twist = 25f });
        head.Owner.Add(new BallJoint { Connected = chest.Body, Axis = Vector3.Up, Swing = 35f, Twist = 55f });
        Arm(Bones.LeftUpperArm, Bones.LeftForearm);
        Arm(Bones.RightUpperArm, Bones.RightForearm);
        Leg(Bones.LeftThigh, Bones.LeftShin);
        Leg(Bones.RightThigh, Bones.RightShin);
        // The muscles are copied here, so parts made later would be missed.
        return new Puppet
        {
            Animator = animator,
            Muscles = [.. muscles],
            Head = head,
            RiseFromBack = Recoveries.FromBack,
            RiseFromFront = Recoveries.FromFront,
            Ground = TagsLayers.EyeContactObstacles,
        }.On(root);

        void Arm(string upperBone, string lowerBone)
        {
            var upper = Part(upperBone, mass: 3f, Limb(Anatomy.UpperArm, radius: 0.07f));
            // There is no part for the hand, so the forearm's capsule is 8 cm longer to cover it.
            var lower = Part(lowerBone, mass: 2.5f, Limb(Anatomy.Forearm + 0.08f, radius: 0.06f));
            upper.Owner.Add(new BallJoint { Connected = chest.Body, Swing = 130f, Twist = 50f });
            // Elbows bend only to negative angles and knees only to positive ones, so neither can
            // fold the wrong way.
            lower.Owner.Add(new HingeJoint { Connected = upper.Body, MinAngle = -125f, MaxAngle = 0f });
        }

        void Leg(string upperBone, string lowerBone)
        {
            var upper = Part(upperBone, mass: 7f, Limb(Anatomy.Thigh, radius: 0.095f));
            var lower = Part(lowerBone, mass: 5f, Limb(Anatomy.Shin + 0.03f, radius: 0.08f));
            upper.Owner.Add(new BallJoint { Connected = hips.Body, Swing = 55f, Twist = 25f });
            lower.Owner.Add(new HingeJoint { Connected = upper.Body, MinAngle = 0f, MaxAngle = 110f });
        }

        Muscle Part(string boneName, float mass, Collider shape)
        {
            var muscle = new Muscle { Bone = Bones.Get(animator.Owner, boneName) };
            var body = new Body { Mass = mass, Drag = 0.1f, AngularDrag = 3f };
            // The part takes over the bone's pose at this moment, and its joints start from there.
            // That is why the model must be at rest.
            root.Add(new SceneObject($"{boneName} part", muscle.Bone.Pose) { body, shape, muscle }.OnLayer(Layers.Ragdolls));
            muscles.Add(muscle);
            return muscle;
        }
    }

    /// <summary>
    /// Hangs down from the joint like the limb. The extra height of one radius is shared by both
    /// ends, so neighbouring capsules overlap at the joint.
    /// </summary>
    private static CapsuleCollider Limb(float length, float radius) =>
        new() { Center = Vector3.Down * length / 2f, Radius = radius, Height = length + radius };
}
