/*
 * Asks a native class whether an app is installed; a null or empty identifier throws, so callers
 * check it first.
 */
namespace CrossPromo.AdSources;

public static class CrossPromoUtils
{
    public const string NativeClassName = "com.brumvale.crosspromo.CrossPromoUtils";

    public static bool IsApplicationInstalled(string? identifier) =>
        string.IsNullOrEmpty(identifier)
            ? throw new ArgumentNullException(nameof(identifier))
            : NativeBridge.FindClass(NativeClassName).Call<bool>("isApplicationInstalled", identifier);
}
