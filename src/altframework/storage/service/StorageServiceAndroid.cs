/*
 * Resolves storage scopes to folders that a native class reports through the bridge.
 */
namespace Modules.Dravo.Storage;

/// <summary>Asks the native side for its two root folders, once each.</summary>
public sealed class StorageServiceAndroid : StorageServiceBase
{
    /// <summary>
    /// Cached on first read; a null answer is not kept and would be asked for again.
    /// </summary>
    public string InternalStoragePath => field ??= StorageServiceClass.Call<string>("getInternalStoragePath");

    public string CacheStoragePath => field ??= StorageServiceClass.Call<string>("getCacheStoragePath");

    static NativeClass StorageServiceClass => NativeBridge.FindClass("org.dravo.foundation.storage.StorageService");

    /// <summary>
    /// Cache has a root of its own; Roaming and Local become subfolders of the internal one, and
    /// Undefined throws.
    /// </summary>
    public override string GetScopeLocation(StorageScope scope) =>
        scope == StorageScope.Cache ? CacheStoragePath : GetScopeDefaultLocation(InternalStoragePath, scope);
}
