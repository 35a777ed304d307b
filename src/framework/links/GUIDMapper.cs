using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using TypedJson;

/// <summary>
/// Project paths by GUID: one entry for every resource of the catalogue, and those of the read-only file "guids".
/// It is built once a run, so the catalogue must be filled by then.
/// </summary>
public static class GUIDMapper
{
    const string FileName = "guids";

    static Dictionary<string, string>? guidMap;

    static GUIDMapper() => Runtime.Stopped += () => guidMap = null;

    static Dictionary<string, string> Map => guidMap ??= Parse();

    /// <summary>A load-time hook; without it the first lookup builds the map.</summary>
    public static void RuntimeInitialize() => _ = Map;

    /// <summary>Empty for an unknown GUID.</summary>
    public static string GUIDToAssetPath(string? guid)
    {
        if (guid is not null && Map.TryGetValue(guid, out var path))
            return path;

        CustomDebug.Log($"GUIDMapper.Log can't find path for Guid : {guid}");
        return "";
    }

    /// <summary>The GUID of a resource: the same in every run, since it comes from the path alone.</summary>
    public static string GuidOf(string cataloguePath) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(cataloguePath)));

    public static string AssetPathOf(string cataloguePath) =>
        $"Assets/{AssetLink.RESOURCE_FOLDER}{cataloguePath}.asset";

    static Dictionary<string, string> Parse()
    {
        var start = Stopwatch.GetTimestamp();
        var map = Catalogue.Paths.ToDictionary(GuidOf, AssetPathOf);
        var path = PathUtils.GetStreamingAssetsFile(FileName);
        if (map.Count == 0 && !File.Exists(path))
        {
            CustomDebug.LogError($"GUIDMapper.Error can't find file : {path}");
            return map;
        }

        foreach (var (guid, assetPath) in TextTable.Read(path))
            map[guid] = assetPath;
        CustomDebug.Log(
            $"GUIDMapper.Parse by : {Stopwatch.GetElapsedTime(start).TotalMilliseconds:f10} milliseconds for {map.Count}"
        );
        return map;
    }
}
