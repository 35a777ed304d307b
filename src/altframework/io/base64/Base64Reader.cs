using static Modules.Dravo.Io.Base64.Base64CharSet;

namespace Modules.Dravo.Io.Base64;

/// <summary>Decodes one Base64 text from a stream. White space is an error, and so is anything after the padding.</summary>
public sealed class Base64Reader(Stream input, bool autoDisposeBaseStream = false) : IDisposable
{
    const int End = -1;
    const int CharactersOfFirstByte = 2;

    int buffer;
    int bufferLength;
    bool hasSeenPadding;
    bool isDisposed;

    public Stream BaseStream => input;

    public bool AutoDisposeBaseStream { get; set; } = autoDisposeBaseStream;

    /// <summary>The next byte, or -1 at the end of the data.</summary>
    public int ReadByte()
    {
        DisposalCheck.ThrowIf(isDisposed, this);
        if (bufferLength < 8 && !TryReadGroup())
            return End;

        bufferLength -= 8;
        return (buffer >> bufferLength) & byte.MaxValue;
    }

    /// <summary>Stores fewer bytes than asked for only at the end of the data.</summary>
    public int Read(byte[] buffer, int offset, int count)
    {
        var target = buffer.AsSpan(offset, count);
        var stored = 0;
        while (stored < count && ReadByte() is not End and var value)
            target[stored++] = (byte)value;

        return stored;
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        if (AutoDisposeBaseStream)
            input.Dispose();
    }

    bool TryReadGroup()
    {
        for (var place = 0; place < CharactersPerGroup; place++)
        {
            var character = input.ReadByte();
            if (character == End)
                return place == 0 ? false : throw new EndOfStreamException("Unexpected end of stream.");

            Take(character, place);
        }

        return true;
    }

    void Take(int character, int place)
    {
        if (character == PadCharacter && place >= CharactersOfFirstByte)
        {
            hasSeenPadding = true;
            return;
        }

        var value = DecodeLookup[character];
        if (value >= MaxSize || hasSeenPadding)
            throw new FormatException("Non-valid character in base64");

        buffer = (buffer << BitsPerCharacter) | value;
        bufferLength += BitsPerCharacter;
    }
}
