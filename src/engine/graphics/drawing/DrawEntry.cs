namespace Velmara.Engine;

/// <summary>A submitted item with all that decides whether and when it is drawn.</summary>
sealed class DrawEntry
{
    public Batch Batch;
    public Instance Instance;
    public Bounds Bounds;
    public string SortingLayer = Drawable.DefaultSortingLayer;
    public int SortingOrder;
    public int Stage;
    public float Depth;
    public int Sequence;

    public static int InDrawingOrder(DrawEntry a, DrawEntry b)
    {
        var order = CompareSorting(a, b);
        if (order == 0)
            order = a.Stage.CompareTo(b.Stage);
        if (order == 0 && !a.Batch.IgnoresDepth)
            order = a.Batch.IsSolid ? CompareSolids(a.Batch, b.Batch) : b.Depth.CompareTo(a.Depth);
        // Near copies first: what they hide is then never shaded.
        if (order == 0 && a.Batch.IsSolid)
            order = a.Depth.CompareTo(b.Depth);
        return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
    }

    public static int InShadowOrder(DrawEntry a, DrawEntry b) => CompareSolids(a.Batch, b.Batch);

    public static int CompareSorting(DrawEntry a, DrawEntry b) =>
        Drawable.CompareSorting((a.SortingLayer, a.SortingOrder), (b.SortingLayer, b.SortingOrder));

    /// <summary>Brings equal meshes together. Small ones go first, so the ground is not shaded where they hide it.</summary>
    static int CompareSolids(in Batch a, in Batch b) =>
        a.Mesh.Key == b.Mesh.Key
            ? (a.FirstIndex, (int)a.Shading, a.IsMirrored, a.IsGlossy).CompareTo(
                (b.FirstIndex, (int)b.Shading, b.IsMirrored, b.IsGlossy)
            )
            : (a.Mesh.Bounds.Size.LengthSquared(), a.Mesh.Key).CompareTo(
                (b.Mesh.Bounds.Size.LengthSquared(), b.Mesh.Key)
            );
}
