using System.Runtime.InteropServices;

namespace Velmara.Engine;

/// <summary>What differs between the copies drawn by one call. <paramref name="Finish"/> is gloss, then emission.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Matrix4x4 Matrix, Color Color, Vector2 Finish);

/// <summary>One draw call: some triangles of a mesh, once for each of a run of the list's instances.</summary>
public record struct Batch(
    Mesh Mesh,
    int FirstIndex,
    int IndexCount,
    Shading Shading,
    Texture? Texture,
    bool IsMirrored,
    bool IsGlossy
)
{
    public int FirstInstance { get; set; }
    public int InstanceCount { get; set; }

    /// <summary>Whether it must cover the solids drawn so far, however near they are.</summary>
    public bool ClearsDepth { get; set; }

    public readonly bool IsSolid => Shading is Shading.Lit or Shading.Unlit;

    public readonly bool IgnoresDepth => Shading == Shading.Interface;

    internal readonly bool CanShareCallWith(in Batch other) =>
        !other.ClearsDepth
        && Mesh.Key == other.Mesh.Key
        && (FirstIndex, IndexCount, Shading, IsMirrored)
            == (other.FirstIndex, other.IndexCount, other.Shading, other.IsMirrored)
        && (Texture, IsGlossy) == (other.Texture, other.IsGlossy);
}
