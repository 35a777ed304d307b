namespace Modules.Dravo.Storage;

/// <summary>Uses the engine's folders, for a platform without a native side.</summary>
public sealed class StorageServiceGeneric : StorageServiceBase
{
    public override string GetScopeLocation(StorageScope scope) =>
        scope == StorageScope.Cache ? Folders.Cache : GetScopeDefaultLocation(Folders.Persistent, scope);
}
