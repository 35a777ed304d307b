using Newtonsoft.Json.Linq;

namespace Modules.General.Abstraction;

/// <summary>The player's stored A/B state.</summary>
public interface IAbTestServiceData
{
    string? ManifestVersion { get; set; }
    JObject? ManifestData { get; set; }
    bool IsModified { get; }

    void SetModified();

    /// <summary>Reads <see cref="ManifestData"/> back; null when there is none.</summary>
    IAbTestManifestInfo? GetManifestInfo();
}
