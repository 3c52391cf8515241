/*
 * Answers sight questions from the positions and directions passed in, keeping no state; only the
 * blocking test asks the physics world.
 */
namespace Brightport.Game.World.Sight;

public static class View
{
    private const float SmallestFrontCosine = 0.01f;

    /// <summary>Within the front distance when ahead of the viewer, and within the back distance otherwise.</summary>
    public static bool IsTargetInView(
        Vector3 position, Vector3 viewDirection, Vector3 target, float frontDistance, float backDistance)
    {
        var offset = target - position;
        // With a unit view direction, ahead means less than about 89.4 degrees off it, so a target
        // exactly to the side gets the back distance.
        var isAhead = Vector3.Dot(viewDirection, offset.Normalized) > SmallestFrontCosine;
        return offset.Length() < (isAhead ? frontDistance : backDistance);
    }

    /// <summary>
    /// Measured from the centre line: 30 admits a cone 60 degrees wide.
    /// </summary>
    public static bool IsFacingInAngle(Vector3 viewer, Vector3 viewDirection, Vector3 target, float angle) =>
        Vector3.Angle(viewDirection, target - viewer) < angle;

    public static bool IsViewBlocked(Vector3 viewer, Vector3 target, LayerMask mask) =>
        App.Physics.Linecast(viewer, target, out _, mask);
}
