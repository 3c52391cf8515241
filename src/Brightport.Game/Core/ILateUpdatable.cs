namespace Brightport.Game.Core;

/// <summary>Ticked by the game manager late in every frame.</summary>
public interface ILateUpdatable
{
    void LateUpdateFrame();
}
