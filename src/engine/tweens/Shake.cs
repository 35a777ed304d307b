namespace Velmara.Engine;

/// <summary>A series of jolts to alternating sides that ends where it began.</summary>
/// <param name="Seconds">How long it lasts.</param>
/// <param name="Strength">The largest offset on each axis.</param>
/// <param name="Vibrato">Jolts per second.</param>
/// <param name="Randomness">How many degrees a jolt may stray from the exact opposite of the one before.</param>
/// <param name="FadesOut">Whether the jolts grow weaker.</param>
public readonly record struct Shake(
    float Seconds,
    Vector3 Strength,
    int Vibrato = 10,
    float Randomness = 90,
    bool FadesOut = true
)
{
    const int FewestJolts = 2;

    public Shake(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadesOut = true)
        : this(seconds, new Vector3(strength), vibrato, randomness, fadesOut) { }

    internal Tween Play<T>(SceneObject target, Func<T> readRest, Action<T, Vector3> write)
        where T : struct
    {
        Vector3[] offsets = RollOffsets();
        T rest = default;
        return new ProgressTween(
            target,
            Seconds,
            () => rest = readRest(),
            progress => write(rest, Sample(offsets, progress))
        ).WithEase(Ease.Linear);
    }

    Vector3[] RollOffsets()
    {
        int jolts = Math.Max(FewestJolts, (int)(Vibrato * Seconds));
        float stray = float.DegreesToRadians(Randomness);
        float heading = Chance.Range(0f, MathF.Tau);

        // The first and the last offset stay zero.
        var offsets = new Vector3[jolts + 1];
        for (int i = 1; i < jolts; i++)
        {
            heading += MathF.PI + Chance.Range(-stray, stray);
            float tilt = Chance.Range(-stray, stray);
            var direction = new Vector3(
                MathF.Cos(heading) * MathF.Cos(tilt),
                MathF.Sin(heading),
                MathF.Cos(heading) * MathF.Sin(tilt)
            );
            offsets[i] = direction * Strength * (FadesOut ? 1 - (i - 1f) / jolts : 1);
        }

        return offsets;
    }

    static Vector3 Sample(Vector3[] offsets, float progress)
    {
        float place = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        int index = Math.Min((int)place, offsets.Length - 2);
        return Vector3.Lerp(offsets[index], offsets[index + 1], Ease.OutQuad.Evaluate(place - index));
    }
}
