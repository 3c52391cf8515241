/*
 * Notes the pose of the puppet's model at the start and listens for the brain's death. Each death
 * starts a routine that waits three seconds, then puts puppet, owner and navigation agent back at
 * that pose and resets the brain last.
 */
using Brightport.Engine.Npcs;
using Brightport.Engine.Ragdolls;

namespace Brightport.Game.DevTools;

/// <summary>Brings a character that dies back to life where it first stood, a few seconds later.</summary>
public sealed class AutoRespawn : Component
{
    public const float RespawnTime = 3f;

    private Brain? _agent;
    private Puppet? _puppet;
    private Pose _start;

    protected override void OnStarted()
    {
        (_agent, _puppet) = (Owner.FindInChildren<Brain>(), Owner.FindInChildren<Puppet>());
        // Respawn needs both parts, so if either is missing the death event is not subscribed to
        // and the routine cannot start.
        if (_agent is null || _puppet is null)
        {
            return;
        }

        _start = _puppet.Model.Pose;
        _agent.Died += OnDied;
    }

    protected override void OnDestroyed()
    {
        if (_agent is not null)
        {
            _agent.Died -= OnDied;
        }
    }

    private void OnDied() => StartRoutine(Respawn());

    private IEnumerator<Wait> Respawn()
    {
        yield return Wait.Seconds(RespawnTime);
        var (agent, puppet) = (Late.Bound(_agent), Late.Bound(_puppet));
        // Takes away the speed that the bodies still have from the fall, before the puppet is
        // moved.
        foreach (var muscle in puppet.Muscles)
        {
            (muscle.Body.Velocity, muscle.Body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }

        puppet.Reset();
        puppet.Teleport(_start);
        // The brain's object and its navigation agent are placed separately from the puppet, so
        // that all of them agree on the start position.
        agent.Owner.Pose = _start;
        agent.Agent.Warp(_start.Position);
        agent.Reset();
    }
}
