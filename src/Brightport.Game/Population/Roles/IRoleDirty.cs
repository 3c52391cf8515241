namespace Brightport.Game.Population.Roles;

public interface IRoleDirty
{
    /// <summary>Since when the role has been out of the player's view.</summary>
    ITimeMark GetDirtyMark();
}
