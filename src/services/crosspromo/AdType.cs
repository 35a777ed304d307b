/*
 * Names the two ad formats that key sources, events and requests.
 */
namespace CrossPromo;

public enum AdType
{
    Interstitial = 0,
    InGameVideo = 1,
}
