/*
 * Copies vectors and quaternions component by component between the engine's types and Jitter2's,
 * with W last in both, so no axis, sign or scale changes on the way.
 */
using Jitter2.LinearMath;

namespace Brightport.Engine.Physics.Geometry;

/// <summary>Conversions to and from the solver's own number types.</summary>
internal static class SolverMath
{
    public static JVector ToSolver(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static JQuaternion ToSolver(this Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    public static Vector3 ToEngine(this JVector vector) => new(vector.X, vector.Y, vector.Z);

    public static Quaternion ToEngine(this JQuaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);
}
