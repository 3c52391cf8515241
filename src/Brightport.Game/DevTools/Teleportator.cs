/*
 * Switches off the character's brain and puppet, moves agent, object and puppet to the target, and
 * switches both back on a frame later.
 */
using Brightport.Engine.Npcs;
using Brightport.Engine.Ragdolls;

namespace Brightport.Game.DevTools;

/// <summary>Moves a character with a ragdoll to a target at once, parts and all.</summary>
public sealed class Teleportator : Component
{
    public required Brain Character { get; init; }

    public required Puppet Puppet { get; init; }

    public required SceneObject Target { get; init; }

    public void Teleport()
    {
        // Both stay off during the move, so that neither acts on a half-moved character.
        Character.IsDeactivated = true;
        Puppet.Mode = PuppetMode.Disabled;
        Character.Agent.Warp(Target.Position);
        Character.Owner.Pose = Target.Pose;
        Puppet.Teleport(Target.Pose);
        StartRoutine(ComeBack());
    }

    private IEnumerator<Wait> ComeBack()
    {
        yield return Wait.NextFrame;
        Puppet.Mode = PuppetMode.Active;
        Character.IsDeactivated = false;
    }
}
