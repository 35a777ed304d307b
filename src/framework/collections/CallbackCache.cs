/// <summary>Callbacks that wait under a key and run once.</summary>
public sealed class CallbackCache<T>
{
    readonly Dictionary<string, List<Action<T>>> callbacks = [];

    public void AddCallback(string key, Action<T> callback)
    {
        if (!callbacks.TryGetValue(key, out var waiting))
            callbacks[key] = waiting = [];
        waiting.AddExclusive(callback);
    }

    public bool Call(string key, T arg)
    {
        if (!callbacks.TryGetValue(key, out var waiting))
            return false;

        // By index: a callback may add another under the same key, which then runs too.
        for (var i = 0; i < waiting.Count; i++)
            waiting[i](arg);
        callbacks.Remove(key);
        return true;
    }

    public bool DoesCallersExist(string key) => callbacks.ContainsKey(key);

    public void RemoveAll(string key) => callbacks.Remove(key);
}
