namespace Velmara.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshView : Drawable
{
    Material[]? ownMaterials;

    [Authored]
    public Mesh? Mesh { get; set; }

    /// <summary>One for each part of the mesh; the last serves for any further parts. Others may share them.</summary>
    [Authored]
    public Material[] Materials { get; set; } = [Material.Default];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>Multiplies the colours of this view alone.</summary>
    [Authored]
    public Color Tint { get; set; } = Color.White;

    /// <summary>Switch it off for ground and far scenery: they still receive shadows, and all shadows get sharper.</summary>
    [Authored]
    public bool CastsShadow { get; set; } = true;

    /// <summary>The box round the mesh, in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    /// <summary>Swaps the materials for copies that only this view uses, unless that has been done, and gives them.</summary>
    public Material[] OwnMaterials()
    {
        if (ownMaterials != Materials)
            Materials = ownMaterials = Array.ConvertAll(Materials, material => material.Copy());
        return Materials;
    }

    public override void Submit(DrawList list) => Submit(list, Owner.WorldMatrix);

    internal void Submit(DrawList list, in Matrix4x4 matrix)
    {
        if (Mesh is null || Materials.Length == 0)
            return;

        for (var part = 0; part < Mesh.PartCount; part++)
        {
            var item = new DrawItem(Mesh, Materials[Math.Min(part, Materials.Length - 1)], matrix)
            {
                Tint = Tint,
                CastsShadow = CastsShadow,
            };
            (item.FirstIndex, item.IndexCount) = Mesh.Part(part);
            list.Add(item);
        }
    }
}
