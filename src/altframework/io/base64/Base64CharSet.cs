namespace Modules.Dravo.Io.Base64;

/// <summary>The standard alphabet of RFC 4648.</summary>
public static class Base64CharSet
{
    public const int MaxSize = 64;
    public const byte PadCharacter = (byte)'=';

    internal const int BitsPerCharacter = 6;
    internal const int CharactersPerGroup = 4;

    const int NoCharacter = 66;

    static readonly byte[] Positions = [.. Enumerable.Range(0, byte.MaxValue + 1).Select(PositionOf)];

    public static ReadOnlySpan<byte> EncodeLookup =>
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/"u8;

    /// <summary>For each byte its place in the alphabet, or <see cref="MaxSize"/> and more when it has none.</summary>
    public static ReadOnlySpan<byte> DecodeLookup => Positions;

    static byte PositionOf(int character) =>
        (byte)(EncodeLookup.IndexOf((byte)character) is >= 0 and var place ? place : NoCharacter);
}
