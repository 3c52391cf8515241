using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Maths;
using Brightport.Game.World.Sight;

namespace Brightport.Game.Map.Targets;

/// <summary>A compass marker: it glides over its place, or to the screen's edge with a pointer, and tells the distance.</summary>
public sealed class MissionPosition : Component
{
    // The share of the way to its goal that each value goes in 1/60 s.
    private const float IconMovingSmooth = 0.05f;
    private const float PointerRotationSmooth = 0.05f;
    private const float ContainerPositionSmooth = 0.1f;
    private const float AlphaSmooth = 0.05f;

    private const float SettledSquaredDistance = 1e-10f;
    private const float SettledDifference = 0.001f;

    private float _pointerRotation;
    private int _shownMetres = -1;

    // The goals.
    private Vector2 _screenSpacePosition;
    private Vector2 _pivot = Anchor.Centre;
    private Vector3 _size = Vector3.One;
    private float _angle;
    private float _alpha;

    private float _minDistance;
    private float _falloffDistance;
    private bool _hideCloseup;
    private float _hideOnAlphaPercent;
    private Vector3 _minSize;
    private float _minSizeDistance;
    private float _maxSizeDistance;

    /// <summary>A point, anchored to the middle of a canvas.</summary>
    public required Element Container { get; init; }

    public required Element Icon { get; init; }

    /// <summary>Points up at rest.</summary>
    public required Element Pointer { get; init; }

    public required Label DistanceTitle { get; init; }

    /// <summary>What is faded.</summary>
    public required Element CanvasGroup { get; init; }

    /// <summary>Where on the canvas it is gliding to.</summary>
    internal Vector2 Goal => _screenSpacePosition;

    /// <summary>Its extent on the canvas once it has settled at its size.</summary>
    internal Vector2 Extent => Icon.Size * new Vector2(_size.X, _size.Y);

    /// <summary>Moves where it glides to, after <see cref="SetData"/>.</summary>
    internal void SetGoal(Vector2 goal) => _screenSpacePosition = goal;

    /// <summary>
    /// In canvas units, how far in from the canvas's top a marker at the screen's edge stops, so that it stays clear of
    /// the row of panels there.
    /// </summary>
    public float EdgeTopInset { get; init; }

    /// <summary>As <see cref="EdgeTopInset"/>, from the bottom, where the health, the key hints and the held item are.</summary>
    public float EdgeBottomInset { get; init; }

    public void SetHideCloseup(bool hide, float alphaPercent) => (_hideCloseup, _hideOnAlphaPercent) = (hide, alphaPercent);

    public void SetSizeParams(float minSize, float minDistance, float maxDistance) =>
        (_minSize, _minSizeDistance, _maxSizeDistance) = (new Vector3(minSize), minDistance, maxDistance);

    public void SetDistance(float minDistance, float falloffDistance) =>
        (_minDistance, _falloffDistance) = (minDistance, falloffDistance);

    /// <param name="pivot">With Y up, as in the viewport.</param>
    public void SetIconPosition(Vector2 pivot) => _pivot = pivot with { Y = 1f - pivot.Y };

    public void SetPointerAngle(float angle) => _angle = angle;

    public void SetData(Camera currentCamera, FrustumIntersection data)
    {
        Pointer.SetActive(data.IsIntersect);
        SetIconPosition(data.Pivot);
        SetPointerAngle(data.Rotation);
        var viewport = currentCamera.WorldToViewport(data.WorldPosition);
        _screenSpacePosition = new Vector2(viewport.X - 0.5f, 0.5f - viewport.Y) * App.Ui.CanvasSize;
        if (data.IsIntersect)
        {
            var half = App.Ui.CanvasSize.Y / 2f;
            var (top, bottom) = (EdgeTopInset - half, half - EdgeBottomInset);
            _screenSpacePosition.Y = Math.Clamp(_screenSpacePosition.Y, top, MathF.Max(top, bottom));
        }

        ShowDistance((int)data.TargetDistance);
        _size = Vector3.Mix(Vector3.One, _minSize, Scalar.Fraction(0f, _minSizeDistance, data.TargetDistance - _maxSizeDistance));
        _alpha = Scalar.Fraction(0f, _falloffDistance, data.TargetDistance - _minDistance);
        if (_hideCloseup && _alpha <= _hideOnAlphaPercent)
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnLateFrame()
    {
        var seconds = App.Clock.DeltaTime;
        Icon.Pivot = Glide(Icon.Pivot, _pivot, IconMovingSmooth);
        Icon.AnchoredPosition = Glide(Icon.AnchoredPosition, Vector2.Zero, IconMovingSmooth);
        if (MathF.Abs(Scalar.AngleBetween(_pointerRotation, _angle)) > SettledDifference)
        {
            _pointerRotation = Lerp.Angle(_pointerRotation, _angle, PointerRotationSmooth, seconds);
            Pointer.LocalRotation = Quaternion.Euler(0f, 0f, _pointerRotation);
        }

        Container.AnchoredPosition = Glide(Container.AnchoredPosition, _screenSpacePosition, ContainerPositionSmooth);
        if (Vector3.DistanceSquared(Container.LocalScale, _size) > SettledSquaredDistance)
        {
            Container.LocalScale = Lerp.Value(Container.LocalScale, _size, ContainerPositionSmooth, seconds);
        }

        if (MathF.Abs(CanvasGroup.Alpha - _alpha) > SettledDifference)
        {
            CanvasGroup.Alpha = Lerp.Value(CanvasGroup.Alpha, _alpha, AlphaSmooth, seconds);
        }
    }

    private static Vector2 Glide(Vector2 value, Vector2 goal, float rate) =>
        Vector2.DistanceSquared(value, goal) > SettledSquaredDistance
            ? Lerp.Value(value, goal, rate, App.Clock.DeltaTime)
            : value;

    private void ShowDistance(int metres)
    {
        if (metres != _shownMetres)
        {
            _shownMetres = metres;
            DistanceTitle.Text = Strings.FormatDistance(metres);
        }
    }
}
