/*
 * Carries a marker's template, pose and behaviours from the observer's Init to each later spawn.
 * The behaviours array is handed out uncopied, so callers must not alter it.
 */
using Brightport.Game.Population.Statics.Groups;

namespace Brightport.Game.Population.Statics;

/// <summary>What one marker spawns, and where.</summary>
public sealed class Data(UnitSettings template, Pose pose, UnitBehaviour[] behaviours)
{
    public UnitSettings GetTemplate() => template;

    public Vector3 GetPosition() => pose.Position;

    public Quaternion GetRotation() => pose.Rotation;

    public UnitBehaviour[] GetBehaviours() => behaviours;
}
