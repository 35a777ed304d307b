using static System.FormattableString;
using static Velmara.Content.Lacquer;

namespace Velmara.Content;

/// <summary>
/// Writes the SVG of a scope. The picture is 1000 wide with the aim at the origin and Y down; everything is outlined in
/// ink, so that it shows against sky and shadow alike.
/// </summary>
static class Pen
{
    /// <summary>The radius of the middle of a rim.</summary>
    public const int RimRadius = 430;

    const int RimWidth = 76;
    const int InkWidth = 8;
    const int ReticleInkWidth = 3;

    /// <summary>The glass takes a tint towards its edge and is clear in the middle.</summary>
    public static string Picture(Color glass, params string[] parts) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-500 -500 1000 1000">
            <radialGradient id="glass">
            <stop offset="0.62" stop-color="{Hex(glass)}" stop-opacity="0"/><stop offset="1" stop-color="{Hex(
                glass
            )}" stop-opacity="0.5"/>
            </radialGradient>
            <circle r="{RimRadius}" fill="url(#glass)"/>
            <g stroke-linejoin="round" stroke-linecap="round">{string.Concat(parts)}</g>
            </svg>
            """;

    /// <summary>The band that hides the edge of the dark surround, with a shaded inner lip and a highlight.</summary>
    public static string Rim(Color color) =>
        Band(Ink, RimRadius, RimWidth + 2 * InkWidth)
        + Band(color, RimRadius, RimWidth)
        + Band(color.Darker(0.25f), RimRadius - 30, 16)
        + Stroke(color.Lighter(0.5f), 10, Arc(RimRadius + 22, -70, -18));

    /// <summary>A plain ring with no outline.</summary>
    public static string Band(Color color, int radius, int width) => Stroke(color, width, Circle(radius));

    /// <summary>A stroke with no outline, for markings on a shape.</summary>
    public static string Stroke(Color color, int width, string path) =>
        $"""<path d="{path}" fill="none" stroke="{Hex(color)}" stroke-width="{width}"/>""";

    /// <summary>An outlined stroke: what reticles are made of.</summary>
    public static string Line(Color color, int width, string path) =>
        Stroke(Ink, width + 2 * ReticleInkWidth, path) + Stroke(color, width, path);

    /// <summary>Strokes outlined as one shape, where they meet as much as where they end: slime and its drips.</summary>
    public static string Merged(Color color, params (int Width, string Path)[] strokes) =>
        string.Concat(strokes.Select(stroke => Stroke(Ink, stroke.Width + 2 * InkWidth, stroke.Path)))
        + string.Concat(strokes.Select(stroke => Stroke(color, stroke.Width, stroke.Path)));

    public static string Fill(Color color, string path) =>
        $"""<path d="{path}" fill="{Hex(color)}" fill-rule="evenodd"/>""";

    public static string Shape(Color color, string path) => Stroke(Ink, 2 * InkWidth, path) + Fill(color, path);

    public static string Spot(Color color, int radius, int x = 0, int y = 0) => Shape(color, Circle(radius, x, y));

    /// <summary>The point that the bullet goes to.</summary>
    public static string Bead(Color color) => Fill(Ink, Circle(16)) + Fill(White, Circle(12)) + Fill(color, Circle(8));

    /// <summary>Four hairs, from one radius to another.</summary>
    public static string Cross(Color color, int width, int from, int to, double turn = 0) =>
        Around(4, Line(color, width, Invariant($"M0 {-from}V{-to}")), turn);

    /// <summary>Repeats what is drawn at twelve o'clock round the middle.</summary>
    public static string Around(int count, string part, double turn = 0) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Turned(turn + 360.0 * i / count, part)));

    /// <summary>Repeats it so many degrees apart, to either side of twelve o'clock.</summary>
    public static string Fan(int count, double step, string part) =>
        string.Concat(Enumerable.Range(0, count).Select(i => Turned((i - (count - 1) / 2.0) * step, part)));

    public static string Turned(double degrees, string part) =>
        Invariant($"""<g transform="rotate({degrees})">{part}</g>""");

    public static string Mirrored(string part) => $"""{part}<g transform="scale(-1 1)">{part}</g>""";

    public static string At(int x, int y, string part, double scale = 1, double turn = 0) =>
        Invariant($"""<g transform="translate({x} {y}) rotate({turn}) scale({scale})">{part}</g>""");

    /// <summary>Moves what is drawn round the origin to the top of the rim.</summary>
    public static string OnRim(string part, double scale = 1) => At(0, -RimRadius, part, scale);

    public static string Circle(int radius, int x = 0, int y = 0) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    public static string Box(int x, int y, int width, int height) => Invariant($"M{x} {y}h{width}v{height}h{-width}Z");

    /// <summary>Clockwise, in degrees from twelve o'clock; half a turn at most.</summary>
    public static string Arc(int radius, double from, double to) =>
        $"M{Polar(radius, from)}A{radius} {radius} 0 0 1 {Polar(radius, to)}";

    /// <summary>A straight line out from the middle, from one radius to another, in degrees from twelve o'clock.</summary>
    public static string Spoke(int from, int to, double degrees) => $"M{Polar(from, degrees)}L{Polar(to, degrees)}";

    /// <summary>A slice of a ring, centred on twelve o'clock.</summary>
    public static string Sector(int inner, int outer, double degrees) =>
        $"{Arc(outer, -degrees / 2, degrees / 2)}L{Polar(inner, degrees / 2)}A{inner} {inner} 0 0 0 {Polar(inner, -degrees / 2)}Z";

    public static string Star(int points, int outer, int inner) =>
        $"M{string.Join('L', Miniature.Star(points, outer, inner).Select(point => Invariant($"{point.Value.X:0.#} {-point.Value.Y:0.#}")))}Z";

    public static string Polygon(int corners, int radius) =>
        $"M{string.Join('L', Enumerable.Range(0, corners).Select(i => Polar(radius, 360.0 * i / corners)))}Z";

    static string Polar(int radius, double degrees)
    {
        var (sin, cos) = double.SinCosPi(degrees / 180);
        return Invariant($"{radius * sin:0.#} {-radius * cos:0.#}");
    }

    static string Hex(Color color)
    {
        var bytes = color.ToRgba32();
        return $"#{bytes & 255:x2}{bytes >> 8 & 255:x2}{bytes >> 16 & 255:x2}";
    }
}
