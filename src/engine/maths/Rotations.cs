namespace Varkestrel.Engine;

/// <summary>Rotations in degrees. A positive angle about up turns right; Euler angles apply z, then x, then y.</summary>
public static class Rotations
{
    // The sine and cosine of half an angle in degrees.
    private static (float Sin, float Cos) HalfTurn(float degrees) => degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees) / 2);

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>
        /// The turn of <see cref="Euler(Vector3)"/> to within an ulp or so, several times quicker: only the angles that are not
        /// 0 take a sine and a cosine, so a spin about one axis takes one. For what is only drawn; whatever the simulation sees
        /// keeps <see cref="Euler(Vector3)"/>, so that a seed plays the same game as ever.
        /// </summary>
        public static Quaternion EulerToShow(Vector3 angles)
        {
            var (sx, cx) = HalfTurn(angles.X);
            var (sy, cy) = HalfTurn(angles.Y);
            var (sz, cz) = HalfTurn(angles.Z);
            return new Quaternion(
                cy * sx * cz + sy * cx * sz,
                sy * cx * cz - cy * sx * sz,
                cy * cx * sz - sy * sx * cz,
                cy * cx * cz + sy * sx * sz);
        }

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Unit(), float.DegreesToRadians(degrees)));

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Unit();
            var x = Vector3.Cross(up, z).Unit();
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Unit(), to.Unit());
            float w = 1 + Vector3.Dot(from, to);
            if (w > 1e-6f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
            return Quaternion.AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up));
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;

        public Quaternion Inverted() => Quaternion.Conjugate(rotation);

        /// <summary>Each angle in 0 to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            float pitch = MathF.Atan2(-m.M32, level);
            // Looking straight up or down, yaw and roll are the same turn: yaw takes all of it.
            var (yaw, roll) = level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
            var degrees = Vector3.RadiansToDegrees(new Vector3(pitch, yaw, roll));
            return new Vector3(Angles.Wrap(degrees.X), Angles.Wrap(degrees.Y), Angles.Wrap(degrees.Z));
        }
    }
}
