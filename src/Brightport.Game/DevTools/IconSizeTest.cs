using Brightport.Engine.Ui.Maps;

namespace Brightport.Game.DevTools;

/// <summary>Sizes a zone and its circle on the minimap together, to see that the two agree.</summary>
public sealed class IconSizeTest : Component
{
    public required SceneObject Zone { get; init; }

    public required MapEntity Icon { get; init; }

    public void Show(float radius)
    {
        Zone.LocalScale = Vector3.One * radius;
        Icon.SetCircleArea(2f * radius, Icon.CircleColor);
        Zone.SetActive(true);
        Icon.Show();
    }

    public void Hide()
    {
        Zone.SetActive(false);
        Icon.Hide();
    }
}
