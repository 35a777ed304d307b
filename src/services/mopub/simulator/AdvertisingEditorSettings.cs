/*
 * Holds the data that the ad simulator reads. The service makes one implementor per entry of
 * supportedModules, BannerViewSettings combines the device and banner sections into a placement,
 * and the full-screen implementors hand the whole object to the canvas. Only supportedModules has
 * to be given, as each other section falls back to an object with its own defaults.
 */
namespace Modules.Advertising;

/// <summary>What the ad simulator pretends: which formats, on which device, and for how long.</summary>
public sealed class AdvertisingEditorSettings(
    List<AdModule> supportedModules,
    AdvertisingEditorSettings.DeviceSettings? deviceSettings = null,
    AdvertisingEditorSettings.CustomBannerSettings? customBannerSettings = null,
    AdvertisingEditorSettings.VideoSettings? videoSettings = null
)
{
    /// <summary>Each value is that device's dots per inch.</summary>
    public enum DeviceDPI
    {
        /// <summary>
        /// Hands the choice over to customDeviceDPI; see CurrentDeviceDPI.
        /// </summary>
        None = 0,
        Iphone5 = 326,
        Iphone7Plus = 401,
        IphoneX = 463,
        IphoneXr = 324,
        IphoneXsMax = 456,
        SamsungS8 = 568,
        XiaomiRN5 = 403,
    }

    public enum BannerSizeType
    {
        BannerType_320x50 = 0,
        BannerType_300x250 = 1,
        BannerType_728x90 = 2,
        BannerType_160x600 = 3,
        BaneerType_Custom = 4,
    }

    public enum BannerPosition
    {
        Top = 0,
        Bottom = 1,
        TopLeft = 2,
        TopRight = 3,
        BottomLeft = 4,
        BottomRight = 5,
    }

    public sealed class DeviceSettings(DeviceDPI currentDeviceDPI = DeviceDPI.IphoneX, int customDeviceDPI = 0)
    {
        public DeviceDPI currentDeviceDPI = currentDeviceDPI;
        public int customDeviceDPI = customDeviceDPI;

        /// <summary>
        /// A named device wins over the custom number, which counts only when the device is None
        /// and the number is above zero. So Iphone5 with 320 gives 326, None with 320 gives 320,
        /// and None with 0 falls back to 463.
        /// </summary>
        public int CurrentDeviceDPI =>
            currentDeviceDPI != DeviceDPI.None ? (int)currentDeviceDPI
            : customDeviceDPI > 0 ? customDeviceDPI
            : (int)DeviceDPI.IphoneX;
    }

    public sealed class CustomBannerSettings
    {
        public BannerSizeType sizeType = BannerSizeType.BannerType_320x50;
        public BannerPosition position = BannerPosition.Bottom;
        /// <summary>
        /// Read only when sizeType is none of the four fixed sizes. It is scaled by the device's
        /// density just as they are.
        /// </summary>
        public Vector2 customBannerSize;
        public bool useNotchArea = true;
        /// <summary>
        /// Already in pixels: unlike the banner's size, this and homeButtonAreaSize are added to
        /// the position without density scaling.
        /// </summary>
        public float notchAreaSize = 63;
        public bool useHomeButtonArea = true;
        public float homeButtonAreaSize = 44;

        public float NotchAreaSize => useNotchArea ? notchAreaSize : 0;
        public float HomeButtonAreaSize => useHomeButtonArea ? homeButtonAreaSize : 0;
    }

    /// <summary>Times are in seconds.</summary>
    public sealed class VideoSettings(
        float fullScreenAdDuration = 15,
        float interstitialCloseButtonDelay = 5,
        bool shouldUseUnscaledDeltaTime = false
    )
    {
        public float fullScreenAdDuration = fullScreenAdDuration;
        public float interstitialCloseButtonDelay = interstitialCloseButtonDelay;
        public bool shouldUseUnscaledDeltaTime = shouldUseUnscaledDeltaTime;
    }

    public List<AdModule> supportedModules = supportedModules;
    public DeviceSettings deviceSettings = deviceSettings ?? new();
    public CustomBannerSettings customBannerSettings = customBannerSettings ?? new();
    public VideoSettings videoSettings = videoSettings ?? new();
}
