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

    /// <summary>How many moves, each out from under one panel, a marker over a goal in view may make to come clear.</summary>
    private const int MaxMoves = 4;

    /// <summary>
    /// In canvas units, how much nearer to its goal a clear point on another side of a panel must be for a marker to go
    /// over to it. With a goal near the middle of a panel, the nearest clear point flipped from one side to the other as
    /// the view bobbed, and the marker, gliding back and forth between them, sat half under the panel.
    /// </summary>
    private const float SideChangeRoom = 40f;

    /// <summary>Reused by each keeping clear of the panels: where those that show lie.</summary>
    private readonly List<Rect> _shown = [];

    /// <summary>Reused by each keeping clear of the panels: the clear points found, and how far each is from the goal.</summary>
    private readonly List<(Vector2 Point, float Distance)> _clear = [];

    private float _pointerRotation;

    /// <summary>The room of the edge that it is held at, if any.</summary>
    private Insets? _room;
    private int _shownMetres = -1;
    private IReadOnlyList<Element> _panels = [];

    // Reused by each keeping clear of the panels: the points to try.
    private List<Vector2> _frontier = [];
    private List<Vector2> _next = [];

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

    /// <summary>
    /// Moves where it glides to, after <see cref="SetData(Camera, FrustumIntersection)"/>, within its edge's room, or for a
    /// goal in view, clear of the panels: under them, a marker over a goal up and to the left slid out of sight behind the
    /// mission's words.
    /// </summary>
    internal void SetGoal(Vector2 goal) => _screenSpacePosition = _room is { } room ? KeepIn(room, goal) : KeepClear(goal);

    /// <summary>Where it may stand while it is held at an edge of the screen.</summary>
    public CompassEdgeRoom EdgeRoom { get; init; } = new();

    /// <summary>The panels that, while they show, it keeps out from under over a goal in view.</summary>
    public void KeepClearOf(IReadOnlyList<Element> panels) => _panels = panels;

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
        var viewport = currentCamera.WorldToViewport(data.WorldPosition);
        SetData(new Vector2(viewport.X, viewport.Y), data);
    }

    /// <param name="viewport">Where the way to the goal meets the view, with Y up, from 0 to 1 across it.</param>
    public void SetData(Vector2 viewport, FrustumIntersection data)
    {
        Pointer.SetActive(data.IsIntersect);
        SetIconPosition(data.Pivot);
        SetPointerAngle(data.Rotation);
        _size = Vector3.Mix(Vector3.One, _minSize, Scalar.Fraction(0f, _minSizeDistance, data.TargetDistance - _maxSizeDistance));
        _room = data.IsIntersect ? RoomAt(data.Pivot) : null;
        SetGoal(new Vector2(viewport.X - 0.5f, 0.5f - viewport.Y) * App.Ui.CanvasSize);
        ShowDistance((int)data.TargetDistance);
        _alpha = Scalar.Fraction(0f, _falloffDistance, data.TargetDistance - _minDistance);
        if (_hideCloseup && _alpha <= _hideOnAlphaPercent)
        {
            Owner.SetActive(false);
        }
    }

    /// <summary>Jumps to where it is gliding, at once: for a marker that has only just been set.</summary>
    public void Settle()
    {
        (Icon.Pivot, Icon.AnchoredPosition, Container.AnchoredPosition) = (_pivot, Vector2.Zero, _screenSpacePosition);
        Container.LocalScale = _size;
        (_pointerRotation, Pointer.LocalRotation) = (_angle, Quaternion.Euler(0f, 0f, _angle));
        CanvasGroup.Alpha = _alpha;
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

    /// <param name="pivot">With Y up, as in the viewport: left, right, bottom or top.</param>
    private Insets RoomAt(Vector2 pivot) => pivot switch
    {
        { X: 0f } => EdgeRoom.Left,
        { X: 1f } => EdgeRoom.Right,
        { Y: 0f } => EdgeRoom.Bottom,
        _ => EdgeRoom.Top,
    };

    /// <summary>
    /// The point nearest to <paramref name="goal"/>, from the canvas's middle, at which the icon, hung from its pivot,
    /// lies within the room. Where the room is too small, it is centred on it.
    /// </summary>
    private Vector2 KeepIn(Insets room, Vector2 goal)
    {
        var (half, extent) = (App.Ui.CanvasSize / 2f, Extent);
        var low = -half + room.TopLeft + _pivot * extent;
        var high = half - new Vector2(room.Right, room.Bottom) - (Vector2.One - _pivot) * extent;
        return new Vector2(Within(goal.X, low.X, high.X), Within(goal.Y, low.Y, high.Y));

        static float Within(float value, float low, float high) =>
            low <= high ? Math.Clamp(value, low, high) : (low + high) / 2f;
    }

    /// <summary>
    /// The point nearest to <paramref name="goal"/>, within the room for a goal in view, at which the icon lies out from
    /// under every panel that shows. From under a panel it may go left, right, down or up of it; where that leads under
    /// another, it goes on from there, a few moves deep. Of the clear points little farther than the nearest, it takes the
    /// one nearest to where it was headed before. Where nothing is clear, it stays on its goal.
    /// </summary>
    private Vector2 KeepClear(Vector2 goal)
    {
        var before = _screenSpacePosition;
        var (half, scale) = (App.Ui.CanvasSize / 2f, App.Ui.Scale);
        var start = KeepIn(EdgeRoom.InView, goal);
        _shown.Clear();
        foreach (var panel in _panels)
        {
            if (panel.IsVisible)
            {
                var seen = panel.ScreenRect;
                _shown.Add(new Rect(seen.Min / scale - half, seen.Size / scale));
            }
        }

        if (Under(start) is null)
        {
            return start;
        }

        var nearest = float.PositiveInfinity;
        _clear.Clear();
        _frontier.Clear();
        _frontier.Add(start);
        for (var depth = 0; depth <= MaxMoves && _frontier.Count > 0; depth++)
        {
            _next.Clear();
            foreach (var point in _frontier)
            {
                var distance = Vector2.Distance(point, start);
                if (distance >= nearest + SideChangeRoom)
                {
                    continue;
                }

                if (Under(point) is not { } panel)
                {
                    _clear.Add((point, distance));
                    nearest = MathF.Min(nearest, distance);
                }
                else if (depth < MaxMoves)
                {
                    AddMoves(point, panel);
                }
            }

            (_frontier, _next) = (_next, _frontier);
        }

        var (best, fromBefore) = (start, float.PositiveInfinity);
        foreach (var (point, distance) in _clear)
        {
            var away = Vector2.DistanceSquared(point, before);
            if (distance < nearest + SideChangeRoom && away < fromBefore)
            {
                (best, fromBefore) = (point, away);
            }
        }

        return best;
    }

    /// <summary>The first panel that the icon would lie under there, if any.</summary>
    private Rect? Under(Vector2 point)
    {
        var (low, high) = (point - _pivot * Extent, point + (Vector2.One - _pivot) * Extent);
        foreach (var panel in _shown)
        {
            if (high.X > panel.Min.X && low.X < panel.Max.X && high.Y > panel.Min.Y && low.Y < panel.Max.Y)
            {
                return panel;
            }
        }

        return null;
    }

    /// <summary>The points just beside, below and above the panel, of those at which the icon stays in its room.</summary>
    private void AddMoves(Vector2 point, Rect panel)
    {
        var (half, extent) = (App.Ui.CanvasSize / 2f, Extent);
        var room = EdgeRoom.InView;
        var (low, high) = (point - _pivot * extent, point + (Vector2.One - _pivot) * extent);
        var (min, max) = (-half + room.TopLeft, half - new Vector2(room.Right, room.Bottom));
        Span<Vector2> moves =
        [
            new(panel.Min.X - high.X, 0f), new(panel.Max.X - low.X, 0f), new(0f, panel.Max.Y - low.Y), new(0f, panel.Min.Y - high.Y),
        ];
        foreach (var move in moves)
        {
            if (low.X + move.X >= min.X && high.X + move.X <= max.X && low.Y + move.Y >= min.Y && high.Y + move.Y <= max.Y)
            {
                _next.Add(point + move);
            }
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
