namespace Velmara.Desktop;

/// <summary>Copies of assets on the graphics card. One that goes unused for a while is freed, and made again if needed.</summary>
/// <param name="isKept">True for an asset whose copy cannot be made again, and so stays while it is unused.</param>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, Func<TKey, bool>? isKept = null)
    where TKey : notnull
    where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 600;

    readonly Dictionary<TKey, TCopy> copies = [];
    readonly HashSet<TKey> used = [];
    int frames;

    public TCopy this[TKey key]
    {
        get
        {
            used.Add(key);
            return copies.TryGetValue(key, out var copy) ? copy : copies[key] = create(key);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Clear()
    {
        used.Clear();
        Sweep();
    }

    void Sweep()
    {
        foreach (var (key, copy) in copies)
            if (!used.Contains(key) && isKept?.Invoke(key) != true && copies.Remove(key))
                copy.Dispose();
        used.Clear();
    }
}
