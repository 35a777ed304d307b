/*
 * Holds what is kept of a manifest between runs, with an unsaved flag that tells AbTestService
 * whether to write the file.
 */
using AbTest.ApiClient.V2;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest;

public sealed class AbTestServiceData : IAbTestServiceData
{
    public string? ManifestVersion { get; set; }

    [JsonConverter(typeof(RawValuesConverter), RawValuesConverter.Layout.Manifest)]
    public JObject? ManifestData { get; set; }

    [JsonIgnore]
    public bool IsModified { get; private set; }

    public void SetModified() => IsModified = true;

    /// <summary>
    /// Converts the stored values anew on each call; null when none are stored.
    /// </summary>
    public IAbTestManifestInfo? GetManifestInfo() => ManifestData?.ToObject<AbTestManifest>();
}
