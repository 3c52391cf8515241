namespace Brightport.Game.Core.Saving;

/// <summary>A record whose values can be out of reason although they read, such as a float that is infinite.</summary>
public interface ICheckedRecord
{
    bool IsSound();
}
