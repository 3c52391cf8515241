namespace Brightport.Engine.Mathematics;

/// <summary>Rotations in degrees. Positive pitch looks down, positive yaw turns right; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    private const float Tiny = 1e-10f;

    extension(Quaternion rotation)
    {
        /// <summary>At length 1; an all-zero rotation counts as none.</summary>
        public Quaternion Normalized => rotation.LengthSquared() > Tiny ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn: call it yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, (rotation * Vector3.Up).Y))
                    : (MathF.Atan2(-right.Z, right.X), 0f);
                return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls about Z, then pitches about X, then yaws about Y.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Scalar.DegreesToRadians, pitch * Scalar.DegreesToRadians, roll * Scalar.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Yaw(float degrees) => Quaternion.Around(Vector3.Up, degrees);

        /// <summary>A zero axis turns nothing.</summary>
        public static Quaternion Around(Vector3 axis, float degrees) => axis.LengthSquared() > Tiny
            ? Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Scalar.DegreesToRadians)
            : Quaternion.Identity;

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>Valid for every input: a zero direction gives no rotation, one along up the shortest turn to it.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.CreateFromRotationMatrix(basis).Normalized;
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            if (cosine > -0.999999f)
            {
                return new Quaternion(Vector3.Cross(a, b), 1f + cosine).Normalized;
            }

            return Quaternion.Around(MathF.Abs(a.Y) < 0.9f ? Vector3.Up.ProjectedOnPlane(a) : Vector3.Right.ProjectedOnPlane(a), 180f);
        }

        /// <summary>Blends the short way round, with the amount held within 0 to 1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float amount) =>
            Quaternion.Slerp(from.Normalized, to.Normalized, Scalar.Clamp01(amount)).Normalized;

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = to * from.Inverted;
            var sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2f * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Mix(from, to, maxDegrees / angle);
        }
    }

    private static float PositiveDegrees(float radians)
    {
        var degrees = radians * Scalar.RadiansToDegrees;
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
