namespace Brightport.Game.Core;

/// <summary>Hooks events for the life of a scene, and lets go of exactly those at its end.</summary>
public interface ISubscriber
{
    void Subscribe();

    void Unsubscribe();
}
