/// <summary>A colour with a byte for each channel.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static implicit operator Color(Color32 color) => Color.FromBytes(color.R, color.G, color.B, color.A);

    public static implicit operator Color32(Color color)
    {
        // Red lies in the lowest byte and alpha in the highest; each shift brings one channel down
        // and the cast drops the rest.
        var packed = color.ToRgba32();
        return new((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
