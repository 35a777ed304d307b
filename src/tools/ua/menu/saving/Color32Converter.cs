/*
 * Supplies a Color32 as four bytes; Split and Join must keep the same order.
 */
namespace UaMenu.V2;

public sealed class Color32Converter : RgbaConverter<Color32, byte>
{
    protected override byte[] Split(Color32 color) => [color.R, color.G, color.B, color.A];

    protected override Color32 Join(byte[] rgba) => new(rgba[0], rgba[1], rgba[2], rgba[3]);
}
