namespace Brightport.Game.Vehicles.Rigs;

/// <summary>One seat of a vehicle.</summary>
public sealed class RigUniversal : Component
{
    public bool IsMain { get; init; } = true;

    /// <summary>The cushion under the hips, facing the way the figure does.</summary>
    public SceneObject Pivot { get => field ?? Owner; init; }

    /// <summary>Without it, a figure stays where it was seated when the vehicle drives off.</summary>
    public bool IsFollowRequired { get; init; }

    public RigSettings RigSettings { get; init; } = new();

    /// <summary>The loop that the seated figure plays, such as <see cref="RiggedActor.Driving"/>.</summary>
    public int LoopIndex { get; init; }
}
