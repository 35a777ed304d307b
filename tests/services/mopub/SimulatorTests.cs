/*
 * Checks two parts of the editor's ad simulator: where a banner is placed for a given position and
 * device orientation, and that its timer completes only once.
 */
using Modules.Advertising;
using static Modules.Advertising.AdvertisingEditorSettings;

namespace Velmara.ServiceTests;

public sealed class SimulatorTests
{
    /// <summary>
    /// Shifts run from the anchored edge inwards, so right and top are negative. Half the banner's
    /// size, 480 by 75, is the least. Bottom rows add 44, and an edge with the notch adds 63:
    /// upside down, the bottom shift is 75 + 44 + 63 = 182.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.Bottom, DeviceOrientation.Portrait, 0, 119)]
    [InlineData(BannerPosition.Top, DeviceOrientation.Portrait, 0, -138)]
    [InlineData(BannerPosition.BottomLeft, DeviceOrientation.PortraitUpsideDown, 480, 182)]
    [InlineData(BannerPosition.TopRight, DeviceOrientation.LandscapeLeft, -543, -75)]
    [InlineData(BannerPosition.TopLeft, DeviceOrientation.LandscapeRight, 543, -75)]
    [InlineData(BannerPosition.BottomRight, DeviceOrientation.LandscapeRight, -480, 119)]
    public void The_banner_keeps_clear_of_the_notch_and_the_home_button(
        BannerPosition position,
        DeviceOrientation orientation,
        float x,
        float y
    )
    {
        var view = BannerViewSettings.For(
            new AdvertisingEditorSettings([], null, new() { position = position }),
            orientation
        );

        Assert.Equal((new Vector2(960, 150), new Vector2(x, y)), (view.size, view.positionShift));
    }

    [Fact]
    public void A_timer_that_lands_exactly_on_zero_completes_once()
    {
        var completions = 0;
        var timer = new SimpleTimer();
        timer.ResetTimer(1, () => completions++);

        // Two steps of 0.5 bring the timer from 1 to exactly 0. The third would complete it again
        // if it did not stop there.
        for (var i = 0; i < 3; i++)
            timer.CustomUpdate(0.5f);

        Assert.Equal(1, completions);
    }
}
