namespace Sidings.Engine;

/// <summary>Rotations in degrees. x is east, y up, z north; a positive yaw is clockwise from above.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Vector3 right = rotation.Turn(Vector3.UnitX), up = rotation.Turn(Vector3.UnitY), forward = rotation.Turn(Vector3.UnitZ);
        float pitch = -MathF.Asin(Math.Clamp(forward.Y, -1, 1));
        // Looking straight up or down, yaw and roll are the same turn: call it yaw.
        return MathF.Abs(forward.Y) > 0.999999f
            ? new(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0)
            : new(Wrap(pitch), Wrap(MathF.Atan2(forward.X, forward.Z)), Wrap(MathF.Atan2(right.Y, up.Y)));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Points z along <paramref name="forward"/>, with y as near to <paramref name="up"/> (the world's by default) as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        if (forward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(up ?? Vector3.UnitY, z);
        x = Vector3.Normalize(x.LengthSquared() < 1e-12f ? Vector3.Cross(MathF.Abs(z.Z) > 0.9f ? Vector3.UnitY : Vector3.UnitZ, z) : x);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The short way from one rotation to another; t may overshoot. A half turn goes in the positive sense.</summary>
    public static Quaternion Between(Quaternion from, Quaternion to, float t)
    {
        var turn = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (MathF.Abs(turn.W) < 1e-4f ? turn.X + turn.Y + turn.Z < 0 : turn.W < 0) turn = -turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float sine = axis.Length();
        return sine < 1e-6f || t == 1 ? to : Quaternion.CreateFromAxisAngle(axis / sine, 2 * MathF.Atan2(sine, turn.W) * t) * from;
    }

    /// <summary>Degrees between two vectors, negative when the turn runs against <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f) return 0;
        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
        return Vector3.Dot(Vector3.Cross(from, to), axis) < 0 ? -angle : angle;
    }
}
