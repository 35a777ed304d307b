/*
 * Checks the number and fill of a progress bar at and beyond its limits, and which of several
 * quick targets an easing fill ends on and reports.
 */
namespace Modules.UiKit.Tests;

public sealed class BarTests : UiFixture
{
    [Theory]
    [InlineData(1.7f, 0.9f, "100", true)]
    [InlineData(0.999f, 0.8992f, "99", true)]
    [InlineData(-0.2f, 0.1f, "0", false)]
    public void A_bar_clamps_its_progress_and_truncates_its_number(
        float progress,
        float anchor,
        string text,
        bool isFillShown
    )
    {
        var bar = Bare.Make<ProgressBar>();
        // Refused on a bare bar; the same property is accepted below, once the parts and flags are
        // set.
        Assert.Throws<InvalidOperationException>(() => bar.MaxProgressValue = 1);
        (bar.minAnchor, bar.maxAnchor, bar.progressValueLabel, bar.fillImage) = (
            0.1f,
            0.9f,
            bar.Child<Label>(),
            bar.Child<Image>()
        );
        bar.isWholeProgressValue = bar.shouldDisableFillOnZeroProgress = true;
        bar.MaxProgressValue = 100;
        bar.Progress = progress;

        // The anchor runs from 0.1 to 0.9, so 0.999 gives 0.1 + 0.999 * 0.8 = 0.8992, while 99.9
        // is cut to "99", not rounded up.
        Assert.Equal(anchor, bar.fillTransform.AnchorMax.X, 0.0001f);
        Assert.Equal((text, isFillShown), (bar.progressValueLabel.Text, bar.fillImage.Enabled));
    }

    [Fact]
    public void An_easing_fill_reports_only_its_latest_target()
    {
        var fill = Template.Instantiate(Bare.Make<UnlockingProgressController>());
        fill.Set(1, Say("replaced"));
        // Replaces the first target along with its callback and ends at 2 / 5 = 0.4. The next call
        // has a maximum of zero and changes nothing.
        fill.Set(2, 5, Say("reached"));
        fill.Set(1, 0, Say("ignored"));
        Engine.Run(2);

        Assert.Equal("reached", Heard());
        Assert.Equal(0.4f, fill.ownImage.FillAmount, 0.0001f);
    }
}
