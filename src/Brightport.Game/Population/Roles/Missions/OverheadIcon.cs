using Brightport.Game.World.Pooling;

namespace Brightport.Game.Population.Roles.Missions;

/// <summary>The pooled icon that a role may hold. Without one, nothing here does anything.</summary>
internal sealed class OverheadIcon
{
    private PooledItem<Follower>? _icon;

    public void Set(PooledItem<Follower> icon, SceneObject? target, float offset)
    {
        _icon = icon;
        icon.Show();
        icon.GetItem().SetTarget(target);
        icon.GetItem().SetOffset(offset);
    }

    public void Show() => _icon?.Show();

    public void Hide() => _icon?.Hide();

    public void Release()
    {
        _icon?.Release();
        _icon = null;
    }
}
