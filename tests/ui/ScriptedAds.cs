/*
 * Answers ad requests from properties that a test sets, without showing anything. A request writes
 * its placement to Requests and calls back before it returns, so the outcome can be checked
 * without running a frame. Offer is handed out for whatever placement is asked about, and the
 * inactivity timer is a plain sum in IdleSeconds. Initialization, hiding, locking and the events
 * do nothing.
 */
using Modules.General.Abstraction;

namespace Modules.UiKit.Tests;

/// <summary>An ad manager whose every answer the test decides.</summary>
public sealed class ScriptedAds : IAdvertisingManager
{
    public bool IsAvailable { get; set; } = true;

    /// <summary>How an available ad ends.</summary>
    public AdActionResultType Result { get; set; } = AdActionResultType.Success;
    public RewardedVideoPlacementSettings Offer { get; set; } = new() { reward = 2.5f };

    /// <summary>The placements of the ads that were asked for.</summary>
    public List<string> Requests { get; } = [];
    public float IdleSeconds { get; private set; }
    public bool IsFullScreenAdShowing => false;

    /// <summary>
    /// The empty accessors drop the handler, so code that waits for one of these events gets no
    /// call; results travel through the callback of TryShowAdByModule.
    /// </summary>
    public event Action<AdModule, AdActionResultType>? OnAdRespond
    {
        add { }
        remove { }
    }
    public event Action<AdModule, AdActionResultType>? OnAdShow
    {
        add { }
        remove { }
    }
    public event Action<AdModule, AdActionResultType>? OnAdHide
    {
        add { }
        remove { }
    }
    public event Action<AdModule>? OnAdClick
    {
        add { }
        remove { }
    }
    public event Action<InitializationStatus>? OnInitialized
    {
        add { }
        remove { }
    }

    public void TryShowAdByModule(
        AdModule module,
        string adShowingPlacement,
        Action<AdActionResultType>? callback = null
    )
    {
        // The placement is recorded before availability is looked at, so a refused request also
        // appears in Requests. While IsAvailable is false, Result is ignored.
        Requests.Add(adShowingPlacement);
        callback?.Invoke(IsAvailable ? Result : AdActionResultType.NotAvailable);
    }

    public bool IsAdModuleByPlacementAvailable(AdModule module, string placementName) => IsAvailable;

    public RewardedVideoPlacementSettings GetPlacementSettings(string placement) => Offer;

    /// <summary>
    /// Adds up until ResetInactivityTimer: two seconds of frames leave about 2 here.
    /// </summary>
    public void UpdateInactivityTimer(float deltaTime) => IdleSeconds += deltaTime;

    public void ResetInactivityTimer() => IdleSeconds = 0;

    public void Initialize(
        IAdvertisingService[] adServices,
        IAdvertisingNecessaryInfo advertisingInfo,
        IAdvertisingAbTestData[] abTestData,
        List<AdAvailabilityParameter>? adAvailabilityParameters = null,
        List<AdPlacementModel>? advertisingPlacements = null
    ) { }

    public void TryHideAdByModule(AdModule module, Action<AdActionResultType>? callback = null) { }

    public void LockAd(AdModule adModule, string reason) { }

    public void UnlockAd(AdModule adModule, string reason) { }

    public T? GetService<T>()
        where T : class, IAdvertisingService => null;
}
