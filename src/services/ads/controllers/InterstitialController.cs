/*
 * Binds the full-screen flow to interstitials: the inherited Show calls IsReady to choose a
 * service and Present to start its ad.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Advertising;

public sealed class InterstitialController : FullScreenAdController<InterstitialModuleImplementor>
{
    /// <summary>
    /// Not a silent query: each service asked sends an availability event to analytics.
    /// </summary>
    public bool IsInterstitialAvailable(
        string placementName,
        [NotNullWhen(true)] out AdvertisingServiceInfo<InterstitialModuleImplementor>? availableService
    ) => TryFindReady(placementName, out availableService);

    /// <summary>
    /// The callback gets NotAvailable at once, Error from a failed show, or the result of the hide
    /// report.
    /// </summary>
    public void ShowInterstitial(string adShowingPlacement, Action<AdActionResultType>? callback = null) =>
        Show(adShowingPlacement, callback);

    /// <summary>
    /// Always throws after answering Error, as code cannot close this format.
    /// </summary>
    public void HideInterstitial(Action<AdActionResultType>? callback = null) =>
        RefuseToHide("HideInterstitial method for IInterstitial not implemented", callback);

    protected override bool IsReady(InterstitialModuleImplementor implementor) => implementor.IsInterstitialAvailable;

    protected override void Present(InterstitialModuleImplementor implementor, string placementName) =>
        implementor.ShowInterstitial(placementName);
}
