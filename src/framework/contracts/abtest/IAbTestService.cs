using Newtonsoft.Json.Linq;

namespace Modules.General.Abstraction;

/// <summary>Fills the registered data objects from the remote configuration and the player's test group.</summary>
public interface IAbTestService
{
    IReadOnlyDictionary<Type, IAbTestData> TestsData { get; set; }

    /// <summary>Selects the server's test channel, from the next start.</summary>
    bool ShouldUseTestUrl { get; set; }

    /// <summary>What the server published, when this run has seen it.</summary>
    IAbTestManifestModel? RemoteManifestModel { get; }

    string GetDefaultGroupName();

    /// <summary>The first registered object that is a <typeparamref name="T"/>. Throws before the service is ready.</summary>
    T GetTestData<T>()
        where T : IAbTestData;

    IAbTestServiceData LoadServiceData();

    /// <summary>Forces the player into a group.</summary>
    void SetManifest(IAbTestManifestModel model, string groupName, JObject? groupData, string? eTag);

    /// <summary>Forgets the player's group, and every stored preference with it.</summary>
    void ResetAbTestData();
}
