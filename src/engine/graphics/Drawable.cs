namespace Velmara.Engine;

/// <summary>A component that shows something. One that overrides the enable or disable hook must call the base.</summary>
public abstract class Drawable : Component
{
    /// <summary>Draws first. Other sorting layers follow in the order of their names.</summary>
    public const string DefaultSortingLayer = "Default";

    [Authored]
    string? sortingLayer;

    [Authored]
    int? sortingOrder;
    LinkedListNode<Drawable>? entry;

    static Drawable() => Runtime.Stopped += Live.Clear;

    public virtual string SortingLayer
    {
        get => sortingLayer ?? DefaultSortingLayer;
        set => sortingLayer = value;
    }

    /// <summary>Higher draws later. Until it is set, an interface camera takes the nearest <see cref="ISortingRoot"/>'s.</summary>
    public virtual int SortingOrder
    {
        get => sortingOrder ?? 0;
        set => sortingOrder = value;
    }

    /// <summary>Those that are switched on, in the order in which that happened.</summary>
    internal static LinkedList<Drawable> Live { get; } = [];

    /// <summary>Adds what is to be drawn. Called for each camera that sees the layer, and never without a window.</summary>
    public abstract void Submit(DrawList list);

    internal static int CompareSorting((string Layer, int Order) a, (string Layer, int Order) b) =>
        a.Layer == b.Layer ? a.Order.CompareTo(b.Order)
        : a.Layer == DefaultSortingLayer ? -1
        : b.Layer == DefaultSortingLayer ? 1
        : string.CompareOrdinal(a.Layer, b.Layer);

    internal (string Layer, int Order) SortingFor(Camera camera) =>
        camera.IsInterface && this is not ISortingRoot && Owner.GetInParents<ISortingRoot>() is { } root
            ? (sortingLayer ?? root.SortingLayer, sortingOrder ?? root.SortingOrder)
            : (SortingLayer, SortingOrder);

    protected internal override void WhenEnabled() => Live.AddLast(entry ??= new(this));

    protected internal override void WhenDisabled() => entry?.List?.Remove(entry);
}
