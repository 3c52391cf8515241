using Brightport.Engine.Animation;

namespace Brightport.Game.Population;

public interface IAnimatorControllerExtension
{
    /// <summary>The graph that the person's animator runs.</summary>
    AnimationGraph AnimatorController { get; }
}
