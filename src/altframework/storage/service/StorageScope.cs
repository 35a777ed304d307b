namespace Modules.Dravo.Storage;

public enum StorageScope
{
    /// <summary>No folder of its own: a path is used as it is.</summary>
    Undefined = 0,
    Roaming = 1,
    Local = 2,
    Cache = 3,
}
