namespace Brightport.Engine.Ui.Maps;

/// <summary>
/// A map with two layouts. The small one follows its target and turns with it; the full one has north up, starts on the
/// target and can be moved about. Each keeps a zoom of its own. It begins in the small layout.
/// </summary>
public sealed class MiniMap : Component
{
    // In canvas units: how far a click may slip, and how near to the mark it counts as on it.
    private const float ClickSlack = 8f;
    private const float MarkReach = 18f;

    private float _otherLayoutZoom;
    private float _pressTravel;

    public event Action? ZoomChanged;

    /// <summary>The player has set the mark (true) or taken it away (false).</summary>
    public event Action<bool>? Marked;

    public required MapTexture MapTexture { get; init; }

    /// <summary>Keeps pointer and keys from whatever lies under the map, while it is active.</summary>
    public required Blocker Raycaster { get; init; }

    public required MapLayout MiniLayout { get; init; }

    public required MapLayout FullLayout { get; init; }

    /// <summary>Builds a mark for a point of the map.</summary>
    public required Func<Vector2, SceneObject> MarkTemplate { get; init; }

    /// <summary>What can be brought to the middle of the full map, in metres.</summary>
    public required Rect Extent { get; init; }

    public float MinZoom { get; init; } = 20f;

    public float MaxZoom { get; init; } = 400f;

    /// <summary>The zoom that the full layout is first opened at.</summary>
    public float FirstFullZoom { get; init; } = 300f;

    public bool AllowsMarks { get; set; }

    public bool AllowsDragging { get; set; }

    public bool IsFullScreen { get; private set; }

    public SceneObject? PointMark { get => field.Exists() ? field : null; private set; }

    /// <summary>Half the visible height, in metres.</summary>
    public float Zoom
    {
        get => MapTexture.Zoom;
        set
        {
            MapTexture.Zoom = Math.Clamp(value, MinZoom, MaxZoom);
            ZoomChanged?.Invoke();
        }
    }

    public void SetTarget(SceneObject? target) => MapTexture.Viewer = target;

    public void SetToFullScreen() => SetLayout(isFullScreen: true);

    public void SetToMiniMap() => SetLayout(isFullScreen: false);

    /// <summary>There is only ever one: the last mark is destroyed.</summary>
    public void SetPointMark(Vector3 position)
    {
        PointMark?.Destroy();
        PointMark = App.Stage.Spawn(MarkTemplate(position.XZ));
    }

    /// <summary>Sets the mark, or takes it away if that is where it is.</summary>
    public void ToggleMark(Vector2 point)
    {
        if (!AllowsMarks)
        {
            return;
        }

        if (PointMark is { } mark && Vector2.Distance(mark.Position.XZ, point) * MapTexture.UnitsPerMetre < MarkReach)
        {
            mark.Destroy();
        }
        else
        {
            SetPointMark(point.AtHeight(0f));
        }

        Marked?.Invoke(PointMark is not null);
    }

    public void Pan(Vector2 metres)
    {
        if (AllowsDragging)
        {
            MapTexture.Centre = Vector2.Clamp(MapTexture.Centre + metres, Extent.Min, Extent.Max);
        }
    }

    protected override void OnCreated()
    {
        _otherLayoutZoom = FirstFullZoom;
        MapTexture.IsPointerTarget = true;
        MapTexture.PointerDown += _ => _pressTravel = 0f;
        MapTexture.PointerDragged += Drag;
        MapTexture.PointerUp += Lift;
    }

    protected override void OnLateFrame()
    {
        if (!IsFullScreen)
        {
            Follow();
        }
    }

    private void Follow()
    {
        if (MapTexture.Viewer is { IsDestroyed: false } target)
        {
            (MapTexture.Centre, MapTexture.Heading) = (target.Position.XZ, target.Forward.Heading);
        }
    }

    private void SetLayout(bool isFullScreen)
    {
        if (isFullScreen == IsFullScreen)
        {
            return;
        }

        IsFullScreen = isFullScreen;
        (Zoom, _otherLayoutZoom) = (_otherLayoutZoom, Zoom);
        MapTexture.Heading = 0f;
        MapTexture.SetParent((isFullScreen ? FullLayout : MiniLayout).Window, keepWorldPose: false);
        MiniLayout.Root.SetActive(!isFullScreen);
        FullLayout.Root.SetActive(isFullScreen);
    }

    private void Drag(PointerEvent pointer)
    {
        _pressTravel += pointer.Delta.Length() / App.Ui.Scale;
        Pan(MapTexture.ScreenToMap(pointer.Position - pointer.Delta) - MapTexture.ScreenToMap(pointer.Position));
    }

    private void Lift(PointerEvent pointer)
    {
        if (_pressTravel < ClickSlack)
        {
            ToggleMark(MapTexture.ScreenToMap(pointer.Position));
        }
    }
}

/// <param name="Root">Active while the map has this layout.</param>
/// <param name="Window">Holds the map's picture meanwhile.</param>
public sealed record MapLayout(Element Root, Element Window);
