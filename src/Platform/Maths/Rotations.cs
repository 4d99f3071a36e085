namespace Corvane.Platform.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; positive x is nose down, negative z banks right.</summary>
public static class Rotations
{
    private const double GimbalLock = 0.9999995;
    private const float AngleNoise = 1e-4f;

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Calc.DegToRad, x * Calc.DegToRad, z * Calc.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Calc.DegToRad);

        /// <summary>Points z along <paramref name="forward"/>, upright. A zero direction gives no rotation.</summary>
        public static Quaternion Looking(Vector3 forward) => Quaternion.Looking(forward, Vector3.Up);

        public static Quaternion Looking(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;

            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.Back * Calc.Sign(z.Y) : Vector3.Up, z).Normalized;
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero) axis = Quaternion.Looking(from) * Vector3.Up;
            return Quaternion.Around(axis, Vector3.Angle(from, to));
        }

        /// <summary>The angle between two rotations, 0..180.</summary>
        public static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Calc.RadToDeg;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                double sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(sinPitch) > GimbalLock)
                    return new(Degrees(Math.CopySign(Math.PI / 2, sinPitch)), Degrees(2 * Math.Atan2(y, w)), 0);

                return new(
                    Degrees(Math.Asin(sinPitch)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }
    }

    // Rounding noise just below zero must not read back as 359.9999.
    private static float Degrees(double radians)
    {
        float degrees = (float)(radians * 180 / Math.PI);
        return MathF.Abs(degrees) < AngleNoise ? 0 : Calc.Repeat(degrees, 360);
    }
}
