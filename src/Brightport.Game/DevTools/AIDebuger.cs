/*
 * Looks up the Brain through its owner when it is created, and on each call of Print builds a text
 * with one "name: value" line per reading. The readings come from the brain itself, its wandering
 * state and its navigation agent. The whole text is logged as a single entry and also returned to
 * the caller.
 */
using System.Globalization;
using System.Text;
using Brightport.Engine.Npcs;

namespace Brightport.Game.DevTools;

/// <summary>Writes what its character's mind holds to the log, in one go.</summary>
public sealed class AIDebuger : Component
{
    private Brain? _agent;

    protected override void OnCreated() => _agent = Owner.Find<Brain>();

    public string Print()
    {
        // Without a brain the caller gets an empty text and nothing is logged.
        if (_agent is not { } agent)
        {
            return "";
        }

        var nav = agent.Agent;
        var snapshot = new StringBuilder();
        // The invariant culture keeps numbers alike on every machine: a speed of 1.5 reads "Speed:
        // 1.5" even where the decimal sign is a comma. A null value would leave nothing after the
        // colon, so objects that may be missing go through NameOf.
        void Line(string name, object? value) =>
            snapshot.Append(name).Append(": ").Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');

        Line("Attacking", agent.IsAttacking);
        Line("Can attack", agent.CanAttack);
        Line("Distance from target", agent.DistanceFromTarget);
        Line("Remaining distance", nav.RemainingDistance);
        Line("Obstructed", agent.IsObstructed);
        Line("Behaviour", agent.Behaviour);
        Line("Activity", agent.Activity);
        Line("Combat target", NameOf(agent.CurrentTarget));
        Line("Threat", NameOf(agent.Threat));
        Line("Leader", NameOf(agent.Leader));
        Line("Look at", NameOf(agent.LookAtTarget));
        Line("Wander type", agent.Wander.Type);
        Line("Wait left", agent.Wander.WaitLeft);
        Line("Idle", agent.Idle);
        Line("Stopped", agent.IsStopped);
        Line("Moving", agent.IsMoving);
        Line("Movement", agent.Movement);
        Line("Speed", nav.Speed);
        Line("Destination", nav.Destination);
        Line("Desired velocity", nav.DesiredVelocity);
        Line("Has path", nav.HasRoute);
        var text = snapshot.ToString();
        App.Log.Info(text);
        return text;
    }

    private static string NameOf(SceneObject? target) => target is null ? "Empty" : target.Name;
}
