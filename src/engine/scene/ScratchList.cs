namespace Velmara.Engine;

/// <summary>A list borrowed for the length of a <c>using</c>, for walks that may be re-entered. Main thread only.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    static readonly Stack<List<T>> Spare = [];

    ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(Spare.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
