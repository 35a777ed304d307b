/*
 * Names the consent numbers that VxMoPubManager casts straight from the plug-in's integers, so the
 * values must stay as they are.
 */
namespace Modules.MoPub;

public enum MoPubConsentStatus
{
    StatusUnknown = 0,
    StatusDenied = 1,
    StatusDoNotTrack = 2,
    StatusPotentialWhitelist = 3,
    StatusConsented = 4,
}
