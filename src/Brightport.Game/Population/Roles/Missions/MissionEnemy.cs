/*
 * Sets up one enemy of a mission on a lent unit: where it goes, how it behaves, and the icon and
 * health bar overhead. Init gives it a destination and perhaps a patrol, while the setters pass
 * temper and health to the unit. The head must be set before the icon, and Unsubscribe hands back
 * both icon and bar.
 */
using Brightport.Engine.Npcs;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Population.Units;
using Brightport.Game.Screens.WorldLabels;
using Brightport.Game.Story.Spawns;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Population.Roles.Missions;

public sealed class MissionEnemy(int id, HumanBotUnit unit, PooledItem<HealthSlider>? healthSlider)
    : Quarry<MissionEnemy>(id, unit, healthSlider)
{
    private readonly OverheadIcon _icon = new();
    /// <summary>
    /// Starts as Active, so a living enemy is kept until its mission sets Unused.
    /// </summary>
    private MissionEnemyState _state;
    private SceneObject? _head;

    public HumanBotUnit Unit => HumanBotUnit;

    public PooledItem<HealthSlider>? HealthUI { get => HealthBar; set => HealthBar = value; }

    /// <summary>Sends the enemy to a place. The children of the place are the waypoints of a patrol.</summary>
    public void Init(SceneObject place, BotSpawnSettings settings)
    {
        var wander = Unit.Brain.Wander;
        // Points left in the brain from before would otherwise be mixed into the new patrol.
        wander.ClearWaypoints();
        wander.Type = settings.WanderType;
        // Done for every wander type, so even an enemy without a patrol walks to its place first.
        Unit.Follow(place.Position);
        if (settings.WanderType != WanderType.Waypoints)
        {
            return;
        }

        wander.Order = settings.WaypointType;
        // The place itself is not added: one with three children gives a patrol of three points,
        // in the children's order.
        wander.Waypoints.AddRange(place.Children.Select(waypoint => waypoint.Position));
    }

    public override bool CanRelease() => Unit.IsDead || _state == MissionEnemyState.Unused;

    public override void Unsubscribe()
    {
        // The icon is this class's own; the base call then sees to the health bar and the brain's
        // events.
        UnsetIcon();
        base.Unsubscribe();
    }

    public void SetState(MissionEnemyState state) => _state = state;

    /// <summary>From 0 to 1.</summary>
    public float GetHealth() => HealthFraction;

    public void SetBehavior(NpcBehaviour behaviour) => Unit.Brain.Behaviour = behaviour;

    public void SetConfidence(Confidence confidence) => Unit.Brain.Confidence = confidence;

    public void SetStartingHealth(int health) => Unit.SetStartingHealth(health);

    public void SetBotHead(SceneObject head) => _head = head;

    public SceneObject? GetBotHead() => _head;

    /// <param name="offset">Above the head, which must be set first.</param>
    public void SetIcon(PooledItem<Follower> icon, float offset) => _icon.Set(icon, _head, offset);

    public void UnsetIcon() => _icon.Release();
}
