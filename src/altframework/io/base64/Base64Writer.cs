using static Modules.Dravo.Io.Base64.Base64CharSet;

namespace Modules.Dravo.Io.Base64;

/// <summary>
/// Encodes onto a stream that can seek. After every flush the output is a whole, padded text; the stream is left at the
/// start of a padded group, so that later bytes replace the padding.
/// </summary>
public sealed class Base64Writer(Stream output, bool autoDisposeBaseStream = false) : IDisposable
{
    const int BytesPerGroup = 3;

    int buffer;
    int bufferIndex;
    bool isDisposed;
    bool isFlushed = true;

    public Stream BaseStream => output;

    public bool AutoDisposeBaseStream { get; set; } = autoDisposeBaseStream;

    public void Write(byte value)
    {
        DisposalCheck.ThrowIf(isDisposed, this);
        bufferIndex++;
        buffer |= value << (8 * (BytesPerGroup - bufferIndex));
        isFlushed = false;
        if (bufferIndex == BytesPerGroup)
            Flush();
    }

    public void Write(byte[] buffer, int offset, int count)
    {
        foreach (var value in buffer.AsSpan(offset, count))
            Write(value);
    }

    public void Flush()
    {
        DisposalCheck.ThrowIf(isDisposed, this);
        if (isFlushed)
            return;

        if (bufferIndex == BytesPerGroup)
        {
            WriteGroup();
            (buffer, bufferIndex) = (0, 0);
        }
        else
        {
            var groupStart = output.Position;
            WriteGroup();
            output.Position = groupStart;
        }

        isFlushed = true;
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        Flush();
        isDisposed = true;
        if (AutoDisposeBaseStream)
            output.Dispose();
    }

    // Each pending byte fills one character more than the first.
    void WriteGroup()
    {
        Span<byte> group = stackalloc byte[CharactersPerGroup];
        group.Fill(PadCharacter);
        for (var i = 0; i <= bufferIndex; i++)
            group[i] = EncodeLookup[(buffer >> (BitsPerCharacter * (CharactersPerGroup - 1 - i))) % MaxSize];

        output.Write(group);
    }
}
