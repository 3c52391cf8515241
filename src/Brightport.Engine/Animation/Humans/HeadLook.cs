namespace Brightport.Engine.Animation.Humans;

/// <summary>Turns the head of the figure under it towards a target, as far as a neck allows.</summary>
public sealed class HeadLook : Component
{
    private const float WidestTurn = 70f;
    private const float SteepestNod = 35f;

    // A target farther round than this is behind the back, and is let go.
    private const float WidestView = 110f;

    // Somebody who lies on the ground looks at nobody.
    private const float LeastUpright = 0.6f;
    private const float Sharpness = 7f;
    private const float Negligible = 0.002f;

    private float _weight;
    private Vector2 _pitchAndYaw;
    private Quaternion _animated = Quaternion.Identity;
    private Quaternion _shown = Quaternion.Identity;

    public SceneObject? Target { get; set; }

    /// <summary>Added to the target's position, for one whose origin is at its feet.</summary>
    public Vector3 TargetOffset { get; set; }

    /// <summary>Degrees between the way the face points and the target; 180 with none.</summary>
    public float Angle => Target.Exists() ? Vector3.Angle(Head.Forward, ToTarget(Target)) : 180f;

    public SceneObject Head => field ??= Bones.Get(Owner, Bones.Head);

    protected override void OnPosed()
    {
        if (Target is null && _weight < Negligible)
        {
            return;
        }

        var ease = Scalar.Damping(Sharpness, App.Clock.DeltaTime);
        var wanted = FindTurn();
        _weight = float.Lerp(_weight, wanted is null ? 0f : 1f, ease);
        _pitchAndYaw = Vector2.Lerp(_pitchAndYaw, wanted ?? _pitchAndYaw, ease);

        // With the animator at rest, the head still shows our own last turn.
        _animated = Head.LocalRotation == _shown ? _animated : Head.LocalRotation;
        Head.LocalRotation = Quaternion.Mix(_animated, Quaternion.Euler(_pitchAndYaw.X, _pitchAndYaw.Y, 0f), _weight);
        _shown = Head.LocalRotation;
    }

    protected override void OnDisabled() => _weight = 0f;

    private Vector3 ToTarget(SceneObject target) => target.Position + TargetOffset - Head.Position;

    private Vector2? FindTurn()
    {
        if (Target is not { IsActive: true } || Head.Parent is not { Up.Y: > LeastUpright } chest)
        {
            return null;
        }

        var way = chest.DirectionToLocal(ToTarget(Target));
        var pitch = -MathF.Atan2(way.Y, way.XZ.Length()) * Scalar.RadiansToDegrees;
        return MathF.Abs(way.Heading) > WidestView
            ? null
            : new Vector2(Math.Clamp(pitch, -SteepestNod, SteepestNod), Math.Clamp(way.Heading, -WidestTurn, WidestTurn));
    }
}
