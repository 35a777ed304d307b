namespace Velmara.Engine;

/// <summary>One mesh at one place. It holds the material's values as they were when it was made.</summary>
public struct DrawItem(Mesh mesh, Material material, Matrix4x4 matrix)
{
    public readonly Mesh Mesh = mesh;
    public readonly Matrix4x4 Matrix = matrix;
    public Shading Shading = material.Shading;
    public Texture? Texture = material.Texture;

    /// <summary>Multiplies the material's colour.</summary>
    public Color Tint = Color.White;
    public int FirstIndex = 0;
    public int IndexCount = mesh.IndexCount;

    /// <summary>Only <see cref="Shading.Lit"/> items ever do.</summary>
    public bool CastsShadow = true;

    readonly Color color = material.Tint;
    readonly Vector2 finish = new(material.Gloss, material.Emission);

    internal readonly bool IsGlossy => finish.X > 0;

    internal readonly Instance ToInstance() => new(Matrix, color * Tint, finish);
}
