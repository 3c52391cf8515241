namespace Brightport.Game.World.Damage;

public interface IDestructible
{
    /// <summary>Breaks the prop if the force is enough, and says whether it did.</summary>
    bool Destruct(float force, Vector3 position);
}
