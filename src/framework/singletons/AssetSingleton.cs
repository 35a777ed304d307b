/// <summary>A settings asset that lies at the root of the catalogue under the name of its class.</summary>
public abstract class AssetSingleton<T> : Asset
    where T : AssetSingleton<T>, new()
{
    static T? loaded;
    static T? defaults;

    static AssetSingleton() => Runtime.Stopped += () => (loaded, defaults) = (null, null);

    public static string FileName => typeof(T).Name;

    /// <summary>Without the asset, an object with the class's default values, and one warning.</summary>
    public static T Instance => defaults.IsAlive() ? defaults : Load() ?? CreateDefaults();

    public static bool DoesInstanceExist => Load() is not null;

    static T? Load() => loaded.IsAlive() ? loaded : loaded = Catalogue.Load<T>(FileName);

    static T CreateDefaults()
    {
        CustomDebug.LogWarning($"No instance of {FileName} found, using default values");
        return defaults = new T { Name = FileName };
    }
}
