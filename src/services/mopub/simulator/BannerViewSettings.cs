/*
 * Turns the simulator's settings and the device's orientation into a banner rectangle. For looks
 * up an unscaled size and an anchor, scales the size to the device's density, then works out how
 * far the centre must move from the anchor to keep the banner on the screen and clear of the notch
 * and home button areas. BannerView applies the result as it stands.
 */
using static Modules.Advertising.AdvertisingEditorSettings;

namespace Modules.Advertising;

/// <summary>Where a simulated banner lies, in pixels: its centre is <c>positionShift</c> away from <c>anchor</c>.</summary>
public readonly record struct BannerViewSettings(Vector2 size, Vector2 anchor, Vector2 positionShift)
{
    // Banner sizes are given for a screen of this density.
    const float BaseDotsPerInch = 160;

    public static BannerViewSettings For(AdvertisingEditorSettings settings, DeviceOrientation orientation)
    {
        var banner = settings.customBannerSettings;
        // The scale is a whole number: 463 / 160 is 2.89 and rounds to 3, so 320x50 becomes
        // 960x150. An exact half goes to the even neighbour, so 400 gives 2 while 401 gives 3.
        var size = SizeOf(banner) * MathF.Round(settings.deviceSettings.CurrentDeviceDPI / BaseDotsPerInch);
        var anchor = AnchorOf(banner.position);
        // The first term pulls the centre inwards by half the banner on each axis where the anchor
        // lies on an edge. With Centre at 0.5 and Bottom at 0, a banner 150 high moves up by 75,
        // and the default home button area of 44 makes that 119.
        var shift = (Anchor.Centre - anchor) * size + AwayFromNotch(anchor, orientation) * banner.NotchAreaSize;
        // Applies in every orientation, so a bottom banner held upside down gets both the notch
        // and the home button distance.
        if (anchor.Y == Anchor.Bottom.Y)
            shift.Y += banner.HomeButtonAreaSize;

        return new BannerViewSettings(size, anchor, shift);
    }

    static Vector2 SizeOf(CustomBannerSettings banner) =>
        banner.sizeType switch
        {
            BannerSizeType.BannerType_320x50 => new(320, 50),
            BannerSizeType.BannerType_300x250 => new(300, 250),
            BannerSizeType.BannerType_728x90 => new(728, 90),
            BannerSizeType.BannerType_160x600 => new(160, 600),
            _ => banner.customBannerSize,
        };

    /// <summary>
    /// Bottom has no case of its own: it shares the default with any value outside the enum.
    /// </summary>
    static Vector2 AnchorOf(BannerPosition position) =>
        position switch
        {
            BannerPosition.Top => Anchor.Top,
            BannerPosition.TopLeft => Anchor.TopLeft,
            BannerPosition.TopRight => Anchor.TopRight,
            BannerPosition.BottomLeft => Anchor.BottomLeft,
            BannerPosition.BottomRight => Anchor.BottomRight,
            _ => Anchor.Bottom,
        };

    /// <summary>
    /// Gives a unit vector pointing inwards when the banner's anchor lies on the edge taken to hold
    /// the notch, and zero otherwise. A bottom banner in Portrait therefore ignores the notch, as
    /// does any banner while the orientation is Unknown.
    /// </summary>
    static Vector2 AwayFromNotch(Vector2 anchor, DeviceOrientation orientation) =>
        orientation switch
        {
            DeviceOrientation.Portrait when anchor.Y == Anchor.Top.Y => -Vector2.UnitY,
            DeviceOrientation.PortraitUpsideDown when anchor.Y == Anchor.Bottom.Y => Vector2.UnitY,
            DeviceOrientation.LandscapeLeft when anchor.X == Anchor.Right.X => -Vector2.UnitX,
            DeviceOrientation.LandscapeRight when anchor.X == Anchor.Left.X => Vector2.UnitX,
            _ => Vector2.Zero,
        };
}

public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
