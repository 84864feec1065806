namespace Duskwall.Engine.Geometry;

/// <summary>Directions and rotations of the left-handed, y-up world. Angles are in degrees.</summary>
public static class VectorExtensions
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        public Vector3 ToVector3(float z = 0) => new(vector, z);
    }

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);
    }

    extension(Quaternion rotation)
    {
        /// <summary>The angles that <c>Euler</c> takes, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
                var (yaw, roll) = MathF.Abs(m.M32) < 0.999999f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The rotation, without roll, that turns +z towards <paramref name="forward"/>.</summary>
        public static Quaternion LookRotation(Vector3 forward) =>
            Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, forward.XZ.Length()), 0);

        public Vector3 Rotate(Vector3 direction) => Vector3.Transform(direction, rotation);
    }

    private static float Degrees(float radians) => (radians * Maths.RadiansToDegrees + 360) % 360;
}
