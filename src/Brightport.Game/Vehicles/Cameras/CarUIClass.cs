using Brightport.Engine.Ui;

namespace Brightport.Game.Vehicles.Cameras;

/// <summary>The instruments that the driving camera keeps up to date.</summary>
public sealed class CarUIClass
{
    public required Image TachometerNeedle { get; init; }

    /// <summary>The boost reserve, from 0 to 1.</summary>
    public required Slider BarShiftGUI { get; init; }

    public required Label SpeedText { get; init; }

    public required Label GearText { get; init; }

    public required SceneObject HornButton { get; init; }

    public required SceneObject SirenButton { get; init; }
}
