namespace Brightport.Game.World.Damage;

public interface IDestructor
{
    /// <summary>Puts a destroyed prop back.</summary>
    void Restore();
}
