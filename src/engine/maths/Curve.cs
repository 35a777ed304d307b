namespace Velmara.Engine;

/// <summary>The slopes are in value per unit of time; an infinite one makes a step.</summary>
public record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A cubic curve through keys in order of time, level beyond its ends.</summary>
public sealed class Curve
{
    public Curve() { }

    public Curve(params IEnumerable<CurveKey> keys) => Keys = [.. keys.OrderBy(key => key.Time)];

    public CurveKey[] Keys { get; set; } = [];

    /// <summary>The time of the last key.</summary>
    public float Duration => Keys.Length == 0 ? 0 : Keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))
            )
        );

    /// <summary>Level at both ends and at every peak, and flowing through the points between.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(
            points.Select(
                (point, i) =>
                {
                    var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
                    var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                    return new CurveKey(point.Time, point.Value, slope, slope);
                }
            )
        );

    /// <summary>0 when there are no keys.</summary>
    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return Between(Keys[i - 1], Keys[i], time);
        }
        return Keys[^1].Value;
    }

    static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[from].Time == points[to].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);

    static float Between(CurveKey from, CurveKey to, float time)
    {
        if (!float.IsFinite(from.OutSlope) || !float.IsFinite(to.InSlope))
            return from.Value;

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * (from.OutSlope * (1 - t) - to.InSlope * t);
        return float.Lerp(from.Value, to.Value, Maths.SmoothStep(t)) + bend;
    }
}
