/*
 * Lets sources of harm reduce health without depending on the class that keeps it.
 */
using Brightport.Game.Player.Harm;

namespace Brightport.Game.Player;

public interface IHealthManager
{
    int Health { get; }

    void Damage(int amount);

    void Damage(int amount, HarmCause cause);

    /// <summary>To full health.</summary>
    void Heal();

    void Heal(int amount);
}
