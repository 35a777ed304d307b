using System.Runtime.InteropServices;

namespace Velmara.Engine;

/// <summary>What one camera draws in one frame: culled, sorted and gathered into as few calls as it allows.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Shadow sharpness changes where the view is this tall. That is some 10 m into a wide view and 30 m into a scope,
    /// so a shadow's texel covers about the same share of the screen in both.
    /// </summary>
    const float NearShadowViewHeight = 12;

    readonly List<DrawEntry> pool = [];
    readonly List<DrawEntry> visible = [];
    readonly List<DrawEntry> casters = [];
    readonly List<Batch> batches = [];
    readonly List<Instance> instances = [];
    int used;
    Frustum frustum;

    public Camera Camera { get; private set; } = null!;
    public Lighting Lighting { get; private set; } = null!;

    /// <summary>Null unless the camera has the sky behind it.</summary>
    public Material? Sky { get; private set; }

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);
    public ShadowBand NearShadows { get; } = new();
    public ShadowBand FarShadows { get; } = new();
    public bool HasSolids { get; private set; }

    /// <summary>Something opaque covers the whole view, so that nothing the cameras before drew would show.</summary>
    public bool FillsView { get; internal set; }

    internal (string Layer, int Order) Sorting { get; set; }

    public void Add(in DrawItem item)
    {
        if (item.IndexCount == 0)
            return;

        var entry = Describe(item);
        if (frustum.Touches(entry.Bounds, out entry.Depth) || entry.Batch.IgnoresDepth && Camera.IsInterface)
            visible.Add(entry);
        if (item is { CastsShadow: true, Shading: Shading.Lit } && Lighting.ShadowDistance > 0)
            casters.Add(entry);
    }

    internal void Begin(Camera camera)
    {
        Camera = camera;
        Lighting = camera.Lighting ?? (camera.IsInterface ? Lighting.Studio : Lighting.Daylight);
        Sky = camera.Backdrop == Backdrop.Sky ? Engine.Sky.Above(camera) : null;
        Sorting = (Drawable.DefaultSortingLayer, 0);
        frustum = new Frustum(camera);
        used = 0;
        FillsView = false;
        visible.Clear();
        casters.Clear();
        batches.Clear();
        instances.Clear();
    }

    internal void Finish()
    {
        GatherVisible();
        GatherShadows();
    }

    /// <summary>Adds a copy to the last call if it can share it, or else starts a new call.</summary>
    internal void Gather(List<Batch> calls, in Batch batch, in Instance instance)
    {
        if (calls.Count == 0 || !calls[^1].CanShareCallWith(batch))
            calls.Add(batch with { FirstInstance = instances.Count });
        CollectionsMarshal.AsSpan(calls)[^1].InstanceCount++;
        instances.Add(instance);
    }

    DrawEntry Describe(in DrawItem item)
    {
        if (used == pool.Count)
            pool.Add(new DrawEntry());

        var entry = pool[used];
        entry.Sequence = used++;
        entry.Batch = new(
            item.Mesh,
            item.FirstIndex,
            item.IndexCount,
            item.Shading,
            item.Texture,
            item.Matrix.GetDeterminant() < 0,
            item.IsGlossy
        );
        entry.Instance = item.ToInstance();
        entry.Bounds = item.Mesh.Bounds.Transformed(item.Matrix);
        // In the world, depth alone decides between solids, and all of them come before anything see-through.
        (entry.SortingLayer, entry.SortingOrder) =
            entry.Batch.IsSolid && !Camera.IsInterface ? (Drawable.DefaultSortingLayer, int.MinValue) : Sorting;
        // Within one order, an interface has its flat art behind its models; the world has it in front of everything.
        entry.Stage =
            entry.Batch.IsSolid ? 1
            : !entry.Batch.IgnoresDepth ? 2
            : Camera.IsInterface ? 0
            : 3;
        return entry;
    }

    void GatherVisible()
    {
        visible.Sort(DrawEntry.InDrawingOrder);
        HasSolids = false;
        DrawEntry? lastSolid = null;
        foreach (var entry in visible)
        {
            var clearsDepth =
                Camera.IsInterface && lastSolid is not null && DrawEntry.CompareSorting(lastSolid, entry) != 0;
            Gather(batches, entry.Batch with { ClearsDepth = clearsDepth }, entry.Instance);
            lastSolid =
                entry.Batch.IsSolid ? entry
                : clearsDepth ? null
                : lastSolid;
            HasSolids |= entry.Batch.IsSolid;
        }
    }

    void GatherShadows()
    {
        if (!HasSolids)
            casters.Clear();
        casters.Sort(DrawEntry.InShadowOrder);

        var (start, end) = DepthsOfSolids();
        var split = Camera.IsOrthographic ? end : Math.Min(NearShadowViewHeight / 2 / Camera.HalfSizeAt(1).Y, end);
        NearShadows.Fit(this, casters, start, split);
        FarShadows.Fit(this, casters, Math.Max(start, split), end);
    }

    (float Start, float End) DepthsOfSolids()
    {
        var (start, end) = (float.MaxValue, float.MinValue);
        var forward = Vector3.Abs(Camera.Owner.Forward);
        foreach (var entry in visible)
        {
            if (!entry.Batch.IsSolid)
                continue;

            var reach = Vector3.Dot(entry.Bounds.HalfSize, forward);
            (start, end) = (Math.Min(start, entry.Depth - reach), Math.Max(end, entry.Depth + reach));
        }
        return (Math.Max(start, Camera.Near), Math.Min(end + 1, Lighting.ShadowDistance));
    }
}
