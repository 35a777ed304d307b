/*
 * Compares root finding, random draws, curves and colour conversion with results worked out by
 * hand, rounding floats to three places where the arithmetic may be inexact.
 */
namespace Velmara.Framework.Tests;

public sealed class NumberTests
{
    const float None = float.NaN;

    /// <summary>
    /// Doubling all four coefficients leaves the roots as they are but makes the leading one differ
    /// from 1. A repeated root is listed once: x³ - 3x + 2 gives -2 and 1.
    /// </summary>
    [Theory]
    [InlineData(-6, 11, -6, new float[] { 1, 3, 2 })]
    [InlineData(0, -3, 2, new float[] { -2, 1 })]
    [InlineData(0, -3, -2, new float[] { 2, -1 })]
    [InlineData(0, 1, 10, new float[] { -2 })]
    [InlineData(-3, 3, -1, new float[] { 1 })]
    public void Cubics_give_each_real_root(float b, float c, float d, float[] roots) =>
        Assert.Equal(roots, CubicFunction.Solutions(2, 2 * b, 2 * c, 2 * d).Select(Rounded));

    /// <summary>
    /// x⁴ + 3x² - 4 is (x² - 1)(x² + 4), so two places hold 1 and -1 and the complex pair becomes
    /// NaN.
    /// </summary>
    [Theory]
    [InlineData(-10, 35, -50, 24, new float[] { 4, 1, 3, 2 })]
    [InlineData(0, 3, 0, -4, new[] { 1, -1, None, None })]
    [InlineData(-11, 41, -61, 30, new float[] { 5, 1, 3, 2 })]
    [InlineData(-3, 3, -3, 2, new[] { 2, 1, None, None })]
    public void Quartics_give_four_candidates(float b, float c, float d, float e, float[] roots) =>
        Assert.Equal(roots, QuadraticFunction.Solutions(0, b, c, d, e).Select(Rounded));

    [Fact]
    public void A_randomizer_never_repeats_a_recent_draw()
    {
        // The stack is larger than the range of three numbers, yet three draws must still give all
        // of them, in whatever order.
        var randomizer = new StackRandomizer(startValue: 10, count: 3, stackSize: 5);
        for (var round = 0; round < 20; round++)
            Assert.Equal(
                [10, 11, 12],
                new int[3]
                    .FillWith(randomizer.GetRandomIndex)
                    .Order()
            );
    }

    [Fact]
    public void Curves_skip_their_start_and_bend_only_where_there_is_a_sideways()
    {
        var (start, across, deep) = (Vector3.Zero, new Vector3(4, 0, 0), new Vector3(0, 0, 4));

        Assert.Equal([new(2, -1, 0), across], Bezier.GetQuadraticCurve(start, across, curviness: 1, 2));
        Assert.Equal([deep / 2, deep], Bezier.GetQuadraticCurve(start, deep, curviness: 1, 2));
        // At 0.5 the weights are 1, 3, 3 and 1 eighths: x is (12 + 4) / 8 and z is 12 / 8.
        Assert.Equal(new Vector3(2, 0, 1.5f), Bezier.GetCubicPoint(start, across, deep, across, 0.5f));
    }

    [Fact]
    public void Colours_convert_to_packed_numbers_text_and_hsl()
    {
        var color = new Color32(1, 2, 3, 0xF4);
        Assert.Equal((0xF4010203, "#010203F4"), (color.ToUInt(), color.ToHex()));
        Assert.Equal(color, color.ToUInt().ToColor32());
        // Sums above 255 stay at 255: 2 + 254 does not wrap to 0. Alpha is left alone.
        Assert.Equal(new Color32(255, 255, 255, 0xF4), color.Shift(254));

        var sky = new Color(0.5f, 0.75f, 1);
        Assert.Equal((210f, 1f, 0.75f), (Rounded(sky.GetHue()), sky.GetSaturation(), sky.GetBrightness()));
        Assert.Equal((0f, 0f), (Color.Grey.GetHue(), Color.Grey.GetSaturation()));
    }

    static float Rounded(float value) => MathF.Round(value, 3);
}
