namespace Modules.Dravo.Io.Base64;

public enum Base64StreamMode
{
    Encode = 0,
    Decode = 1,
}

/// <summary>Encodes what is written, or decodes what is read. The base stream stays open and belongs to the caller.</summary>
public sealed class Base64Stream : Stream
{
    readonly Stream baseStream;
    readonly Base64Reader? reader;
    readonly Base64Writer? writer;
    bool isDisposed;

    public Base64Stream(Stream baseStream, Base64StreamMode mode)
    {
        this.baseStream = baseStream;
        if (mode == Base64StreamMode.Encode)
            writer = new Base64Writer(baseStream);
        else if (mode == Base64StreamMode.Decode)
            reader = new Base64Reader(baseStream);
        else
            throw new NotImplementedException($"There is no Base64 mode {mode}.");
    }

    public override bool CanRead => reader != null && baseStream.CanRead;

    public override bool CanWrite => writer != null && baseStream.CanWrite;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    Base64Reader Reader => Usable(reader);

    Base64Writer Writer => Usable(writer);

    public override int ReadByte() => Reader.ReadByte();

    public override int Read(byte[] buffer, int offset, int count) => Reader.Read(buffer, offset, count);

    public override void WriteByte(byte value) => Writer.Write(value);

    public override void Write(byte[] buffer, int offset, int count) => Writer.Write(buffer, offset, count);

    public override void Flush()
    {
        DisposalCheck.ThrowIf(isDisposed, this);
        writer?.Flush();
        baseStream.Flush();
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            isDisposed = true;
            reader?.Dispose();
            writer?.Dispose();
        }

        base.Dispose(disposing);
    }

    T Usable<T>(T? codec)
        where T : class
    {
        DisposalCheck.ThrowIf(isDisposed, this);
        return codec ?? throw new NotSupportedException(nameof(Base64Stream));
    }
}
