/*
 * Supplies the person's animation graph as a component set at creation.
 */
using Brightport.Engine.Animation;

namespace Brightport.Game.Population.Npcs;

public sealed class TamberAnimationControllerExtension : Component, IAnimatorControllerExtension
{
    public required AnimationGraph AnimatorController { get; init; }
}
