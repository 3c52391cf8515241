using Brightport.Engine.Physics;
using Brightport.Engine.Ragdolls;

namespace Brightport.Content.People.Minds;

/// <summary>The capsule round a person, which keeps the player out and is what a blast finds.</summary>
internal sealed class Bulk : CapsuleCollider
{
    private const float Tallness = 1.8f;

    public Bulk(Puppet puppet)
    {
        (Radius, Height, Center) = (0.3f, Tallness, Vector3.Up * Tallness / 2f);

        // Sunk into the ground, it lets the player step over the fallen, and a blast still finds it.
        puppet.LostBalance += () => Center = Vector3.Down * Tallness / 2f;
        puppet.RegainedBalance += () => Center = Vector3.Up * Tallness / 2f;
    }
}
