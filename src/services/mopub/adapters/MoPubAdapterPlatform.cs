/*
 * Platforms as combinable bits, which IsAdapterSupported tests by overlap.
 */
namespace Modules.MoPub;

[Flags]
public enum MoPubAdapterPlatform
{
    None = 0,
    Ios = 1,
    Android = 2,
}
