/// <summary>Each of these answers a new vector; none changes the one it is called on.</summary>
public static class VectorExtension
{
    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    public static Vector3 Add(this Vector3 vector, Vector2 other) => vector + other.ToVector3();

    public static Vector3 Sub(this Vector3 vector, Vector2 other) => vector - other.ToVector3();

    public static Vector2 Add(this Vector2 vector, Vector3 other) => vector + other.ToVector2();

    public static Vector2 Sub(this Vector2 vector, Vector3 other) => vector - other.ToVector2();

    public static Vector3 Translate(this Vector3 vector, float deltaX, float deltaY, float deltaZ) =>
        vector + new Vector3(deltaX, deltaY, deltaZ);

    public static Vector3 Translate(this Vector3 vector, Vector3 offset) => vector + offset;

    public static Vector3 Translate(this Vector3 vector, Vector2 offset) => vector.Add(offset);

    public static Vector2 Translate(this Vector2 vector, float deltaX, float deltaY) =>
        vector + new Vector2(deltaX, deltaY);

    public static Vector2 Translate(this Vector2 vector, Vector2 offset) => vector + offset;

    public static Vector3 Translate(this Vector2 vector, float deltaX, float deltaY, float deltaZ) =>
        new(vector.Translate(deltaX, deltaY), deltaZ);

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 FlipX(this Vector3 vector) => vector.SetX(-vector.X);

    public static Vector3 FlipY(this Vector3 vector) => vector.SetY(-vector.Y);

    public static Vector3 FlipZ(this Vector3 vector) => vector.SetZ(-vector.Z);

    public static Vector2 FlipX(this Vector2 vector) => vector.SetX(-vector.X);

    public static Vector2 FlipY(this Vector2 vector) => vector.SetY(-vector.Y);

    /// <summary>True when every component differs by less than <paramref name="epsilon"/>.</summary>
    public static bool CompareTo(this Vector3 a, Vector3 b, float epsilon) =>
        Vector3.LessThanAll(Vector3.Abs(a - b), new Vector3(epsilon));

    public static bool CompareTo(this Vector2 a, Vector2 b, float epsilon) =>
        Vector2.LessThanAll(Vector2.Abs(a - b), new Vector2(epsilon));

    public static Vector3 Clamp(this Vector3 vector, float min, float max) =>
        new(vector.ToVector2().Clamp(min, max), vector.Z.Clamp(min, max));

    public static Vector2 Clamp(this Vector2 vector, float min, float max) =>
        new(vector.X.Clamp(min, max), vector.Y.Clamp(min, max));
}
