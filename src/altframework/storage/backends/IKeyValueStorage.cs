using System.Diagnostics.CodeAnalysis;

namespace Modules.Dravo.Storage;

public interface IKeyValueStorage
{
    string this[string key] { get; set; }

    bool ContainsKey(string key);

    bool Remove(string key);

    bool TryGetValue(string key, [MaybeNullWhen(false)] out string value);

    void Save();
}
