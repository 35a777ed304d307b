namespace Velmara.Plugin;

/// <summary>The root folders of an application host's storage.</summary>
sealed class HostStorage
{
    public string getInternalStoragePath() => Folders.Persistent;

    public string getCacheStoragePath() => Folders.Cache;
}
