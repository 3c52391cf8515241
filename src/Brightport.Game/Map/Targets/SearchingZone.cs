/*
 * Drives a pooled ring in the world and a pooled circle on the map as one marker, so each change
 * is made to both.
 */
using Brightport.Engine.Ui.Maps;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Map.Targets;

/// <summary>An area to search: a circle on the map and a ring on the ground. It follows nothing.</summary>
public sealed class SearchingZone(PooledItem<Component> worldZone, PooledItem<MapEntity> uiZone) : IMapTarget
{
    /// <summary>Just above the pavement.</summary>
    private const float Height = 0.185f;

    public PooledItem<Component> WorldZone => worldZone;

    public PooledItem<MapEntity> UIZone => uiZone;

    /// <summary>
    /// The height given is replaced by the fixed one, so a place at Y 12 still gets its zone at
    /// 0.185.
    /// </summary>
    public void SetPosition(Vector3 position) =>
        worldZone.GetTransform().Position = uiZone.GetTransform().Position = position with { Y = Height };

    /// <summary>
    /// Reads the position once, so a moving object needs another call.
    /// </summary>
    public void SetPosition(SceneObject transform) => SetPosition(transform.Position);

    public void Resize(float radius)
    {
        // The ring's template has radius 1, so its scale is the radius: 25 gives scale 25 and
        // diameter 50.
        worldZone.GetTransform().LocalScale = new Vector3(radius);
        uiZone.GetItem().CircleDiameter = 2f * radius;
    }

    public void Hide()
    {
        worldZone.Hide();
        uiZone.GetItem().Hide();
    }

    public void Show()
    {
        worldZone.Show();
        uiZone.GetItem().Show();
    }

    public void Release()
    {
        Hide();
        worldZone.Release();
        uiZone.Release();
    }
}
