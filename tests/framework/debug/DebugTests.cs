/*
 * Checks the debugging aids: logging, the CustomGUI overlay and the assertion helper. The overlay
 * is opened by a right click or by quick clicks within an area, and its buttons are drawn as
 * labels in the scene, so the tests find them by their text and click them there. Two classes are
 * called Assert, so the tested one goes by the name Check.
 */
using Modules.General.Assertions;
using Assert = Xunit.Assert;
using Check = Modules.General.Assertions.Assert;

namespace Velmara.Framework.Tests;

public sealed class DebugTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_release_run_logs_nothing_and_has_no_overlay()
    {
        Log.IsDebug = false;
        CustomDebug.LogError("hidden");
        CustomDebug.LogWarningFormat("hidden {0}", 1);

        // Outside debug mode the component is already gone when Add returns.
        Assert.False(Scene.Create("Gui").Add<CustomGUI>().IsAlive());
        Assert.Empty(engine.Logged("hidden"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_right_click_opens_an_overlay_whose_buttons_work_and_another_closes_it(bool stopsTouches)
    {
        Scene.Create("Gui").Add(new CustomGUI { shouldStopTouches = stopsTouches });
        var wins = 0;
        // The handler runs on each drawing of the overlay, and Button returns true only in the one
        // that reports the click.
        CustomGUI.OnDebugGUI += () => wins += CustomGUI.Button("Win") ? 1 : 0;

        RightClick();
        engine.Click(Scene.FindAll<Label>().Single(label => label.Text == "Win").Rect.ScreenCentre);
        // Further steps would raise the count if one click were reported twice.
        engine.Step(3);
        Assert.Equal(1, wins);
        // Away from the buttons, the overlay blocks the pointer only if it is set to stop touches.
        Assert.Equal(stopsTouches, PointerRouter.HitAt(Display.Centre) is not null);

        RightClick();
        Assert.Null(Scene.Find<Label>());
    }

    [Theory]
    [InlineData(5, 0.2f, 100, true)]
    [InlineData(9, 0.1f, 100, true)]
    [InlineData(10, 0.1f, 100, false)]
    [InlineData(5, 0.6f, 100, false)]
    [InlineData(5, 0.2f, 900, false)]
    public void Each_five_quick_clicks_inside_the_area_switch_the_overlay(int clicks, float pause, float x, bool isOn)
    {
        // The area ends halfway across the screen, so x = 100 lies inside it and x = 900 outside.
        Scene.Create("Gui").Add(new CustomGUI { clicksRectMaxRelativePosition = new Vector2(0.5f) });
        for (var i = 0; i < clicks; i++)
        {
            engine.Click(new Vector2(x, 100));
            engine.Run(pause);
        }

        // Every fifth click switches the overlay: 9 clicks leave it on with four counted towards
        // the next switch, and 10 turn it off again. Pauses of 0.6 are too long for the clicks to
        // add up.
        Assert.Equal(isOn, CustomGUI.IsOverlayOn);
    }

    [Fact]
    public void A_failed_check_names_both_values_and_points_at_its_caller()
    {
        Check.AreEquals(3, 3);
        var error = Assert.Throws<AssertionException>(() => Check.AreEquals(3, 4));

        Assert.Equal("Assertion exception.\nExpected: '3'\nBut was: '4'", error.Message);
        // The first line of the trace must name the test, not the assertion helper that threw.
        Assert.Contains(nameof(DebugTests), error.StackTrace.Split('\n')[0]);
    }

    void RightClick()
    {
        Pointer.RightClick(Display.Centre);
        engine.Step(2);
    }
}
