namespace Brightport.Engine.Tweens;

/// <summary>The tweens of an object's pose: <c>PoseTweens.LocalScale.To(panel, Vector3.One, new(0.3f, Ease.OutBack))</c>.</summary>
public static class PoseTweens
{
    public static TweenProperty<SceneObject, Vector3> Position { get; } =
        new(target => target.Position, (target, value) => target.Position = value, Vector3.Lerp);

    public static TweenProperty<SceneObject, Vector3> LocalPosition { get; } =
        new(target => target.LocalPosition, (target, value) => target.LocalPosition = value, Vector3.Lerp);

    public static TweenProperty<SceneObject, Vector3> LocalScale { get; } =
        new(target => target.LocalScale, (target, value) => target.LocalScale = value, Vector3.Lerp);

    /// <summary>The short way round.</summary>
    public static TweenProperty<SceneObject, Quaternion> Rotation { get; } =
        new(target => target.Rotation, (target, value) => target.Rotation = value, Quaternion.Slerp);

    /// <summary>The short way round.</summary>
    public static TweenProperty<SceneObject, Quaternion> LocalRotation { get; } =
        new(target => target.LocalRotation, (target, value) => target.LocalRotation = value, Quaternion.Slerp);

    /// <summary>Each angle by itself, so it can turn any distance.</summary>
    public static TweenProperty<SceneObject, Vector3> LocalEulerAngles { get; } =
        new(target => target.LocalRotation.EulerAngles, (target, value) => target.LocalRotation = Quaternion.Euler(value), Vector3.Lerp);

    /// <summary>Turns the object about an axis of its own. Each pass of a loop goes on from where the last one ended.</summary>
    public static Tween Turn(SceneObject target, Vector3 axis, float degrees, TweenOptions options)
    {
        var turned = 0f;
        return App.Tweens.Value(target, 0f, degrees, TurnTo, options with { OnComplete = EndPass });

        void TurnTo(float angle)
        {
            target.LocalRotation *= Quaternion.Around(axis, angle - turned);
            turned = angle;
        }

        void EndPass()
        {
            turned = options.Loop == TweenLoop.Loop ? 0f : turned;
            options.OnComplete?.Invoke();
        }
    }

    /// <summary>Stays within the intensity on each axis. Shakes that overlap still end at the rest position.</summary>
    public static Tween Shake(SceneObject target, Vector3 intensity, in TweenOptions options) =>
        App.Tweens.Add(new ShakeTween(App.Tweens, target, intensity, options));
}
