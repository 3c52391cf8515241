using Brightport.Engine.Ragdolls;
using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.World.Pooling;
using Brightport.Game.World.Sight;

namespace Brightport.Game.Map.Targets;

/// <summary>Keeps a marker on the screen for each tracked object.</summary>
/// <param name="pool">Lends a marker, shown.</param>
public sealed class MissionsCompass(ICompassOwner manager, Func<PooledItem<MissionPosition>> pool) : ISubscriber
{
    /// <summary>
    /// Metres above a person's feet at which their marker stands: just over the head, so that with them in view it reads
    /// as "this one", where one at their feet went to the bottom edge a few steps off and read as "look down".
    /// </summary>
    internal const float OverAHead = 2.2f;

    private readonly Dictionary<SceneObject, FrustumIntersection> _intersections = [];
    private readonly Dictionary<SceneObject, PooledItem<MissionPosition>> _positions = [];
    private Camera? _camera;

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    /// <summary>
    /// The panels of the heads-up display over the view, which a marker over a goal in view keeps out from under while they
    /// show: drawn under them, a marker over a goal up and to the left slid out of sight behind the mission's words.
    /// </summary>
    public IReadOnlyList<Element> PanelsInView { get; private set; } = [];

    public void Init(PlayerManager playerManager) => (PlayerManager, _camera) = (playerManager, playerManager.GetCurrentCamera());

    public void KeepClearOf(IReadOnlyList<Element> panels) => PanelsInView = panels;

    public void Subscribe()
    {
        manager.OnLateUpdateEvent += UpdatePositions;
        PlayerManager.OnCameraChanged += OnCameraChanged;
    }

    public void Unsubscribe()
    {
        manager.OnLateUpdateEvent -= UpdatePositions;
        PlayerManager.OnCameraChanged -= OnCameraChanged;
    }

    /// <summary>Null if the object is tracked already. A person's body, one that can fall, is marked over their head.</summary>
    /// <param name="radius">The marker stops, and counts its distance, so far short of the object.</param>
    /// <param name="someoneStands">The object is a spot where a person waits, and is marked over their head too.</param>
    public PooledItem<MissionPosition>? CreatePosition(
        SceneObject position, bool autoHide, float radius, bool someoneStands = false)
    {
        if (_positions.ContainsKey(position))
        {
            return null;
        }

        var (data, item) = (manager.CompassSettings, pool());
        var marker = item.GetItem();
        marker.SetHideCloseup(autoHide, data.MissionPositionAlphaHidingPercent);
        marker.SetSizeParams(
            data.MissionPositionMinSize, data.MissionPositionMinSizeDistance, data.MissionPositionMaxSizeDistance);
        marker.SetDistance(data.MissionPositionMinDistance, data.MissionPositionAlphaFalloffDistance);
        var lift = someoneStands || position.FindInParents<Puppet>() is not null ? OverAHead : 0f;
        _intersections.Add(position, new FrustumIntersection { OffsetRadius = radius, Lift = lift });
        _positions.Add(position, item);
        return item;
    }

    public void RemovePosition(SceneObject position)
    {
        _intersections.Remove(position);
        if (_positions.Remove(position, out var item))
        {
            item.Release();
        }
    }

    public bool Tracks(SceneObject position) => _positions.ContainsKey(position);

    public void HidePosition(SceneObject position) => _positions.GetValueOrDefault(position)?.Hide();

    public void ShowPosition(SceneObject position) => _positions.GetValueOrDefault(position)?.Show();

    private void OnCameraChanged(Camera camera) => _camera = camera;

    private void UpdatePositions()
    {
        if (!_camera.Exists() || _positions.Count == 0)
        {
            return;
        }

        ScreenUtils.UpdateIntersections(_intersections, _camera);
        foreach (var (position, item) in _positions)
        {
            var marker = item.GetItem();
            marker.KeepClearOf(PanelsInView);
            marker.SetData(_camera, _intersections[position]);
        }

        SetApart();
    }

    /// <summary>
    /// A marker that would cover one before it is moved off it: along the top or bottom edge when both are held there,
    /// else up or down the screen.
    /// </summary>
    private void SetApart()
    {
        foreach (var (position, item) in _positions)
        {
            var (seen, marker) = (_intersections[position], item.GetItem());
            if (!marker.IsRunning)
            {
                continue;
            }

            foreach (var (earlier, earlierItem) in _positions)
            {
                if (earlier == position)
                {
                    break;
                }

                var other = earlierItem.GetItem();
                if (!other.IsRunning)
                {
                    continue;
                }

                var along = OnTopOrBottom(seen) && OnTopOrBottom(_intersections[earlier]) ? Vector2.UnitX : Vector2.UnitY;
                var (room, gap) = (Vector2.Max(marker.Extent, other.Extent), marker.Goal - other.Goal);
                if (MathF.Abs(gap.X) < room.X && MathF.Abs(gap.Y) < room.Y)
                {
                    var (spacing, apart) = (Vector2.Dot(room, along), Vector2.Dot(gap, along));
                    marker.SetGoal(marker.Goal + along * ((apart < 0f ? -spacing : spacing) - apart));
                }
            }
        }

        static bool OnTopOrBottom(FrustumIntersection seen) => seen.IsIntersect && seen.Pivot.X == 0.5f;
    }
}
