/*
 * Holds the banner's size, position, safe-area flag and custom size. Built without arguments, it
 * asks for a 320x50 banner at the top with the safe area on.
 */
namespace Modules.MoPub;

public sealed class MoPubBannerSettings(
    MoPubBannerSizeType sizeType = MoPubBannerSizeType.BannerType_320x50,
    MoPubBannerPosition position = MoPubBannerPosition.Top,
    bool isNeedUseSafeArea = true,
    Vector2 customBannerSize = default
)
{
    public bool isNeedUseSafeArea = isNeedUseSafeArea;
    public MoPubBannerSizeType sizeType = sizeType;
    public MoPubBannerPosition position = position;
    public Vector2 customBannerSize = customBannerSize;
}

/// <summary>
/// The zero member matches the constructor's default size, as Top does for position.
/// </summary>
public enum MoPubBannerSizeType
{
    BannerType_320x50 = 0,
    BannerType_300x250 = 1,
    BannerType_728x90 = 2,
    BannerType_160x600 = 3,
    BaneerType_Custom = 4,
}

public enum MoPubBannerPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
}
