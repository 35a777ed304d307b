namespace Velmara.Engine;

/// <summary>The keys of one property of one object in a clip.</summary>
sealed class Track(string path, AnimatedProperty property, ClipKey[] keys, bool isRelative)
{
    public string Path => path;
    public AnimatedProperty Property => property;

    /// <summary>The property's value at a time, in the form that <see cref="AnimatedProperty"/> reads and writes.</summary>
    public Vector4 ValueAt(float time, Vector4 rest)
    {
        Vector3 value = Sample(time);
        if (property.Blending != Blending.Rotation)
            return new Vector4(value, 0) + (isRelative ? rest : Vector4.Zero);

        Quaternion rotation = Quaternion.FromEuler(value);
        return (isRelative ? rest.AsQuaternion() * rotation : rotation).AsVector4();
    }

    Vector3 Sample(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;

        ClipKey from = keys[next - 1];
        if (next == keys.Length || property.Blending == Blending.Switch)
            return from.Value;

        ClipKey to = keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (to.Ease != Ease.Unset)
            return Vector3.Lerp(from.Value, to.Value, to.Ease.Evaluate(t));

        Vector3 bend = (1 - t) * Slope(next - 1) - t * Slope(next);
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend * (t * (1 - t) * span);
    }

    /// <summary>Flat at the ends and at turning points, so that the curve never swings past a key.</summary>
    Vector3 Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return Vector3.Zero;

        Vector3 before = Rate(keys[index - 1], keys[index]);
        Vector3 after = Rate(keys[index], keys[index + 1]);
        return new Vector3(
            HarmonicMean(before.X, after.X),
            HarmonicMean(before.Y, after.Y),
            HarmonicMean(before.Z, after.Z)
        );
    }

    static Vector3 Rate(ClipKey from, ClipKey to) =>
        to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : Vector3.Zero;

    static float HarmonicMean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
}
