namespace Brightport.Game.Core;

/// <summary>Ticked by the game manager once a frame.</summary>
public interface IUpdatable
{
    void UpdateFrame();
}
