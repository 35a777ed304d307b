using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Velmara.Engine.Texture;

namespace Velmara.Desktop;

/// <summary>Draws one camera's list into a target: shadows, backdrop, solids, then what is see-through.</summary>
sealed class ScenePainter
{
    /// <summary>
    /// Software GL starts on a target only once it is handed what was drawn into it, and left to itself it is handed a
    /// whole pass at once: its threads would wait while the pass is prepared. Handed over this often, they start on the
    /// first part while the next is prepared; much more often, handing over costs more than it gains.
    /// </summary>
    static readonly TimeSpan HandOverInterval = TimeSpan.FromMilliseconds(0.5);

    readonly GL gl;
    readonly Shaders shaders;
    readonly GpuCache<long, GpuMesh> meshes;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly RenderTarget shadowMap;
    readonly ShaderOptions shadowQuality;
    readonly uint viewBuffer,
        instanceBuffer,
        noVertices;
    long lastHandOver;

    public ScenePainter(GL gl, Shaders shaders)
    {
        (this.gl, this.shaders) = (gl, shaders);
        meshes = new(_ => new GpuMesh(gl));
        textures = new(
            texture => new GpuTexture(gl, texture),
            isKept: texture => texture.IsOnCardOnly && !texture.IsDestroyed
        );
        (viewBuffer, instanceBuffer, noVertices) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenVertexArray());
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(factor: 1.5f, units: 2);

        gl.ActiveTexture(TextureUnit.Texture0 + Shaders.ShadowTextureUnit);
        shadowMap = RenderTarget.ShadowMap(gl, ShadowBand.Width * 2, ShadowBand.Height);
        gl.ActiveTexture(TextureUnit.Texture0);

        // Every read of the shadow map is dear when the processor does the drawing.
        var isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
        shadowQuality = ShaderOptions.Shadowed | (isSoftware ? ShaderOptions.None : ShaderOptions.FineShadows);
        IsSoftware = isSoftware;
    }

    /// <summary>Whether the processor does the drawing, with software GL.</summary>
    public bool IsSoftware { get; }

    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <param name="shadowsDrawn">Called once the shadows are drawn; by then the target is cleared, and no more.</param>
    public void Paint(DrawList list, RenderTarget target, Action? shadowsDrawn = null)
    {
        Upload(list);
        // Cleared before the shadows are drawn, software GL's threads clear it while the main thread prepares them.
        target.Bind();
        Clear(list);
        var hasShadows = list.NearShadows.Batches.Length + list.FarShadows.Batches.Length > 0;
        if (hasShadows)
        {
            PaintShadows(list);
            target.Bind();
        }
        shadowsDrawn?.Invoke();

        var isSkyDue = list.Sky is not null;
        foreach (ref readonly var batch in list.Batches)
        {
            // The sky waits for the solids, so that it is only worked out where it shows.
            if (isSkyDue && !batch.IsSolid)
            {
                PaintSky();
                isSkyDue = false;
            }
            Paint(batch, hasShadows);
        }
        if (isSkyDue)
            PaintSky();
    }

    /// <summary>Runs a fragment shader over the whole bound target.</summary>
    public void Cover(string fragment, ShaderOptions options = ShaderOptions.None, bool behindSolids = false)
    {
        shaders.Use("screen.vert", fragment, options);
        Cover(behindSolids);
    }

    /// <summary>Copies the bound texture into the bound target with a line round its shape, its colours darkened by the ink.</summary>
    /// <param name="width">In texels.</param>
    public void Outline(Color ink, float width)
    {
        var program = shaders.Use("screen.vert", "outline.frag");
        gl.Uniform4(gl.GetUniformLocation(program, "ink"), ink.R, ink.G, ink.B, ink.A);
        gl.Uniform1(gl.GetUniformLocation(program, "width"), width);
        Cover(behindSolids: false);
    }

    void Cover(bool behindSolids)
    {
        SetState(testsDepth: behindSolids, isSolid: false, culls: false);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    /// <summary>Keeps the card's copies of what a hidden list holds, so that they are not freed while it is covered.</summary>
    public void KeepCopiesOf(DrawList list)
    {
        Keep(list.Batches);
        Keep(list.NearShadows.Batches);
        Keep(list.FarShadows.Batches);

        void Keep(ReadOnlySpan<Batch> batches)
        {
            foreach (ref readonly var batch in batches)
            {
                meshes.KeepUsing(batch.Mesh.Key);
                if (batch.Texture is { } texture)
                    textures.KeepUsing(texture);
            }
        }
    }

    /// <inheritdoc cref="GpuCache{TKey, TCopy}.EndFrame"/>
    public bool EndFrame(bool sweepsNow) => meshes.EndFrame(sweepsNow) | textures.EndFrame(sweepsNow);

    void Upload(DrawList list)
    {
        var view = new ViewBlock(list);
        gl.BindBuffer(BufferTargetARB.UniformBuffer, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
    }

    void PaintShadows(DrawList list)
    {
        shadowMap.Bind();
        lastHandOver = Stopwatch.GetTimestamp();
        SetState(testsDepth: true, isSolid: true, culls: true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        PaintBand(list.NearShadows, left: 0, ShaderOptions.None);
        PaintBand(list.FarShadows, left: ShadowBand.Width, ShaderOptions.FarBand);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    void PaintBand(ShadowBand band, int left, ShaderOptions options)
    {
        gl.Viewport(left, 0, ShadowBand.Width, ShadowBand.Height);
        shaders.Use("shadow.vert", "shadow.frag", options);
        foreach (ref readonly var batch in band.Batches)
            Draw(batch);
    }

    void Clear(DrawList list)
    {
        if (list.Camera.Backdrop == Backdrop.Color)
        {
            var color = list.Camera.BackgroundColor;
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        ClearDepth();
    }

    void ClearDepth()
    {
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    void PaintSky() => Cover("sky.frag", behindSolids: true);

    void Paint(in Batch batch, bool hasShadows)
    {
        if (batch.ClearsDepth)
            ClearDepth();
        // Its picture is painted in a later frame.
        if (batch.Texture is { IsUnpainted: true })
            return;

        var isLit = batch.Shading is Shading.Lit or Shading.LitTransparent;
        var options = batch.IsSolid ? ShaderOptions.Solid : ShaderOptions.None;
        if (isLit && hasShadows)
            options |= shadowQuality;
        if (isLit && (batch.IsGlossy || batch.Texture is not null))
            options |= ShaderOptions.PerPixel;
        if (batch.Texture is not null)
        {
            options |= ShaderOptions.Textured;
            textures[batch.Texture].Bind();
        }

        shaders.Use(isLit ? "lit.vert" : "flat.vert", isLit ? "lit.frag" : "flat.frag", options);
        SetState(!batch.IgnoresDepth, batch.IsSolid, culls: isLit || batch.IsSolid);
        gl.BlendFunc(
            BlendingFactor.One,
            batch.Shading == Shading.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha
        );
        Draw(batch);
    }

    void Draw(in Batch batch)
    {
        if (IsSoftware && Stopwatch.GetElapsedTime(lastHandOver) >= HandOverInterval)
        {
            gl.Flush();
            lastHandOver = Stopwatch.GetTimestamp();
        }
        meshes[batch.Mesh.Key].Draw(batch, instanceBuffer);
        DrawCalls++;
        Triangles += batch.IndexCount / 3 * batch.InstanceCount;
    }

    void SetState(bool testsDepth, bool isSolid, bool culls)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.Blend, !isSolid);
        Switch(EnableCap.CullFace, culls);
        gl.DepthMask(isSolid);
    }

    void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
