using System.Numerics;
using Silk.NET.OpenGL;

namespace Velmara.Desktop;

/// <summary>Something to draw into: multisampled with depth, a plain texture, or a shadow map.</summary>
sealed class RenderTarget : IDisposable
{
    const int Samples = 4;

    readonly GL gl;
    readonly uint framebuffer;
    readonly List<uint> buffers = [];
    uint texture;

    /// <summary>Of its buffers; the picture takes the corner of them that is <see cref="Width"/> by <see cref="Height"/>.</summary>
    (int Width, int Height) storage;

    RenderTarget(GL gl, int width, int height, uint framebuffer)
    {
        (this.gl, Width, Height, this.framebuffer) = (gl, width, height, framebuffer);
        storage = (width, height);
        Bind();
    }

    RenderTarget(GL gl, int width, int height)
        : this(gl, width, height, gl.GenFramebuffer()) { }

    public int Width { get; }
    public int Height { get; }

    public bool IsWindow => framebuffer == 0;

    /// <param name="avoidsPowersOfTwo">
    /// A side that is a power of two gets storage one longer, and the picture uses the corner of it. Software GL
    /// prepares a way of copying out the samples for sides of either kind when it first meets them, which takes some
    /// 40 ms, so pictures of every size had better be of one kind.
    /// </param>
    public static RenderTarget Multisampled(GL gl, int width, int height, bool avoidsPowersOfTwo = false)
    {
        var target = new RenderTarget(gl, width, height);
        if (avoidsPowersOfTwo)
            target.storage = (NotPowerOfTwo(width), NotPowerOfTwo(height));
        target.AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        target.AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        return target;
    }

    /// <summary>The window's own picture, which it shows on the next swap.</summary>
    public static RenderTarget Window(GL gl, int width, int height) => new(gl, width, height, framebuffer: 0);

    public static RenderTarget Plain(GL gl, int width, int height)
    {
        var target = new RenderTarget(gl, width, height);
        target.AttachTexture(InternalFormat.Rgba8, PixelFormat.Rgba, FramebufferAttachment.ColorAttachment0);
        return target;
    }

    public static RenderTarget ShadowMap(GL gl, int width, int height)
    {
        var target = Depth(gl, width, height, InternalFormat.DepthComponent16);
        GpuTexture.Set(gl, GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        return target;
    }

    /// <summary>A texture of depth alone. Of the multisampled target's format, a camera's depth can be copied into it.</summary>
    public static RenderTarget Depth(
        GL gl,
        int width,
        int height,
        InternalFormat format = InternalFormat.DepthComponent24
    )
    {
        var target = new RenderTarget(gl, width, height);
        target.AttachTexture(format, PixelFormat.DepthComponent, FramebufferAttachment.DepthAttachment);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    static int NotPowerOfTwo(int side) => BitOperations.IsPow2(side) ? side + 1 : side;

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindAsTexture() => gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <summary>Copies the picture over the whole of another target, and leaves that one bound.</summary>
    public void CopyTo(RenderTarget other)
    {
        other.Bind();
        CopyToBound(0, 0, other.Width, other.Height);
        other.Bind();
    }

    /// <summary>Resolves the depth of the picture into another target of its size, and leaves that one bound.</summary>
    public void CopyDepthTo(RenderTarget other)
    {
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
        other.Bind();
    }

    public void CopyToBound(int left, int bottom, int width, int height)
    {
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            left,
            bottom,
            left + width,
            bottom + height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    public void ReadInto(Engine.Texture picture)
    {
        Bind();
        gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Pixels.AsSpan(0, Width * Height * 4)
        );
        picture.MarkChanged();
    }

    public void Dispose()
    {
        if (framebuffer != 0)
            gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void AttachBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            Samples,
            format,
            (uint)storage.Width,
            (uint)storage.Height
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            buffers[^1]
        );
    }

    void AttachTexture(InternalFormat format, PixelFormat layout, FramebufferAttachment attachment)
    {
        texture = GpuTexture.Create(gl, Width, Height, format, layout);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
    }
}
