using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Map;

/// <summary>
/// Floats in front of the player's camera and points at a target, with a caption over it that says what the target is
/// and, unless a panel of the job says it already, how far. Its object and its caption start inactive.
/// </summary>
public sealed class NavigationArrow : Component, ILateUpdatable
{
    private const float UpScaleDuration = 0.3f;
    private const float DownScaleDuration = 0.2f;

    private Tween? _animation;
    private (WordIDs Name, bool SaysDistance) _caption;
    private (WordIDs Name, bool SaysDistance) _requestedCaption;
    private int _shownMetres = -1;

    /// <summary>Right of, above and ahead of the camera.</summary>
    public required Vector3 WalkingModeOffset { get; init; }

    public required Vector3 DrivingModeOffset { get; init; }

    /// <summary>On a canvas, anchored to its middle, and hung from its top.</summary>
    public required Element CaptionPlate { get; init; }

    public required Label Caption { get; init; }

    /// <summary>In canvas units, how far under the arrow's middle the caption's anchor is; less than nothing is above.</summary>
    public float CaptionDrop { get; init; }

    /// <summary>
    /// The child that is drawn. It is tilted towards the camera by <see cref="TiltDegrees"/>, so that its face is seen
    /// whichever way it points, while the object itself points straight at the target.
    /// </summary>
    public required SceneObject Needle { get; init; }

    public float TiltDegrees { get; init; }

    /// <summary>What it points at, from the start of its growing to the end of its shrinking.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>What it was last asked to point at, which runs ahead of <see cref="Target"/>.</summary>
    public SceneObject? RequestedTarget { get; private set; }

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager) => PlayerManager = playerManager;

    /// <summary>Grows from nothing for the target.</summary>
    /// <param name="caption">What the target is, for the caption.</param>
    /// <param name="saysDistance">
    /// Whether the caption tells the distance too: not where a job's panel tells it, measured its own way, since two
    /// figures for one way would only confuse.
    /// </param>
    public void Animate(SceneObject target, WordIDs caption, bool saysDistance) => Request(target, (caption, saysDistance));

    /// <summary>Shrinks away.</summary>
    public void PutAway() => Request(null, default);

    private void Request(SceneObject? target, (WordIDs, bool) caption)
    {
        (RequestedTarget, _requestedCaption) = (target, caption);
        _animation?.Stop();
        _animation = target is null
            ? Scale(1f, 0f, new(DownScaleDuration, Ease.InBack) { OnComplete = PointAsRequested })
            : Scale(0f, 1f, new(UpScaleDuration, Ease.OutBack) { OnStarted = PointAsRequested });
    }

    public void LateUpdateFrame()
    {
        if (!Target.Exists())
        {
            return;
        }

        var offset = PlayerManager.GetPlayerMode() == PlayerMode.Driver ? DrivingModeOffset : WalkingModeOffset;
        var camera = PlayerManager.GetCameraTransform();
        var place = camera.Pose.ToWorld(offset);
        var rotation = Quaternion.Look(camera.Rotation * Heading(Quaternion.Inverse(camera.Rotation) * (Target.Position - place)));
        Owner.Pose = new Pose(place, rotation);
        var tilted = Quaternion.Around(camera.Right, -TiltDegrees) * rotation;
        Needle.LocalRotation = Quaternion.Inverse(rotation) * tilted;
        var viewport = PlayerManager.GetCurrentCamera().WorldToViewport(Owner.Position);
        CaptionPlate.AnchoredPosition =
            new Vector2(viewport.X - 0.5f, 0.5f - viewport.Y) * App.Ui.CanvasSize + new Vector2(0f, CaptionDrop);
        CaptionPlate.Alpha = Math.Clamp(Owner.LocalScale.X, 0f, 1f);
        ShowDistance((int)Vector3.Distance(PlayerManager.GetMovingTransform().Position, Target.Position));
    }

    /// <summary>
    /// Which way it points, in the camera's own space, for a target that lies the given way from it. A target behind is
    /// pointed at from the side that the player turns to soonest: pointed straight back, the arrow came at the camera end
    /// on, and tilted to show its face it read as pointing down, at the player's feet, as though the goal were just ahead.
    /// </summary>
    public static Vector3 Heading(Vector3 toTarget)
    {
        if (toTarget.Z >= 0f)
        {
            return toTarget;
        }

        var level = MathF.Sqrt((toTarget.X * toTarget.X) + (toTarget.Z * toTarget.Z));
        return new Vector3(toTarget.X < 0f ? -level : level, toTarget.Y, 0f);
    }

    private Tween Scale(float from, float to, in TweenOptions options) =>
        PoseTweens.LocalScale.FromTo(Owner, new Vector3(from), new Vector3(to), options);

    private void PointAsRequested()
    {
        (Target, _caption, _shownMetres) = (RequestedTarget, _requestedCaption, -1);
        Owner.SetActive(Target is not null);
        CaptionPlate.SetActive(Target is not null);
    }

    private void ShowDistance(int metres)
    {
        if (metres == _shownMetres || (!_caption.SaysDistance && _shownMetres >= 0))
        {
            return;
        }

        _shownMetres = metres;
        Caption.Text = _caption.SaysDistance
            ? Ln.Get(WordIDs.arrow_caption, Ln.Get(_caption.Name), Strings.FormatDistance(metres))
            : Ln.Get(_caption.Name);
    }
}
