namespace Brightport.Game.DevTools;

/// <summary>A button's target for trying rotations out; it has nothing to show at present.</summary>
public sealed class QuaternionTests : Component
{
    public void ShowDot()
    {
        // Bound to a button that is kept for later experiments: pressing it changes nothing.
    }
}
