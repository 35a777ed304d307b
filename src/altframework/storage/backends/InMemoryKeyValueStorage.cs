namespace Modules.Dravo.Storage;

public sealed class InMemoryKeyValueStorage : Dictionary<string, string>, IKeyValueStorage
{
    public void Save() { }
}
