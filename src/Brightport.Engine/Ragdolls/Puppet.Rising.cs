/*
 * StartRising stores how the bones lie and turns the model to suit one of the two clips. Rise,
 * called from OnPosed in each frame of that phase, plays the clip and blends the stored pose out,
 * until StandUp hands the bones back to the animator.
 */
using Brightport.Engine.Animation;

namespace Brightport.Engine.Ragdolls;

// Getting up: the pose in which the body lay gives way to one of two clips.
public sealed partial class Puppet
{
    private const float GatherSeconds = 0.45f;

    private bool _onBack;
    private float _risen;

    private Pose[] Lying => field ??= new Pose[Muscles.Length];

    private AnimationClip RisingClip => _onBack ? RiseFromBack : RiseFromFront;

    private void StartRising()
    {
        var hips = Hips.Owner.Pose;
        (_phase, _risen, _onBack) = (Phase.Rising, 0f, hips.Forward.Y > 0f);
        var toHead = (Head.Owner.Position - hips.Position).Flat;
        Model.Rotation = Quaternion.Yaw((_onBack ? -toHead : toHead).Heading);
        // Turning the model carries its bones along, so the hips go back to where their part lies
        // before local poses are read.
        Muscles[0].Bone.Pose = hips;
        for (var i = 0; i < Muscles.Length; i++)
        {
            Lying[i] = new Pose(Muscles[i].Bone.LocalPosition, Muscles[i].Bone.LocalRotation);
        }
    }

    private void Rise()
    {
        _risen += App.Clock.DeltaTime;
        if (_risen >= RisingClip.Length)
        {
            StandUp();
            return;
        }

        Animator.Hold(RisingClip, _risen);
        Animator.ApplyPose();
        // Halfway through the gathering, at 0.225 s, this is 0.5; from 0.45 s on the clip plays
        // alone.
        var lying = 1f - Scalar.SmoothStep(_risen / GatherSeconds);
        for (var i = 0; i < Muscles.Length && lying > 0f; i++)
        {
            var bone = Muscles[i].Bone;
            bone.At(Pose.Mix(new Pose(bone.LocalPosition, bone.LocalRotation), Lying[i], lying));
        }
    }

    private void StandUp()
    {
        _phase = Phase.Standing;
        Animator.Release();
        Animator.ApplyPose();
        PlaceParts();
        Track();
        RegainedBalance?.Invoke();
    }
}
