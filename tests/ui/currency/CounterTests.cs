/*
 * Checks two money displays that can be interrupted: the burst of flying coins in the money widget
 * and the animated bucks counter. Each test starts a second animation during the first and checks
 * what becomes of the coins, the text and the callbacks.
 */
namespace Modules.UiKit.Tests;

public sealed class CounterTests : UiFixture
{
    [Fact]
    public void A_new_burst_removes_the_coins_of_the_one_it_interrupts()
    {
        var widget = Template.Instantiate(Bare.Make<MoneyWidget>());
        widget.OnFlightStart += Say("start");
        widget.OnFlightEnd += Say("end");
        // The widget has children of its own, so coins are counted as the number above this.
        int withoutCoins = widget.Owner.Children.Count;

        widget.CreateVisualMoney(widget.Owner, 5);
        Engine.Run(0.3f);
        widget.CreateVisualMoney(widget.Owner, 2);
        Engine.Step();
        Assert.Equal(withoutCoins + 2, widget.Owner.Children.Count);

        Engine.Run(1.1f);
        // Both bursts announce a start, but the interrupted one gives no end.
        Assert.Equal((withoutCoins, "start start end"), (widget.Owner.Children.Count, Heard()));
    }

    [Fact]
    public void The_counter_changes_at_the_peak_and_a_second_gain_completes_the_first()
    {
        var counter = Template.Instantiate(Bare.Make<BucksCounterController>());
        counter.gainAnimationDuration = 1;
        // An unchanged amount calls back without holding up the gain that follows.
        counter.SetAmount(null, 5, 5, Say("same"));
        counter.SetAmount(null, 5, 8, Say("first"));
        Engine.Run(0.4f);
        Assert.Equal(("5", "same"), (counter.text.Text, Heard()));

        // At 0.4 of a second the text was still 5. The new gain first brings the old one to 8 and
        // calls its callback, then starts its own animation.
        counter.SetAmount(null, 8, 9, Say("second"));
        Assert.Equal(("8", "first"), (counter.text.Text, Heard()));
        Engine.Run(0.5f);
        Assert.True(counter.Owner.LocalScale.X > 1.15f);
        Engine.Run(1);
        Assert.Equal(("9", "second", Vector3.One), (counter.text.Text, Heard(), counter.Owner.LocalScale));
    }
}
