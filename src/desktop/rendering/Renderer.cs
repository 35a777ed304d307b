using Silk.NET.OpenGL;
using Texture = Velmara.Engine.Texture;

namespace Velmara.Desktop;

/// <summary>Puts the cameras' lists together into a picture. What it makes lives as long as the GL context.</summary>
sealed class Renderer : IRenderer
{
    readonly GL gl;
    readonly ScenePainter painter;
    readonly GpuCache<(int Width, int Height, Use Use), RenderTarget> targets;
    (int Width, int Height) screenSize = (1, 1);

    public Renderer(GL gl)
    {
        this.gl = gl;
        painter = new ScenePainter(gl, new Shaders(gl));
        targets = new(
            key =>
                key.Use == Use.Samples
                    ? RenderTarget.Multisampled(gl, key.Width, key.Height)
                    : RenderTarget.Plain(gl, key.Width, key.Height),
            // Icons are rendered in bursts, and their targets would otherwise outlast them by many megabytes.
            isBrief: key =>
                key.Use == Use.Offscreen || (key.Use == Use.Samples && (key.Width, key.Height) != screenSize)
        );
    }

    enum Use
    {
        Samples,
        Screen,
        Offscreen,
        BlurSource,
        HalfBlurred,
    }

    public int DrawCalls => painter.DrawCalls;
    public int Triangles => painter.Triangles;

    RenderTarget Screen => targets[(screenSize.Width, screenSize.Height, Use.Screen)];

    /// <summary>Draws the scene into that part of the window, with black round it.</summary>
    public void Present(Letterbox box)
    {
        Picture.PixelScale = (float)box.Height / Display.Height;
        var lists = Picture.Compose();
        PrepareTextures(lists);
        // Dragging the window's edge would otherwise pile up targets of every size on the way.
        if (screenSize != (box.Width, box.Height))
            targets.Clear();

        screenSize = (box.Width, box.Height);
        painter.DrawCalls = painter.Triangles = 0;
        Paint(lists, Screen);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        ClearToBlack();
        Screen.CopyToBound(box.Left, box.Bottom, box.Width, box.Height);
        painter.EndFrame();
        targets.EndFrame();
    }

    /// <summary>What was presented last.</summary>
    public Texture Capture()
    {
        var picture = new Texture(screenSize.Width, screenSize.Height);
        Screen.ReadInto(picture);
        // The window ignores alpha, and so must a picture of it.
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Render(DrawList list, Texture target)
    {
        PrepareTextures([list]);
        var result = targets[(target.Width, target.Height, Use.Offscreen)];
        Paint([list], result);
        result.ReadInto(target);
    }

    /// <summary>Painting an icon draws too, so that must be over before the picture that shows it begins.</summary>
    static void PrepareTextures(ReadOnlySpan<DrawList> lists)
    {
        foreach (var list in lists)
        foreach (ref readonly var batch in list.Batches)
            batch.Texture?.Prepare();
    }

    void Paint(ReadOnlySpan<DrawList> lists, RenderTarget result)
    {
        // Flat art has smooth edges of its own, so the cameras that end the picture with only that skip multisampling.
        var smoothed = lists.Length;
        while (smoothed > 0 && lists[smoothed - 1] is { HasSolids: false, Camera.BlurDownsample: <= 1 })
            smoothed--;

        var samples = targets[(result.Width, result.Height, Use.Samples)];
        (smoothed > 0 ? samples : result).Bind();
        if (lists.IsEmpty || lists[0].Camera.Backdrop == Backdrop.None)
            ClearToBlack();

        foreach (var list in lists[..smoothed])
        {
            painter.Paint(list, samples);
            if (list.Camera.BlurDownsample > 1)
                Blur(samples, result, list.Camera.BlurDownsample);
        }
        if (smoothed > 0)
            samples.CopyTo(result);
        foreach (var list in lists[smoothed..])
            painter.Paint(list, result);
    }

    void Blur(RenderTarget samples, RenderTarget spare, float downsample)
    {
        var (width, height) = (
            Math.Max(1, (int)(samples.Width / downsample)),
            Math.Max(1, (int)(samples.Height / downsample))
        );
        var (small, halfBlurred) = (
            targets[(width, height, Use.BlurSource)],
            targets[(width, height, Use.HalfBlurred)]
        );
        samples.CopyTo(spare);
        spare.CopyTo(small);

        halfBlurred.Bind();
        small.BindAsTexture();
        painter.Cover("blur.frag");

        samples.Bind();
        halfBlurred.BindAsTexture();
        painter.Cover("blur.frag", ShaderOptions.Upright);
    }

    void ClearToBlack()
    {
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
