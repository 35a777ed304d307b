using System.Runtime.InteropServices;

namespace Velmara.Engine;

/// <summary>A shadow map fitted to the casters that can darken one range of distances from a camera.</summary>
public sealed class ShadowBand
{
    /// <summary>Texels across and along the world's Z axis, down which the game's narrow views look.</summary>
    public const int Width = 1024,
        Height = 2048;

    /// <summary>Leaves empty texels round the casters, for what lies beside the map to read.</summary>
    const float Padding = 1.03f;

    /// <summary>The map grows and shrinks in steps, since every change of size makes shadow edges crawl.</summary>
    const float SizeStepsPerDoubling = 3;

    /// <summary>Finer texels than this would be smaller than pixels, and make edges hard and jagged.</summary>
    const float MostTexelsOverViewHeight = 1000;

    readonly List<Batch> batches = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>From the world to a cube from -1 to 1 that the sun looks through along Z.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The longer side of a texel, in world units.</summary>
    public float TexelSize { get; private set; }

    /// <summary>The distance from the camera at which the band ends.</summary>
    public float End { get; private set; }

    internal void Fit(DrawList list, List<DrawEntry> casters, float start, float end)
    {
        batches.Clear();
        End = end;
        if (end <= start)
            return;

        var toSun = SunView(list.Lighting.SunDirection);
        var (seenMin, seenMax) = Slice(list.Camera, toSun, start, end);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var caster in casters)
        {
            var box = caster.Bounds.Transformed(toSun);
            if (box.Max.X < seenMin.X || box.Max.Y < seenMin.Y || !Vector3.LessThanAll(box.Min, seenMax))
                continue;

            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
            list.Gather(batches, caster.Batch with { Texture = null, IsGlossy = false }, caster.Instance);
        }

        // Casters between the sun and the view count however far away they are.
        if (batches.Count > 0)
            Frame(
                toSun,
                Vector3.Max(min, seenMin with { Z = min.Z }),
                Vector3.Min(max, seenMax),
                list.Camera.HalfSizeAt(end).Y * 2
            );
    }

    static Matrix4x4 SunView(Vector3 direction)
    {
        var shinesAlongZ = Math.Abs(Vector3.Normalize(direction).Z) > 0.99f;
        return Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, shinesAlongZ ? Vector3.UnitY : Vector3.UnitZ);
    }

    static (Vector3 Min, Vector3 Max) Slice(Camera camera, in Matrix4x4 toSun, float start, float end)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Transform(
                camera.ViewportToWorld(new(corner & 1, corner >> 1 & 1, corner < 4 ? start : end)),
                toSun
            );
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        return (min, max);
    }

    static float Stepped(float size) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(size) * SizeStepsPerDoubling) / SizeStepsPerDoubling);

    void Frame(in Matrix4x4 toSun, Vector3 min, Vector3 max, float viewHeight)
    {
        var texels = new Vector3(Width, Height, Height);
        var needed = Vector3.Max((max - min) * Padding, texels * viewHeight / MostTexelsOverViewHeight);
        var size = new Vector3(Stepped(needed.X), Stepped(needed.Y), Stepped(needed.Z));
        var texel = size / texels;
        // Moving by whole texels keeps shadows still while the camera turns.
        var centre = Vector3.Round((min + max) / 2 / texel) * texel;
        WorldToMap = toSun * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / size);
        TexelSize = Math.Max(texel.X, texel.Y);
    }
}
