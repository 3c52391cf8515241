using System.Runtime.InteropServices;

namespace Brightport.Engine.Navigation;

/// <summary>
/// Where an obstacle on the move will be, step by step, as walkers foresee it. It is the same for every walker who looks
/// out for it, so it is followed once after each move and read by all of them.
/// </summary>
internal sealed class WayAhead
{
    private readonly List<Step> _steps = [];

    internal readonly record struct Step(float Seconds, Vector3 Place, Vector3 Ahead);

    /// <summary>Whether the steps are those of where the obstacle is now.</summary>
    public bool IsKnown { get; private set; }

    public ReadOnlySpan<Step> Steps => CollectionsMarshal.AsSpan(_steps);

    /// <summary>For an obstacle that has moved.</summary>
    public void Forget() => IsKnown = false;

    public void Restart()
    {
        _steps.Clear();
        IsKnown = true;
    }

    public void Add(Step step) => _steps.Add(step);
}
