using Brightport.Game.World.Sight;

namespace Brightport.Game.Population.Roles;

/// <summary>Picks the roles that the player will not miss: old enough, allowed to go, and unseen for a while.</summary>
public sealed class Releaser<T>(UnitReleaseSettings settings)
    where T : IReleasable, IRoleDirty, IRolePositioned
{
    private readonly List<T> _buffer = [];

    /// <summary>Takes those roles out of the list. Handing their units back is up to the callback.</summary>
    public void TryRelease(List<T> units, SceneObject viewer, Action<T>? onReleased)
    {
        var (now, eye) = (App.Clock.Time, viewer.Pose);
        foreach (var role in units)
        {
            if (role.GetLifeTime() > settings.MinLifeTime && role.CanRelease() && IsLongUnseen(role, eye, now))
            {
                _buffer.Add(role);
            }
        }

        foreach (var role in _buffer)
        {
            units.Remove(role);
            onReleased?.Invoke(role);
        }

        _buffer.Clear();
    }

    /// <summary>
    /// As <see cref="TryRelease(List{T}, SceneObject, Action{T}?)"/> for each group of a table, and then drops the groups
    /// left empty; <paramref name="emptied"/> is the caller's buffer for their keys.
    /// </summary>
    public void TryRelease<TKey>(Dictionary<TKey, List<T>> groups, List<TKey> emptied, SceneObject viewer, Action<T>? onReleased)
        where TKey : notnull
    {
        emptied.Clear();
        foreach (var (key, units) in groups)
        {
            TryRelease(units, viewer, onReleased);
            if (units.Count == 0)
            {
                emptied.Add(key);
            }
        }

        foreach (var key in emptied)
        {
            groups.Remove(key);
        }
    }

    private bool IsLongUnseen(T role, Pose eye, float now)
    {
        var mark = role.GetDirtyMark();
        var (front, back) = (settings.FrontOutOfViewDistance, settings.BackOutOfViewDistance);
        if (View.IsTargetInView(eye.Position, eye.Forward, role.GetPosition(), front, back))
        {
            mark.Deactivate();
            return false;
        }

        mark.Activate(now);
        return mark.Duration(now) > settings.MinOutOfViewTime;
    }
}
