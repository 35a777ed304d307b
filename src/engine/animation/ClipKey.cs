namespace Velmara.Engine;

/// <summary>
/// A value at a time, written as a tuple: <c>(time, value)</c>, <c>(time, vector)</c> or <c>(time, x, y, z)</c>, each with an
/// optional ease at the end. The ease shapes the way to this key; without one the curve flows smoothly through its keys.
/// </summary>
public readonly record struct ClipKey(float Time, Vector3 Value, Ease Ease = Ease.Unset)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector3(key.Value), key.Ease);

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);

    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);
}
