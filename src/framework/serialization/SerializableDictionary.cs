using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>
/// A dictionary whose authored entries are two parallel lists. A copy of its owner is rebuilt from those lists, so what
/// <see cref="Add"/> or the indexer put in is not copied: author entries with <see cref="Store"/>.
/// </summary>
public class SerializableDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>, ICopyListener
    where TKey : notnull
{
    public List<TKey> keysList = [];
    public List<TValue> valuesList = [];

    Dictionary<TKey, TValue> dictionary = [];

    public Dictionary<TKey, TValue>.KeyCollection Keys => dictionary.Keys;
    public Dictionary<TKey, TValue>.ValueCollection Values => dictionary.Values;
    public int Count => dictionary.Count;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        set => dictionary[key] = value;
    }

    public TValue this[TKey key, TValue defaultValue] => dictionary.GetValueOrDefault(key, defaultValue);

    /// <summary>Sets an entry that copies carry too.</summary>
    public SerializableDictionary<TKey, TValue> Store(TKey key, TValue value)
    {
        keysList.Add(key);
        valuesList.Add(value);
        dictionary[key] = value;
        return this;
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        dictionary.TryGetValue(key, out value);

    public void Add(TKey key, TValue value) => dictionary.Add(key, value);

    public void Clear() => dictionary.Clear();

    public bool Remove(TKey key) => dictionary.Remove(key);

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool ContainsValue(TValue value) => dictionary.ContainsValue(value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void OnBeforeSerialize() { }

    /// <summary>A key without a value is skipped, and a repeated key keeps its last.</summary>
    public void OnAfterDeserialize()
    {
        dictionary = [];
        foreach (var (key, value) in keysList.Zip(valuesList))
            dictionary[key] = value;
    }
}
