namespace BrassAlley.Engine;

/// <summary>Space is left-handed: x right, y up, z away. Euler angles are degrees, applied z, then x, then y.</summary>
public static class Geometry
{
    private const float Tiny = 1e-10f;

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>The rotation that turns the z axis to <paramref name="forward"/> and keeps y upright.</summary>
        public static Quaternion LookAlong(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z), -MathF.Atan2(forward.Y, float.Hypot(forward.X, forward.Z)), 0);

        /// <summary>The Euler angles of the rotation, each from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var level = float.Hypot(m.M31, m.M33);
            var pitch = MathF.Atan2(-m.M32, level);

            // Looking straight up or down, yaw and roll turn about the same axis: call all of it yaw.
            var (yaw, roll) = level > 1e-4f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
            return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
        }

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    private static float PositiveDegrees(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
