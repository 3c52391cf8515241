namespace Brightport.Engine.Physics;

/// <summary>The care that a body asks of the solver. The most demanding body sets a step's iterations.</summary>
/// <param name="MaxDepenetrationVelocity">The fastest that it is pushed out of something that it overlaps.</param>
public readonly record struct SolverTuning(int Iterations, int VelocityIterations, float MaxDepenetrationVelocity)
{
    public static SolverTuning Default => new(Iterations: 12, VelocityIterations: 4, MaxDepenetrationVelocity: 1.5f);
}
