using System.Diagnostics.CodeAnalysis;

namespace Modules.Dravo.Storage;

public sealed class PreferencesStorage : IKeyValueStorage
{
    /// <summary>A missing key reads as the empty text.</summary>
    public string this[string key]
    {
        get => Preferences.GetString(key);
        set => Preferences.SetString(key, value);
    }

    public bool ContainsKey(string key) => Preferences.Has(key);

    public bool Remove(string key)
    {
        var wasStored = ContainsKey(key);
        Preferences.Delete(key);
        return wasStored;
    }

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value)
    {
        value = ContainsKey(key) ? this[key] : null;
        return value != null;
    }

    public void Save() => Preferences.Flush();
}
