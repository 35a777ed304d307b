/*
 * Checks what the interface root does itself: fading the screen, feeding the inactivity timer, and
 * supplying ad hooks when there is no ad manager.
 */
namespace Modules.UiKit.Tests;

public sealed class UiRootTests : UiFixture
{
    [Fact]
    public void A_fade_blocks_the_pointer_while_it_runs_and_first_completes_the_one_before()
    {
        Image veil = Root.fadeComponent.image;
        Root.fadeComponent.duration = 0.5f;
        Root.FadeInOut(Say("in"), Say("out"));
        Engine.Step(3);
        Assert.True(veil.TakesPointer);

        // A new fade completes the running one first, with both of its callbacks.
        Root.FadeIn(Say("again"));
        Assert.Equal("in out", Heard());
        Engine.Run(0.6f);
        // The veil is fully opaque now, yet it lets the pointer through because the fade has
        // ended.
        Assert.Equal(("again", 1, false), (Heard(), veil.Alpha, veil.TakesPointer));
    }

    [Fact]
    public void The_inactivity_timer_runs_only_while_the_pointer_is_up()
    {
        Engine.Run(2);
        Assert.Equal(2, Ads.IdleSeconds, 0.05f);

        // The pointer is not released again, so the timer stays at zero for the whole second.
        Pointer.Press(Display.Centre);
        Engine.Run(1);
        Assert.Equal(0, Ads.IdleSeconds);
    }

    [Fact]
    public void Without_an_ad_manager_the_hooks_are_replaced_by_ones_that_refuse()
    {
        // The scripted ads would answer Success, so NotAvailable shows that the registered
        // controller was replaced.
        Root.Initialize(null);
        General.Services.GetService<IUiAdsController>()!.TryShowResultRewardVideo(result => Note(result));
        Assert.Equal("NotAvailable", Heard());
    }
}
