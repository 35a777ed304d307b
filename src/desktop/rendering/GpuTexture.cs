/*
 * Keeps the card's copy of an engine texture in step with its source. The constructor allocates
 * storage, sets the sampling and sends the first contents; Bind then compares size and version
 * with the source and sends what is newer. Textures that live on the card only are fed by queued
 * writes, the others from the source's pixels. Uploads and parameters act on whichever texture is
 * bound, so each must follow Create or Bind. RenderTarget uses Create and Set for its own
 * textures.
 */
using Silk.NET.OpenGL;
using Texture = Velmara.Engine.Texture;

namespace Velmara.Desktop;

/// <summary>Always premultiplied, so that filtering leaves no fringe round a shape.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly Texture source;
    readonly uint handle;
    int version;
    (int Width, int Height) size;

    public GpuTexture(GL gl, Texture source)
    {
        (this.gl, this.source) = (gl, source);
        size = (source.Width, source.Height);
        var isAlpha = source.Format == TextureFormat.Alpha;
        // Create leaves the texture bound, and the rest of the constructor relies on that.
        handle = Create(gl, source.Width, source.Height, isAlpha ? InternalFormat.R8 : InternalFormat.Rgba8, Layout);
        if (source.HasMipmaps)
        {
            // The nearest level, leaning to the sharper one: blending two costs twice as much and looks soft.
            Set(gl, GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
            // The switch from level 0 to level 1 moves from 0.5 to 0.85 on the log2 scale, so from
            // about 1.4 to 1.8 texels per pixel.
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -0.35f);
        }
        if (source.Repeats)
            Set(gl, [GLEnum.TextureWrapS, GLEnum.TextureWrapT], GLEnum.Repeat);
        // The one channel is stored in red. Read through all four, a value of 128 gives (128, 128,
        // 128, 128), which is already premultiplied.
        if (isAlpha)
            Set(gl, [GLEnum.TextureSwizzleG, GLEnum.TextureSwizzleB, GLEnum.TextureSwizzleA], GLEnum.Red);
        if (source.IsOnCardOnly)
            UploadWrites();
        else
            Upload((0, source.Height));
    }

    PixelFormat Layout => source.Format == TextureFormat.Alpha ? PixelFormat.Red : PixelFormat.Rgba;

    /// <summary>Makes and binds an empty, smoothly filtered texture that does not repeat.</summary>
    public static uint Create(GL gl, int width, int height, InternalFormat format, PixelFormat layout)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        Allocate(gl, width, height, format, layout);
        // GL's default minifying filter needs smaller levels, and a texture with only level 0
        // would count as incomplete.
        Set(gl, [GLEnum.TextureMinFilter, GLEnum.TextureMagFilter], GLEnum.Linear);
        Set(gl, [GLEnum.TextureWrapS, GLEnum.TextureWrapT], GLEnum.ClampToEdge);
        return handle;
    }

    public static void Set(GL gl, GLEnum parameter, GLEnum value) =>
        gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // New storage has no contents; the upload below fills it, and that runs only when the
        // version differs too.
        if (size != (source.Width, source.Height))
        {
            // Only loading an image file changes the size, and that always gives four channels.
            size = (source.Width, source.Height);
            Allocate(gl, size.Width, size.Height, InternalFormat.Rgba8, Layout);
        }
        if (version == source.Version)
            return;

        if (source.IsOnCardOnly)
            UploadWrites();
        else
            Upload(source.ChangedSince(version));
    }

    public void Dispose()
    {
        gl.DeleteTexture(handle);
        // The source may have released its pixels after the upload, so the copy just deleted can
        // have been the last one.
        source.RepaintBeforeNextDraw();
    }

    static void Allocate(GL gl, int width, int height, InternalFormat format, PixelFormat layout) =>
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            layout,
            PixelType.UnsignedByte,
            null
        );

    static void Set(GL gl, ReadOnlySpan<GLEnum> parameters, GLEnum value)
    {
        foreach (var parameter in parameters)
            Set(gl, parameter, value);
    }

    /// <summary>
    /// Works on a copy, so the source's pixels stay as they were. Needs four channels with alpha
    /// last. Division rounds down: 200 at alpha 128 becomes 25600 / 255 = 100.
    /// </summary>
    static byte[] Premultiplied(ReadOnlySpan<byte> pixels)
    {
        var result = pixels.ToArray();
        for (var pixel = 0; pixel < result.Length; pixel += 4)
        for (var channel = pixel; channel < pixel + 3; channel++)
            result[channel] = (byte)(result[channel] * result[pixel + 3] / byte.MaxValue);
        return result;
    }

    void UploadWrites()
    {
        version = source.Version;
        // Writes go up as they are, without Premultiplied. Their rows are read as tightly packed
        // because ScenePainter sets the unpack alignment to 1; with GL's default of 4, one-channel
        // rows of 5 bytes would be read askew.
        foreach (var write in source.TakeWrites())
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                write.X,
                write.Y,
                (uint)write.Width,
                (uint)write.Height,
                Layout,
                PixelType.UnsignedByte,
                new ReadOnlySpan<byte>(write.Rows)
            );
        if (source.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    void Upload((int First, int Count) rows)
    {
        version = source.Version;
        // The smaller levels are made from the whole picture.
        if (source.HasMipmaps)
            rows = (0, source.Height);
        // With rows of 256 bytes, (10, 4) takes 1024 bytes from byte 2560.
        ReadOnlySpan<byte> pixels = source.Pixels.AsSpan(rows.First * source.RowBytes, rows.Count * source.RowBytes);
        if (source.Format == TextureFormat.Rgba)
            pixels = Premultiplied(pixels);
        gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            0,
            rows.First,
            (uint)source.Width,
            (uint)rows.Count,
            Layout,
            PixelType.UnsignedByte,
            pixels
        );
        // Comes after premultiplying, because the averages must be of premultiplied channels.
        // Bytes per row over width gives the channel count.
        if (source.HasMipmaps)
            Mipmaps.Each(pixels, source.Width, source.Height, source.RowBytes / source.Width, UploadLevel);
        // The card's copy is the one that is drawn; one that can be painted again need not stay in main memory too.
        source.ReleasePixels();
    }

    /// <summary>
    /// Allocates and fills the level in one call. The pixels lie in a pooled buffer that Mipmaps
    /// reuses, which is fine because GL has read them by the time the call returns.
    /// </summary>
    void UploadLevel(int level, int width, int height, ReadOnlySpan<byte> pixels) =>
        gl.TexImage2D(
            TextureTarget.Texture2D,
            level,
            source.Format == TextureFormat.Alpha ? InternalFormat.R8 : InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            Layout,
            PixelType.UnsignedByte,
            pixels
        );
}
