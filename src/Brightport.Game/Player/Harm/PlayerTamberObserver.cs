using Brightport.Engine.Npcs;
using Brightport.Game.Core;

namespace Brightport.Game.Player.Harm;

/// <summary>People leave a dead player alone. Healing makes the player a target again.</summary>
public sealed class PlayerTamberObserver(HealthManager health) : ISubscriber
{
    public void Subscribe() => health.OnHeal += ClearIgnoredTargets;

    public void Unsubscribe() => health.OnHeal -= ClearIgnoredTargets;

    private static void ClearIgnoredTargets() => NpcWorld.Current?.IgnoredTargets.Clear();
}
