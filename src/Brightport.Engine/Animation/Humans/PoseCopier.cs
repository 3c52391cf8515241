namespace Brightport.Engine.Animation.Humans;

/// <summary>Blends the figure under it into the pose of another, bone by bone. The other may be hidden.</summary>
public sealed class PoseCopier : Component
{
    private SceneObject[] _originals = [];

    public float Weight { get; set; } = 1f;

    private SceneObject[] Own => field ??= Bones.Of(Owner);

    private Animator? Animator => field ??= Owner.Find<Animator>();

    /// <summary>Matches the bones under another figure's root by their names.</summary>
    public void CopyFrom(SceneObject root) => _originals = Bones.Of(root);

    protected override void OnPosed()
    {
        // A part blend on a pose that was not renewed would add up.
        if (_originals is not [var hips, ..] || Animator is { IsRunning: true, IsPosed: false })
        {
            return;
        }

        Own[0].LocalPosition = Vector3.Mix(Own[0].LocalPosition, hips.LocalPosition, Weight);
        for (var i = 0; i < Own.Length; i++)
        {
            Own[i].LocalRotation = Quaternion.Mix(Own[i].LocalRotation, _originals[i].LocalRotation, Weight);
        }
    }
}
