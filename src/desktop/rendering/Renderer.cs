using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Velmara.Engine.Texture;

namespace Velmara.Desktop;

/// <summary>Puts the cameras' lists together into a picture. What it makes lives as long as the GL context.</summary>
sealed class Renderer : IRenderer
{
    /// <summary>About what one picture of an item takes to paint, in a frame of 16 ms.</summary>
    static readonly TimeSpan PaintingShare = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// A frame that has worked this long before it is drawn, such as one that opened a screen, leaves its new pictures
    /// to the next, which is likely to be lighter.
    /// </summary>
    static readonly TimeSpan BusyFrame = TimeSpan.FromMilliseconds(8);

    /// <summary>The driver lets go of a deleted texture's memory once the frames that drew with it are done.</summary>
    const int FramesForDeletion = 3;

    readonly GL gl;
    readonly ScenePainter painter;
    readonly GpuCache<(int Width, int Height, Use Use), RenderTarget> targets;

    /// <summary>For the cameras that keep the depth of their picture, each at the size it was last drawn.</summary>
    readonly GpuCache<(Camera Camera, int Width, int Height), RenderTarget> depthTextures;
    (int Width, int Height) screenSize = (1, 1);

    /// <summary>
    /// Painting straight into a window that the picture fills saves copying the whole picture once more. A driver may
    /// refuse to resolve samples into a window of another format, and then the picture goes through a texture.
    /// </summary>
    bool? canPaintWindow;

    int framesUntilGivingBack;

    Action? pendingShow;
    readonly Action showOnceShadowsAreDrawn;

    /// <summary>The last frame was busy and left a new picture out, so this one paints whatever it is.</summary>
    bool wasPaintingPutOff;

    bool isReleaseAsked;

    public Renderer(GL gl)
    {
        this.gl = gl;
        painter = new ScenePainter(gl, new Shaders(gl));
        showOnceShadowsAreDrawn = ShowPrevious;
        targets = new(
            key =>
                key.Use switch
                {
                    Use.Samples => RenderTarget.Multisampled(gl, key.Width, key.Height, avoidsPowersOfTwo: IsIcon(key)),
                    Use.Window => RenderTarget.Window(gl, key.Width, key.Height),
                    _ => RenderTarget.Plain(gl, key.Width, key.Height),
                },
            // Icons are rendered in bursts, and their targets would otherwise outlast them by many megabytes.
            isBrief: key => key.Use is Use.Offscreen or Use.Outlined || IsIcon(key)
        );
        depthTextures = new(key => RenderTarget.Depth(gl, key.Width, key.Height));
    }

    bool IsIcon((int Width, int Height, Use Use) target) =>
        target.Use == Use.Samples && (target.Width, target.Height) != screenSize;

    enum Use
    {
        Samples,
        Screen,
        Window,
        Offscreen,
        Outlined,
        BlurSource,
        HalfBlurred,
    }

    /// <summary>The last picture presented left out a new picture that will be painted in a later frame.</summary>
    public bool IsAnyPictureLeftOut { get; private set; }

    /// <inheritdoc cref="ScenePainter.IsSoftware"/>
    public bool IsSoftware => painter.IsSoftware;

    public int DrawCalls => painter.DrawCalls;
    public int Triangles => painter.Triangles;

    RenderTarget Screen => targets[(screenSize.Width, screenSize.Height, Use.Screen)];

    /// <summary>Draws the scene into that part of the window, with black round it.</summary>
    /// <param name="window">The window's size in pixels.</param>
    /// <param name="isKept">Whether <see cref="Capture"/> is to give this picture.</param>
    /// <param name="showPrevious">
    /// Shows the frame before. It is called once: after the first multisampled camera's clear and shadows, or before
    /// anything is drawn into the window, whichever comes first.
    /// </param>
    public void Present(Letterbox box, (int Width, int Height) window, bool isKept, Action showPrevious)
    {
        Picture.PixelScale = (float)box.Height / Display.Height;
        var lists = Picture.Compose();
        foreach (var hidden in Picture.Hidden)
            painter.KeepCopiesOf(hidden);
        var putsPaintingOff = !wasPaintingPutOff && Clock.FrameWork >= BusyFrame;
        IsAnyPictureLeftOut = PrepareTextures(lists, putsPaintingOff ? TimeSpan.Zero : PaintingShare);
        wasPaintingPutOff = putsPaintingOff && IsAnyPictureLeftOut;
        // Dragging the window's edge would otherwise pile up targets of every size on the way.
        if (screenSize != (box.Width, box.Height))
        {
            targets.Clear();
            framesUntilGivingBack = FramesForDeletion;
        }

        screenSize = (box.Width, box.Height);
        painter.DrawCalls = painter.Triangles = 0;
        // Set only now, so that the pictures painted above, which have shadows of their own, do not show it.
        pendingShow = showPrevious;
        if (isKept || canPaintWindow == false || screenSize != window || !TryPaintWindow(lists))
        {
            Paint(lists, Screen);
            ShowPrevious();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            ClearToBlack();
            Screen.CopyToBound(box.Left, box.Bottom, box.Width, box.Height);
        }
        var sweepsNow = isReleaseAsked;
        isReleaseAsked = false;
        if (painter.EndFrame(sweepsNow) | targets.EndFrame(sweepsNow) | depthTextures.EndFrame(sweepsNow))
            framesUntilGivingBack = FramesForDeletion;
        else if (framesUntilGivingBack > 0 && --framesUntilGivingBack == 0)
            NativeHeap.GiveBack();
    }

