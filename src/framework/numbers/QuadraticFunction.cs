/// <summary>Despite its name, this solves equations of the fourth degree.</summary>
public sealed class QuadraticFunction : Component
{
    /// <summary>The four roots of x⁴ + b·x³ + c·x² + d·x + e, NaN for each that is not real. <paramref name="a"/> is ignored.</summary>
    public static List<float> Solutions(float a, float b, float c, float d, float e)
    {
        var isSymmetric = Math.Pow(b, 3) / 8 - (double)b * c / 2 + d == 0;
        var roots = isSymmetric ? SolveSymmetric(b, c, d, e) : SolveByResolvent(b, c, d, e);
        return [.. roots.Select(root => (float)root)];
    }

    // Shifted by b/4, the equation has no odd powers: y⁴ + p·y² + r.
    static double[] SolveSymmetric(double b, double c, double d, double e)
    {
        var p = c - 3 * b * b / 8;
        var r = e - b * d / 4 + b * b * c / 16 - 3 * Math.Pow(b, 4) / 256;
        var spread = Math.Sqrt(p * p - 4 * r);
        var outer = Math.Sqrt((spread - p) / 2);
        var inner = Math.Sqrt((-p - spread) / 2);
        return [outer - b / 4, -outer - b / 4, inner - b / 4, -inner - b / 4];
    }

    // Ferrari's method.
    static double[] SolveByResolvent(double b, double c, double d, double e)
    {
        var y = CubicFunction.RealRoots(-c, b * d - 4 * e, -(d * d + (b * b - 4 * c) * e))[0];
        var r = Math.Sqrt(b * b / 4 - c + y);
        var s = b * b * b / 4 - b * c + 2 * d;
        var upper = Math.Sqrt(b * b / 2 - c - y - s / r);
        var lower = Math.Sqrt(b * b / 2 - c - y + s / r);
        return [(-b / 2 + r + upper) / 2, (-b / 2 + r - upper) / 2, (-b / 2 - r + lower) / 2, (-b / 2 - r - lower) / 2];
    }
}
