/// <summary>Quarter turns about the vertical; right is clockwise from above.</summary>
public static class VectorExtensions
{
    public static Vector3 Right(this Vector3 vector) => new(vector.Z, vector.Y, -vector.X);

    public static Vector3 Left(this Vector3 vector) => new(-vector.Z, vector.Y, vector.X);

    public static Vector2 Right(this Vector2 vector) => new(vector.Y, -vector.X);

    public static Vector2 Left(this Vector2 vector) => new(-vector.Y, vector.X);
}
