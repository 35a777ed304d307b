namespace Velmara.Desktop;

/// <summary>Copies of assets on the graphics card. One that goes unused for a while is freed, and made again if needed.</summary>
/// <param name="isKept">True for an asset whose copy cannot be made again, and so stays while it is unused.</param>
/// <param name="isBrief">
/// True for a copy that serves a burst of work, such as rendering icons, and is freed once a second has gone by
/// without it.
/// </param>
sealed class GpuCache<TKey, TCopy>(
    Func<TKey, TCopy> create,
    Func<TKey, bool>? isKept = null,
    Func<TKey, bool>? isBrief = null
)
    where TKey : notnull
    where TCopy : IDisposable
{
    /// <summary>Times are of the clock's unscaled time, so that a run drawing only some of its frames frees them as soon.</summary>
    const float SecondsBetweenSweeps = 10;

    const float BriefSeconds = 1;

    readonly Dictionary<TKey, TCopy> copies = [];
    readonly HashSet<TKey> used = [];
    readonly Dictionary<TKey, float> briefUses = [];

    /// <summary>The window may be made before the clock starts or starts again, and then the next frame sets it.</summary>
    float? lastSweep;

    public TCopy this[TKey key]
    {
        get
        {
            used.Add(key);
            if (isBrief?.Invoke(key) == true)
                briefUses[key] = Clock.RealTime;
            return copies.TryGetValue(key, out var copy) ? copy : copies[key] = create(key);
        }
    }

    /// <param name="sweepsNow">Frees now the copies unused since the last sweep, without waiting for the next.</param>
    /// <returns>Whether a copy was freed.</returns>
    public bool EndFrame(bool sweepsNow = false)
    {
        var count = copies.Count;
        var now = Clock.RealTime;
        if (lastSweep is not { } last || now < last)
            lastSweep = now;
        else if (sweepsNow || now - last >= SecondsBetweenSweeps)
            Sweep();
        if (briefUses.Count > 0)
            FreeBriefCopies();
        return copies.Count < count;
    }

    /// <summary>Counts the copy as used in this frame, if there is one, without making it.</summary>
    public void KeepUsing(TKey key)
    {
        if (copies.ContainsKey(key))
            used.Add(key);
    }

    public void Clear()
    {
        used.Clear();
        Sweep();
    }

    void Sweep()
    {
        foreach (var key in copies.Keys)
            if (!used.Contains(key) && isKept?.Invoke(key) != true)
                Free(key);
        used.Clear();
        lastSweep = Clock.RealTime;
    }

    void FreeBriefCopies()
    {
        foreach (var (key, lastUse) in briefUses)
            if (Clock.RealTime - lastUse > BriefSeconds)
                Free(key);
    }

    void Free(TKey key)
    {
        briefUses.Remove(key);
        if (copies.Remove(key, out var copy))
            copy.Dispose();
    }
}
