namespace Velmara.Plugin;

/// <summary>Takes analytics events from any thread and writes them to the verbose log. No install has a campaign.</summary>
sealed class Attribution
{
    const int Started = 1;
    const string NoCampaign = "";

    public void VxAppsFlyerInit(
        string? developerKey,
        bool isDebug,
        NativeProxy? trackingStarted,
        NativeProxy? conversionData
    )
    {
        trackingStarted.Send(Started);

        // Conversion data is what makes cross-promotion connect, so it is held back unless there is a server.
        if (PluginSettings.HasCrossPromoServer)
            conversionData.Send(NoCampaign);
    }

    public void VxAppsFlyerSetUserConsent(bool isGiven) { }

    public void VxAppsFlyerSetCustomerUserId(string? id) { }

    public void VxAppsFlyerLogRichEvent(string? name, int count, string?[]? keys, string?[]? values)
    {
        if (!Log.IsDebug)
            return;

        var parameters = (keys ?? []).Zip(values ?? [], (key, value) => $"{key}={value}").Take(count);
        Log.Debug($"Analytics event {name} ({string.Join(", ", parameters)})");
    }

    public string VxAppsFlyerGetUserID() => Device.UniqueId;

    public string VxAppsFlyerGetCampaignName() => NoCampaign;
}
