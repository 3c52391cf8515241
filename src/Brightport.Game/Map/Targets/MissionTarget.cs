/*
 * Wraps a pooled map icon as a mission marker, pairing each position with the object that the icon
 * is to follow.
 */
using Brightport.Engine.Ui.Maps;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Map.Targets;

/// <summary>An icon that stands at a point, or follows an object.</summary>
public sealed class MissionTarget(PooledItem<MapEntity> target) : IMapTarget
{
    public PooledItem<MapEntity> Target => target;

    /// <summary>
    /// The icon's own transform is the object followed here, which replaces any object set earlier.
    /// </summary>
    public void SetPosition(Vector3 position) => Place(position, target.GetTransform());

    public void SetPosition(SceneObject transform) => Place(transform.Position, transform);

    public void Hide() => target.GetItem().Hide();

    public void Show() => target.GetItem().Show();

    public void Release()
    {
        // Hidden while the item is still held, before it goes back.
        Hide();
        target.Release();
    }

    private void Place(Vector3 position, SceneObject followed)
    {
        target.GetTransform().Position = position;
        target.GetItem().Target = followed;
    }
}
