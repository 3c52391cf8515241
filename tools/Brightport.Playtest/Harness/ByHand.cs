// The one file that may call what the playtest project bans: every call here is counted.
#pragma warning disable RS0030

using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Items;
using Brightport.Game.Player;
using Brightport.Game.Population;
using Brightport.Game.Population.Statics.Groups;
using Brightport.Game.Population.Units;
using Brightport.Game.Story;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;

namespace Brightport.Playtest.Harness;

/// <summary>
/// Everything a script does to the game other than through keys and pointer: putting the player, a person or a car
/// somewhere, or changing money, health, the law, the inventory or a state machine. Each call is counted once the play
/// has begun (see <see cref="Playthrough.MovedByHand"/>); before that it is the play's arrangement, as a loaded save
/// would be. The project bans the game's own calls for these everywhere else, so nothing gets past the count.
/// </summary>
public static class ByHand
{
    private static GameManager Manager => Late.Bound(GameManager.Instance);

    extension(Playthrough game)
    {
        public T Spawn<T>(T root, SceneObject? parent = null)
            where T : SceneObject
        {
            game.CountHand($"spawned {root.Name}");
            return App.Stage.Spawn(root, parent);
        }

        public T Spawn<T>(Func<T> template, SceneObject? parent = null)
            where T : Component
        {
            game.CountHand($"spawned a {typeof(T).Name}");
            return App.Stage.Spawn(template, parent);
        }

        /// <summary>Keeps the people off the streets, and the traffic too unless it is asked for. Parked cars stay.</summary>
        public void EmptyTheStreets(bool traffic)
        {
            game.CountHand("emptied the streets");
            Manager.Data.PedestriansManagerData.Settings.TotalSpawnLimit = 0;
            if (!traffic)
            {
                Manager.Data.RidersManagerData.Settings.TotalCount = 0;
            }

            SceneObjects.SetState(Manager.PedestriansStaticSpawnerBindings.Container.FindAllInChildren<SpawnGroup>(), false);
        }

        public void Enable(Component component, bool enabled)
        {
            game.CountHand($"{(enabled ? "enabled" : "disabled")} {component.GetType().Name}");
            component.Enabled = enabled;
        }

        /// <summary>Lends a unit out of its pool, there.</summary>
        public T Lend<T>(UnitManager<T> pool, UnitSettings template, Pose pose)
            where T : class, IUnit, new()
        {
            game.CountHand($"lent a {typeof(T).Name} at {pose.Position:0.0}");
            return pool.Pool(template, pose.Position, pose.Rotation);
        }

        public void HandBack<T>(UnitManager<T> pool, T unit)
            where T : class, IUnit, new()
        {
            game.CountHand($"handed back a {typeof(T).Name}");
            pool.Release(unit);
        }

        /// <summary>Respawns the player at that point, as the game does after the hospital or the cell.</summary>
        public void Respawn(PlayerRespawnPoint point)
        {
            game.CountHand($"respawned the player at {point.Owner.Position:0.0}");
            Manager.PlayerManager.Respawn(point);
        }

        public void Teleport(Vector3 position, Quaternion rotation)
        {
            game.CountHand($"teleported the player to {position:0.0}");
            Manager.PlayerManager.Teleport(position, rotation);
        }

        /// <summary>Sets a body's pose, standing still unless it is given a velocity.</summary>
        public void Place(Body body, Pose pose, Vector3 velocity = default)
        {
            game.CountHand($"put {body.Owner.Name} at {pose.Position:0.0}");
            (body.Pose, body.Velocity, body.AngularVelocity) = (pose, velocity, Vector3.Zero);
        }

        public void Place(SceneObject thing, Pose pose)
        {
            game.CountHand($"put {thing.Name} at {pose.Position:0.0}");
            thing.Pose = pose;
        }

        /// <summary>Makes the player wanted at that level.</summary>
        public void MakeWanted(int level = 1)
        {
            game.CountHand($"made the player wanted at {level}");
            Manager.Core.Wanted();
            if (level > 1)
            {
                Manager.Core.IncrementWantedLevel(level - 1);
            }
        }

        public void RaiseWanted(int by)
        {
            game.CountHand($"raised the wanted level by {by}");
            Manager.Core.IncrementWantedLevel(by);
        }

        public void CallOffTheLaw()
        {
            game.CountHand("called off the law");
            Manager.Core.Vanish();
        }

        public void Heal(HealthManager health)
        {
            game.CountHand("healed the player");
            health.Heal();
        }

        public void Heal(int amount, EffectName effect)
        {
            game.CountHand($"healed the player by {amount}");
            Manager.PlayerManager.Heal(amount, effect);
        }

        public void Hurt(HealthManager health, int amount)
        {
            game.CountHand($"hurt the player by {amount}");
            health.Damage(amount);
        }

        public void Hurt(IDamage target, int amount)
        {
            game.CountHand($"hurt something by {amount}");
            target.DoDamage(amount, target: null, criticalHit: false);
        }

        public void Repair(IDamage target)
        {
            game.CountHand("repaired something");
            target.ResetHealth();
        }

        public void ChangeMoney(int delta)
        {
            game.CountHand($"changed the money by {delta}");
            Manager.InventoryCore.ChangeMoneyAmount(delta);
        }

        public void Give(ItemObject item, int amount = 1)
        {
            game.CountHand($"gave {amount} {item}");
            Manager.InventoryCore.AddItem(item, amount);
        }

        public void StartCinematic(Cinematic cinematic)
        {
            game.CountHand("started a cinematic");
            Manager.PlayerCore.StartCinematic(cinematic);
        }

        public void FinishCinematic()
        {
            game.CountHand("finished a cinematic");
            Manager.PlayerCore.FinishCinematic();
        }

        public void MissionComplete(MissionCompleteData data)
        {
            game.CountHand("raised a mission's completion");
            Manager.EventCore.FireMissionComplete(data);
        }

        public void SuccessNotice(string text)
        {
            game.CountHand("raised a success notice");
            Manager.EventCore.FireSuccessNotify(text);
        }

        public void NotEnoughMoney()
        {
            game.CountHand("raised the shortage of money");
            Manager.EventCore.FireNotEnoughMoney();
        }

        public void MessageBubble(SceneObject head, float duration)
        {
            game.CountHand("raised a message bubble");
            Manager.EventCore.FireMessageBubble(head, duration);
        }
    }
}
