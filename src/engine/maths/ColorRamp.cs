/*
 * Blends between neighbouring stops found by a walk in order of time; the constructor sorts them,
 * but an array assigned to Stops must be in order already.
 */
namespace Velmara.Engine;

public record struct ColorStop(float Time, Color Color);

/// <summary>Colours blended between stops over 0..1.</summary>
public sealed class ColorRamp
{
    public ColorRamp() { }

    public ColorRamp(params IEnumerable<ColorStop> stops) => Stops = [.. stops.OrderBy(stop => stop.Time)];

    /// <summary>In order of time.</summary>
    public ColorStop[] Stops { get; set; } = [];

    /// <summary>
    /// The lower limit of 1 keeps a single colour from dividing by zero; three colours land at 0,
    /// 0.5 and 1.
    /// </summary>
    public static ColorRamp Even(params Color[] colors) =>
        new(colors.Select((color, i) => new ColorStop(i / MathF.Max(colors.Length - 1, 1), color)));

    /// <summary>White when there are no stops.</summary>
    public Color Evaluate(float time)
    {
        for (var i = 1; i < Stops.Length; i++)
        {
            // Before the first stop the share clamps to 0, which holds the first colour.
            var (from, to) = (Stops[i - 1], Stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }
        return Stops.Length == 0 ? Color.White : Stops[^1].Color;
    }
}
