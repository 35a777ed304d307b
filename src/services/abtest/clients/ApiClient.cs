using Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace AbTest.ApiClient.V2;

/// <summary>Merges a downloaded manifest into the stored one, so that a player keeps the group first drawn.</summary>
public abstract class ApiClient(IEventLogger? eventLogger) : IApiClient
{
    const string RemoteManifestFile = "ab_test_manifest.json";
    const string ParseFailure = "Failed to parse AB Test manifest. Return default manifest.";

    AbTestManifestModel? remoteManifestModel;

    // After an answer that nothing changed, the copy on disk is the server's manifest. It is read when first asked for:
    // only the tweak menu shows it, and a start should not hold a megabyte of it for nobody.
    bool isStoredCopyUnread;

    public static string RemoteManifestPath => Path.Combine(Folders.Persistent, RemoteManifestFile);

    public IEventLogger? EventLogger { get; } = eventLogger;
    public IAbTestManifestModel? RemoteManifestModel
    {
        get
        {
            if (isStoredCopyUnread)
            {
                isStoredCopyUnread = false;
                AbTestServiceUtils.Attempt(LoadRemoteManifest);
            }
            return remoteManifestModel;
        }
    }

    public async Task<IAbTestManifest> RequestAbTestManifestAsync(
        IAbTestServiceData serviceData,
        CancellationToken cancellationToken
    )
    {
        DiscardOtherFormat(serviceData);
        var local = CreateManifestFromJson(serviceData.ManifestData);
        var download = await TryDownload(local?.ETag, cancellationToken);
        var isChanged = MergeManifests(ref local, download.Manifest, download.ResponseCode, download.ETag);
        if (local == null)
        {
            local = AbTestManifest.CreateDefault();
            SendJoin(local, isDownloaded: false);
            isChanged = true;
        }

        if (isChanged)
            local.StoreIn(serviceData);

        // The copy only feeds the tweak menu; trouble with it must not cost the player's values.
        if (download.ResponseCode == HttpResponseCode.Ok)
            AbTestServiceUtils.Attempt(SaveRemoteManifest);
        else if (download.ResponseCode == HttpResponseCode.NotModified)
            isStoredCopyUnread = true;

        return local;
    }

    protected abstract Task<ManifestDownload> DownloadManifestAsync(string? eTag, CancellationToken cancellationToken);

    /// <summary>Reads what the server published, off the frame loop, and draws this player's share of it.</summary>
    protected async Task<AbTestManifest> CreateManifestFromJsonAsync(string text)
    {
        remoteManifestModel = null;
        try
        {
            remoteManifestModel = await Loop.RunOutside(() => AbTestServiceUtils.Parse<AbTestManifestModel>(text));
        }
        catch (Exception error)
        {
            CustomDebug.LogError($"[ABTest] An error has occured while parsing ABTest manifest: {error.Message}");
            throw;
        }

        return remoteManifestModel.ToManifest();
    }

    static AbTestManifest? CreateManifestFromJson(JObject? stored)
    {
        if (stored == null)
            return null;
        if (AbTestServiceUtils.Attempt(stored.ToObject<AbTestManifest>) is { } manifest)
            return manifest;

        CustomDebug.LogError(ParseFailure);
        return AbTestManifest.CreateDefault();
    }

    static void DiscardOtherFormat(IAbTestServiceData serviceData)
    {
        if (
            string.Equals(serviceData.ManifestVersion, AbTestManifest.FormatVersion, StringComparison.OrdinalIgnoreCase)
        )
            return;

        serviceData.ManifestVersion = null;
        serviceData.ManifestData = null;
        serviceData.SetModified();
    }

    async Task<ManifestDownload> TryDownload(string? eTag, CancellationToken cancellationToken)
    {
        try
        {
            return await DownloadManifestAsync(eTag, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            CustomDebug.LogWarning("Failed to request AB Test manifest due to timeout. Return default manifest.");
        }
        catch (HttpRequestException error)
        {
            // A player without a network starts like this; it is no fault of the game.
            var reason = error.InnerException?.Message ?? error.Message;
            CustomDebug.LogWarning(
                $"The AB Test manifest cannot be downloaded ({reason}); the stored or the default one is used."
            );
        }
        // Reading the answer has said what was wrong with it, in its one line.
        catch (JsonException)
        {
            CustomDebug.LogError(ParseFailure);
        }
        catch (Exception error)
        {
            CustomDebug.LogError(error);
            CustomDebug.LogError(ParseFailure);
        }

        return ManifestDownload.Unanswered;
    }

    bool MergeManifests(ref AbTestManifest? local, AbTestManifest? remote, int responseCode, string? eTag)
    {
        if (remote == null || responseCode != HttpResponseCode.Ok)
            return false;

        local = local == null ? Join(remote) : Refresh(local, remote);
        local.ETag = eTag;
        return true;
    }

    AbTestManifest Join(AbTestManifest remote)
    {
        SendJoin(remote, isDownloaded: true);
        if (remote.IsEventSamplingEnabled == false)
            EventLogger?.SendEvent("analytics_join");

        return remote;
    }

    /// <summary>Takes over the configuration only: the group, its values and the sampling stay as first drawn.</summary>
    AbTestManifest Refresh(AbTestManifest local, AbTestManifest remote)
    {
        if (remote.AbTestData != null && !IsGroupKnown(local.AbTestGroupName))
            local = AbTestManifest.CreateDefault();

        var isNewVersion = local.RemoteConfigVersion != remote.RemoteConfigVersion;
        local.RemoteConfigData = remote.RemoteConfigData;
        local.RemoteConfigVersion = remote.RemoteConfigVersion;
        if (isNewVersion)
            EventLogger?.SendEvent("config_change", new() { ["version"] = local.RemoteConfigAlias });

        return local;
    }

    bool IsGroupKnown(string? group) =>
        group == AbTestManifest.DefaultGroupName
        || (group != null && remoteManifestModel?.AbTest?.Data?.ContainsKey(group) == true);

    void SendJoin(AbTestManifest manifest, bool isDownloaded)
    {
        var group = isDownloaded && manifest.AbTestData == null ? manifest.RemoteConfigAlias : manifest.AbTestGroupName;
        EventLogger?.SendEvent(
            "ab_test_join",
            new()
            {
                ["af_param_test"] = "",
                ["af_param_group"] = group ?? "",
                ["af_param_hc"] = isDownloaded ? "0" : "1",
            }
        );
    }

    void LoadRemoteManifest() =>
        remoteManifestModel = AbTestServiceUtils.Read<AbTestManifestModel>(RemoteManifestPath) ?? remoteManifestModel;

    void SaveRemoteManifest() => AbTestServiceUtils.Write(RemoteManifestPath, remoteManifestModel);
}
