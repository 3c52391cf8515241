namespace Brightport.Engine.Mathematics;

/// <summary>Space is left-handed: X right, Y up, Z forward. Nothing here gives NaN for a zero vector.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > TinySquared ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector with its height taken away.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Degrees clockwise from forward, seen from above.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Scalar.RadiansToDegrees;

        /// <summary>Blends with the amount held within 0 to 1.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Scalar.Clamp01(amount));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>Degrees between two directions; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            return lengths < TinySquared
                ? 0f
                : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Scalar.RadiansToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        public Vector3 ProjectedOn(Vector3 direction) =>
            direction.LengthSquared() > TinySquared
                ? direction * (Vector3.Dot(vector, direction) / direction.LengthSquared())
                : Vector3.Zero;

        public Vector3 ProjectedOnPlane(Vector3 normal) => vector - vector.ProjectedOn(normal);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero.</summary>
        public Vector2 Normalized => vector.LengthSquared() > TinySquared ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The point of the map at the given height.</summary>
        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);
    }
}
