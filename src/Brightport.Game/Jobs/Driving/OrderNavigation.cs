using Brightport.Engine.Ui.Maps;
using Brightport.Game.Map;

namespace Brightport.Game.Jobs.Driving;

/// <summary>Shows the way to a destination: a job's own icon on the map, and the shared arrow.</summary>
public sealed class OrderNavigation(MapEntity icon, MissionArrowManager arrow)
{
    /// <param name="caption">What the target is, which the arrow's caption says.</param>
    public void Activate(SceneObject target, WordIDs caption)
    {
        icon.Owner.Position = target.Position;
        // The order's panel tells the distance.
        arrow.Activate(target, caption, saysDistance: false);
        icon.Owner.SetActive(true);
        icon.Show();
    }

    public void Deactivate()
    {
        icon.Hide();
        arrow.Deactivate();
    }
}
