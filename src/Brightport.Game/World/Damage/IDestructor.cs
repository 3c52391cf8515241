namespace Brightport.Game.World.Damage;

public interface IDestructor
{
    /// <summary>Gives a body that has just broken a prop its motion back.</summary>
    void Restore();
}
