namespace Brightport.Engine.Physics.Simulation;

/// <summary>Something besides contacts that holds bodies: a joint, or a set of wheels.</summary>
internal interface IRestraint
{
    /// <summary>Called in every step, after forces and before the solve.</summary>
    void Prepare(float seconds);
}
