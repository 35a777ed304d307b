using System.Collections;

namespace Modules.Dravo;

/// <summary>Objects that are disposed together, in the order they were added. It cannot be used afterwards.</summary>
public sealed class CompositeDisposable : ICollection<IDisposable?>, IDisposable
{
    List<IDisposable?>? disposables;

    public CompositeDisposable() => disposables = [];

    public CompositeDisposable(int capacity) => disposables = new(capacity);

    public CompositeDisposable(IEnumerable<IDisposable?> items) => disposables = [.. items];

    public int Count => Items.Count;

    public bool IsReadOnly => false;

    List<IDisposable?> Items => disposables ?? throw new ObjectDisposedException(nameof(CompositeDisposable));

    public void Add(IDisposable? item)
    {
        var items = Items;
        if (item != null)
            items.Add(item);
    }

    public bool Remove(IDisposable? item) => Contains(item) && Items.Remove(item);

    public bool Contains(IDisposable? item) => Items.Contains(item) && item != null;

    /// <summary>Forgets the items without disposing them.</summary>
    public void Clear() => Items.Clear();

    public void CopyTo(IDisposable?[] array, int arrayIndex) => Items.CopyTo(array, arrayIndex);

    public IEnumerator<IDisposable?> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>An item that throws leaves the collection as it was, and the next call starts from the first item again.</summary>
    public void Dispose()
    {
        foreach (var item in disposables?.ToArray() ?? [])
            item?.Dispose();

        disposables = null;
    }
}
