namespace Brightport.Engine.Physics;

/// <summary>Sits beside the body of a ragdoll's muscle, and passes blows on to the whole puppet.</summary>
public interface IHitBroadcaster
{
    /// <summary>Hands the puppet over to the simulation, so that a blow can move it.</summary>
    void ActivatePuppet();

    /// <param name="unpin">How much the blow loosens the puppet from its animation.</param>
    void Hit(float unpin, Vector3 force, Vector3 point);
}
