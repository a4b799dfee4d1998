namespace Corvane.Engine;

/// <summary>
/// Rotations in degrees. Angles are (pitch, yaw, roll) about x, y and z, applied roll first and yaw last; positive pitch
/// looks down and positive yaw turns right. <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    /// <summary>Angles this close to a whole degree read back as that degree, so that rules may compare them with 90.</summary>
    private const double WholeDegreeTolerance = 2e-4;

    extension(Quaternion rotation)
    {
        public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation whose forward is the direction, upright; none for a zero direction.</summary>
        public static Quaternion LookAlong(Vector3 forward) => Quaternion.LookAlong(forward, Vector3.Up);

        public static Quaternion LookAlong(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.Between(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into the other.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            if (cosine < -0.999999f)
            {
                return Quaternion.Around(Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right), 180);
            }

            return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
        }

        /// <summary>A spherical blend whose fraction is clamped.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(fraction)));

        /// <summary>How many degrees two rotations are apart.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.RadiansToDegrees;

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var apart = Quaternion.Angle(from, to);
            return apart <= maxDegrees ? to : Quaternion.Blend(from, to, maxDegrees / apart);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector)
        {
            // Vector3.Transform adds a rounding error even to a zero vector, which is enough to keep a resting body awake.
            var axis = new Vector3(turn.X, turn.Y, turn.Z);
            return vector + 2 * Vector3.Cross(axis, Vector3.Cross(axis, vector) + turn.W * vector);
        }

        public bool Finite => float.IsFinite(rotation.LengthSquared());

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360. Looking straight up or down, the roll reads as 0.</summary>
        public Vector3 Angles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                var sinePitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(sinePitch) > 1 - 1e-9)
                {
                    return new Vector3(sinePitch > 0 ? 90 : 270, ToDegrees(2 * Math.Atan2(y, w)), 0);
                }

                return new Vector3(
                    ToDegrees(Math.Asin(sinePitch)),
                    ToDegrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    ToDegrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }
    }

    private static float ToDegrees(double radians)
    {
        var degrees = double.RadiansToDegrees(radians);
        if (Math.Abs(degrees - Math.Round(degrees)) < WholeDegreeTolerance)
        {
            degrees = Math.Round(degrees);
        }

        return (float)((degrees + 720) % 360);
    }
}
