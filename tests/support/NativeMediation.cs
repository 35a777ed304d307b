namespace Velmara.TestSupport;

/// <summary>Stands for the native ad mediation: it keeps what it is given, serves no ad, and may answer its start.</summary>
public sealed class NativeMediation
{
    public const string ClassName = "com.vexmoor.VxMoPubManager.VxMoPubManager";
    public const string CallbackName = "OnCallback";

    const int ConsentUnknown = 0;

    /// <summary>The ad outcome, as a number, that the start is answered with on the next frame; none by default.</summary>
    public int? StartAnswer { get; init; }

    public string AdapterJson { get; private set; } = "";
    public string Layout { get; private set; } = "";
    public NativeProxy Consent { get; private set; } = null!;
    public NativeProxy Impression { get; private set; } = null!;

    public void VxMoPubSetUserConsent(bool isGiven) { }

    public void VxMoPubSetCoreCallbacks(NativeProxy impression, NativeProxy requested, NativeProxy responded) =>
        Impression = impression;

    public void VxMoPubSetAdCallbacks(
        NativeProxy shown,
        NativeProxy hidden,
        NativeProxy clicked,
        NativeProxy expired
    ) { }

    public void VxMoPubManagerInit(
        int[] modules,
        string[] units,
        string[] custom,
        string adapters,
        int size,
        int position,
        int width,
        int height,
        int safeArea,
        int testMode,
        int dialog,
        NativeProxy consent,
        NativeProxy window
    )
    {
        (AdapterJson, Consent) = (adapters, consent);
        Layout = $"{modules[0]} {units[0]} {size} {position} {width}x{height} {safeArea} {testMode} {dialog}";
        if (StartAnswer is { } answer)
            Loop.Post(() => consent.Invoke(CallbackName, ConsentUnknown, answer, "no network answers"));
    }

    public bool VxMoPubManagerIsVideoAvailable() => false;

    public bool VxMoPubManagerIsInterstitialAvailable() => false;

    public bool VxMoPubBannerAvailable() => false;

    public void VxMoPubHideBanner() { }

    public string VxMoPubManagerVersion() => "0";
}
