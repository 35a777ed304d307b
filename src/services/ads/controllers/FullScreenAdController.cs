/*
 * Show turns a request into one presented ad or an immediate NotAvailable, while the base class's
 * report handlers end the ad and answer the callback.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Advertising;

/// <summary>A format that covers the game, shows one ad at a time and ends only when the player closes it.</summary>
public abstract class FullScreenAdController<T> : AdvertisingController<T>
    where T : EventAdsImplementor
{
    protected abstract void Present(T implementor, string placementName);

    protected void Show(string placementName, Action<AdActionResultType>? callback)
    {
        // Refused before anything is stored, so the ad on screen keeps its own placement and
        // callback.
        if (IsShowing || advertisingServiceInfos.Count == 0)
        {
            callback?.Invoke(AdActionResultType.NotAvailable);
            return;
        }

        AdvertisingPlacement = placementName;
        advertisingHideCallback = callback;
        if (!TryFindReady(placementName, out var ready))
        {
            callback?.Invoke(AdActionResultType.NotAvailable);
            return;
        }

        // Must precede Present: a failure reported from inside that call clears the flag, and
        // setting it afterwards would block the format for good.
        IsShowing = true;
        Present(ready.controlledElement, placementName);
    }

    /// <summary>
    /// The callback hears Error before the exception leaves, so a caller has to expect both.
    /// </summary>
    [DoesNotReturn]
    protected void RefuseToHide(string message, Action<AdActionResultType>? callback)
    {
        IsShowing = false;
        callback?.Invoke(AdActionResultType.Error);
        throw new NotImplementedException(message);
    }
}
