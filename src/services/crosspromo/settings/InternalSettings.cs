namespace CrossPromo;

public sealed class InternalSettings : AssetSingleton<InternalSettings>
{
    /// <summary>The default can never resolve; an empty one would stop the start-up.</summary>
    public string endpoint = "https://crosspromo.invalid/api";
    public string testCampaignName = "CommonxPromo";

    public string Endpoint => endpoint;
    public string TestCampaignName => testCampaignName;
}
