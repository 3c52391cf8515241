namespace Brightport.Game.Player;

public interface IHealthManager
{
    int Health { get; }

    void Damage(int amount);

    /// <summary>To full health.</summary>
    void Heal();

    void Heal(int amount);
}
