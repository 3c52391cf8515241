namespace Brightport.Game.Population.Roles;

public interface IRoleMortal
{
    bool IsDead();

    /// <summary>Since when the role has been seen dead.</summary>
    ITimeMark GetDeadMark();
}
