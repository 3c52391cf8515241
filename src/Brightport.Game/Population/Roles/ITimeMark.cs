namespace Brightport.Game.Population.Roles;

/// <summary>Since when something has been so.</summary>
public interface ITimeMark
{
    /// <summary>A mark that is active already keeps its time.</summary>
    void Activate(float time);

    void Deactivate();

    bool IsActive();

    float Time();

    /// <summary>0 while it is not active.</summary>
    float Duration(float now);
}
