/*
 * Carries one range for walking speed and one for running.
 */
using Brightport.Game.Core.Maths;

namespace Brightport.Game.Population.Pedestrians;

public sealed record PedestrianSpeed(MinMaxValue WalkingSpeed, MinMaxValue RunningSpeed);
