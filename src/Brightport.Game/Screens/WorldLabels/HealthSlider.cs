using Brightport.Game.Screens.Widgets;

namespace Brightport.Game.Screens.WorldLabels;

/// <summary>A bar above somebody's head. Health is a share, from 0 to 1.</summary>
public sealed class HealthSlider : Component
{
    public required AnimatedSlider Slider { get; init; }

    public required CameraFacedSticker Sticker { get; init; }

    public void Init(SceneObject target, float health)
    {
        Sticker.SetTarget(target);
        Slider.InitValue(health);
    }

    public void SetHealth(float health) => Slider.SetValue(health);
}