    /// <summary>What was last presented as kept.</summary>
    public Texture Capture()
    {
        var picture = new Texture(screenSize.Width, screenSize.Height);
        Screen.ReadInto(picture);
        // The window ignores alpha, and so must a picture of it.
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    /// <returns>False if the driver refused it the first time, and nothing was drawn.</returns>
    bool TryPaintWindow(ReadOnlySpan<DrawList> lists)
    {
        // Errors queue up; only a few kinds exist, so a few reads empty the queue.
        for (var read = 0; canPaintWindow == null && read < 8 && gl.GetError() != GLEnum.NoError; read++) { }

        Paint(lists, targets[(screenSize.Width, screenSize.Height, Use.Window)]);
        canPaintWindow ??= gl.GetError() == GLEnum.NoError;
        return canPaintWindow.Value;
    }

    public void ReleaseUnused() => isReleaseAsked = true;

    public void Render(DrawList list, Texture target)
    {
        // A picture is rendered once, so it must be whole.
        PrepareTextures([list], TimeSpan.MaxValue);
        var result = targets[(target.Width, target.Height, Use.Offscreen)];
        Paint([list], result);
        if (list.Camera.Outline is { } ink)
        {
            var outlined = targets[(target.Width, target.Height, Use.Outlined)];
            outlined.Bind();
            result.BindAsTexture();
            painter.Outline(ink, list.Camera.OutlineWidth);
            result = outlined;
        }
        result.ReadInto(target);
    }

    /// <summary>
    /// Painting an icon draws too, so that must be over before the picture that shows it begins. Once painting has taken
    /// its share of this frame, the pictures still unpainted wait for the next and are left out until then, so that a
    /// screen that brings several new ones spreads them over a few frames. With no share, none is painted.
    /// </summary>
    /// <returns>Whether a picture was left out.</returns>
    static bool PrepareTextures(ReadOnlySpan<DrawList> lists, TimeSpan share)
    {
        var start = Stopwatch.GetTimestamp();
        var isAnyLeftOut = false;
        foreach (var list in lists)
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Texture is not { } texture)
                continue;
            if (texture.IsUnpainted && Stopwatch.GetElapsedTime(start) >= share)
                isAnyLeftOut = true;
            else
                texture.Prepare();
        }
        return isAnyLeftOut;
    }

    void Paint(ReadOnlySpan<DrawList> lists, RenderTarget result)
    {
        // Flat art has smooth edges of its own, so the cameras that end the picture with only that skip multisampling,
        // unless they keep their depth, which only the multisampled target has.
        var smoothed = lists.Length;
        while (
            smoothed > 0
            && lists[smoothed - 1] is { HasSolids: false, Camera: { BlurDownsample: <= 1, HasDepthTexture: false } }
        )
            smoothed--;

        var samples = targets[(result.Width, result.Height, Use.Samples)];
        var first = smoothed > 0 ? samples : result;
        if (first.IsWindow)
            ShowPrevious();
        first.Bind();
        if (lists.IsEmpty || lists[0].Camera.Backdrop == Backdrop.None)
            ClearToBlack();

        foreach (var list in lists[..smoothed])
        {
            painter.Paint(list, samples, showOnceShadowsAreDrawn);
            // Before the next camera clears it.
            if (list.Camera.HasDepthTexture)
                samples.CopyDepthTo(depthTextures[(list.Camera, samples.Width, samples.Height)]);
            if (list.Camera.BlurDownsample > 1)
                Blur(samples, result, list.Camera.BlurDownsample);
        }
        if (smoothed > 0)
            samples.CopyTo(result);
        foreach (var list in lists[smoothed..])
            painter.Paint(list, result);
    }

    /// <summary>
    /// Shows the frame before, if that was left to this one. Until then the main thread works alone on this frame's
    /// simulation and shadows, while software GL's threads finish drawing the frame before.
    /// </summary>
    void ShowPrevious()
    {
        var show = pendingShow;
        pendingShow = null;
        show?.Invoke();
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
