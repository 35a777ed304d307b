public sealed class CubicFunction : Component
{
    // Rounding keeps the two halves of a double root from being exactly equal.
    const double DoubleRootTolerance = 1e-9;

    /// <summary>The real roots of a·x³ + b·x² + c·x + d; a double root is listed once.</summary>
    public static List<float> Solutions(float a, float b, float c, float d) =>
        [.. RealRoots((double)b / a, (double)c / a, (double)d / a).Select(root => (float)root)];

    /// <summary>The real roots of x³ + b·x² + c·x + d.</summary>
    internal static double[] RealRoots(double b, double c, double d)
    {
        var q = (b * b - 3 * c) / 9;
        var r = (2 * b * b * b - 9 * b * c + 27 * d) / 54;
        var shift = b / 3;
        var discriminant = r * r - q * q * q;
        if (discriminant < 0)
        {
            var angle = Math.Acos(Math.Clamp(r / Math.Sqrt(q * q * q), -1, 1));
            double Root(int turn) => -2 * Math.Sqrt(q) * Math.Cos((angle + turn * Math.Tau) / 3) - shift;
            return [Root(0), Root(1), Root(-1)];
        }

        var first = (r < 0 ? -1 : 1) * Math.Cbrt(Math.Abs(r) + Math.Sqrt(discriminant));
        var second = first == 0 ? 0 : -q / first;
        var hasDoubleRoot = first != 0 && Math.Abs(first + second) <= DoubleRootTolerance * Math.Abs(first);
        return hasDoubleRoot ? [second - first - shift, first - shift] : [second - first - shift];
    }
}
