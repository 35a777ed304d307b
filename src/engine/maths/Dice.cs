namespace Velmara.Engine;

/// <summary>
/// A seedable generator that gives the same numbers on every machine. Game logic draws from <see cref="Chance"/>;
/// scenery, sounds and particles keep dice of their own, so that they leave its sequence alone.
/// </summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>0..1, both ends included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vector2 InCircle
    {
        get
        {
            var angle = Range(0f, 360f);
            return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnSphere
    {
        get
        {
            var (height, angle) = (Range(-1f, 1f), Range(0f, 360f));
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(radius * Maths.Cos(angle), height, radius * Maths.Sin(angle));
        }
    }

    public Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    public Quaternion Rotation => Quaternion.Looking(OnSphere, OnSphere);

    public void Seed(int value) => state = (ulong)value;

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The second bound is excluded, unless the two are equal.</summary>
    public int Range(int min, int max)
    {
        var span = (long)max - min;
        return span == 0 ? min : (int)(min + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Range(0, choices.Length)];

    // SplitMix64.
    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
