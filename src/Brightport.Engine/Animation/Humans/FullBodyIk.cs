/*
 * Bends an already animated figure towards targets that callers write through the two indexers,
 * whose entries stay in force until overwritten. OnPosed shifts the hips and leans the chest, then
 * has each TwoBoneLimb reach for its hand or foot target. The limbs come last because moving the
 * trunk carries their roots along. Each pass blends from the bones as it finds them, so a running
 * animator must have renewed them first.
 */
namespace Brightport.Engine.Animation.Humans;

/// <summary>Adjusts the animated figure under it so that it reaches its targets: first the trunk, then each limb.</summary>
public sealed class FullBodyIk : Component
{
    private readonly Effector[] _effectors = new Effector[Enum.GetValues<EffectorKind>().Length];
    private readonly BendGoal[] _bends = new BendGoal[Enum.GetValues<LimbChain>().Length];

    /// <summary>Multiplies every other weight.</summary>
    public float Weight { get; set; } = 1f;

    /// <summary>How far the head keeps facing the way it was animated, when the trunk is turned.</summary>
    public float HeadSteadiness { get; set; }

    private Animator? Animator => field ??= Owner.Find<Animator>();

    private SceneObject Hips => field ??= Bones.Get(Owner, Bones.Hips);

    private SceneObject Chest => field ??= Bones.Get(Owner, Bones.Chest);

    private SceneObject Head => field ??= Bones.Get(Owner, Bones.Head);

    private TwoBoneLimb[] Limbs => field ??=
    [
        Limb(Bones.LeftUpperArm, Bones.LeftForearm, Bones.LeftHand, hingeSide: -1f),
        Limb(Bones.RightUpperArm, Bones.RightForearm, Bones.RightHand, hingeSide: -1f),
        Limb(Bones.LeftThigh, Bones.LeftShin, Bones.LeftFoot, hingeSide: 1f),
        Limb(Bones.RightThigh, Bones.RightShin, Bones.RightFoot, hingeSide: 1f),
    ];

    public ref Effector this[EffectorKind kind] => ref _effectors[(int)kind];

    public ref BendGoal this[LimbChain chain] => ref _bends[(int)chain];

    protected override void OnPosed()
    {
        // Reaching again from a pose that was not renewed would add up.
        if (Weight <= 0f || Animator is { IsRunning: true, IsPosed: false })
        {
            return;
        }

        // Taken before the trunk moves, since turning the chest turns the head with it; a
        // steadiness of 0 lets the head follow, 1 restores this facing.
        var facing = Head.Rotation;
        PlaceTrunk();
        Head.Rotation = Quaternion.Mix(Head.Rotation, facing, HeadSteadiness);
        for (var i = 0; i < Limbs.Length; i++)
        {
            // The last four effector kinds, the limb chains and Limbs share one order: i = 2 pairs
            // LeftFoot with LeftLeg. Reordering one alone would mismatch them.
            Limbs[i].Reach(this[EffectorKind.LeftHand + i], _bends[i], Weight);
        }
    }

    private TwoBoneLimb Limb(string upper, string lower, string end, float hingeSide) =>
        new(Bones.Get(Owner, upper), Bones.Get(Owner, lower), Bones.Get(Owner, end), hingeSide);

    private SceneObject RootOf(LimbChain chain) => Limbs[(int)chain].Root;

    private void PlaceTrunk()
    {
        var body = this[EffectorKind.Body];
        if (body is { CarriesLegs: true, Target: { } seat })
        {
            Hips.Position += Pull(body, Hips);
            Hips.Rotation = Quaternion.Mix(Hips.Rotation, seat.Rotation, body.RotationWeight * Weight);
        }

        var thighs = Pull(this[EffectorKind.LeftThigh], RootOf(LimbChain.LeftLeg))
            + Pull(this[EffectorKind.RightThigh], RootOf(LimbChain.RightLeg));
        if (thighs != Vector3.Zero)
        {
            // The mean of the two pulls: both thighs pulled 0.2 up lift the hips 0.2, one alone
            // only 0.1.
            Hips.Position += thighs / 2f;
        }

        Lean(body.CarriesLegs ? default : body, Head);
        Lean(this[EffectorKind.LeftShoulder], RootOf(LimbChain.LeftArm));
        Lean(this[EffectorKind.RightShoulder], RootOf(LimbChain.RightArm));
    }

    private Vector3 Pull(in Effector effector, SceneObject bone) =>
        effector.Target is { } target ? (target.Position - bone.Position) * effector.PositionWeight * Weight : Vector3.Zero;

    private void Lean(in Effector effector, SceneObject bone)
    {
        if (effector.Target is not null)
        {
            var arm = bone.Position - Chest.Position;
            // Only the direction of the arm counts, so a pull straight outward along it turns
            // nothing. Each lean starts from the chest as the one before left it.
            Chest.Rotation = Quaternion.FromTo(arm, arm + Pull(effector, bone)) * Chest.Rotation;
        }
    }
}
