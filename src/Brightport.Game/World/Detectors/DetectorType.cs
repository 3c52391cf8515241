/*
 * Groups detectors by kind, so that each kind can have its own detection distance.
 */
namespace Brightport.Game.World.Detectors;

public enum DetectorType
{
    Hint,
    Face,
}
