namespace Brightport.Engine.Animation;

/// <summary>The objects under an animator, with the poses that they had before it first moved them.</summary>
internal sealed class Skeleton
{
    private readonly Bone[] _bones;
    private readonly Dictionary<AnimationClip, int[]> _indices = [];

    public Skeleton(SceneObject root) => _bones = [.. root.FindAllInChildren<SceneObject>().Select(bone => new Bone(bone))];

    public int Count => _bones.Length;

    /// <summary>For each of the clip's motions, its bone's index; -1 where this skeleton has no such bone.</summary>
    public int[] IndicesFor(AnimationClip clip) =>
        _indices.TryGetValue(clip, out var indices) ? indices : _indices[clip] = Resolve(clip);

    /// <summary>Poses the bones that some clip has named. The others belong to whoever else moves them.</summary>
    public void Apply(ReadOnlySpan<BoneOffset> offsets)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            _bones[i].Apply(offsets[i]);
        }
    }

    private int[] Resolve(AnimationClip clip) => [.. clip.Motions.Select(motion =>
    {
        var index = Array.FindIndex(_bones, bone => bone.Name == motion.Bone);
        if (index >= 0)
        {
            _bones[index].TakeOver(motion);
        }

        return index;
    })];

    private sealed class Bone(SceneObject target)
    {
        private readonly Vector3 _position = target.LocalPosition;
        private readonly Quaternion _rotation = target.LocalRotation;
        private readonly Vector3 _scale = target.LocalScale;
        private bool _moves;
        private bool _turns;
        private bool _scales;

        public string Name => target.Name;

        public void TakeOver(BoneMotion motion)
        {
            _moves |= motion.Move is not null;
            _turns |= motion.Turn is not null;
            _scales |= motion.Scale is not null;
        }

        public void Apply(in BoneOffset offset)
        {
            if (_moves)
            {
                target.LocalPosition = _position + offset.Move;
            }

            if (_turns)
            {
                target.LocalRotation = _rotation * offset.Turn;
            }

            if (_scales)
            {
                target.LocalScale = _scale * offset.Scale;
            }
        }
    }
}
