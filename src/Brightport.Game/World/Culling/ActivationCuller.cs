/*
 * Switches a whole object off and on. UnCull restores the state read at construction, not the one
 * found by the last Cull, and repeating either call does nothing.
 */
namespace Brightport.Game.World.Culling;

/// <summary>An object that starts inactive stays so.</summary>
public sealed class ActivationCuller(SceneObject sceneObject) : ICuller
{
    private readonly bool _startingState = sceneObject.IsActiveSelf;
    private bool _currentState = sceneObject.IsActiveSelf;

    public void Cull()
    {
        if (_currentState)
        {
            sceneObject.SetActive(false);
            _currentState = false;
        }
    }

    public void UnCull()
    {
        if (!_currentState)
        {
            sceneObject.SetActive(_startingState);
            _currentState = true;
        }
    }
}
