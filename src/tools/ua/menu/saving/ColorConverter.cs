/*
 * Supplies a Color as four floats, in one order for both directions.
 */
namespace UaMenu.V2;

public sealed class ColorConverter : RgbaConverter<Color, float>
{
    protected override float[] Split(Color color) => [color.R, color.G, color.B, color.A];

    protected override Color Join(float[] rgba) => new(rgba[0], rgba[1], rgba[2], rgba[3]);
}
