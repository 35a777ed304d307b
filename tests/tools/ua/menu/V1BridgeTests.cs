/*
 * Adds widgets through the V1Bridge and checks the views that the menu builds for them, as well as
 * the callbacks.
 */
using UaMenu.V2;

namespace Velmara.Tools.Ua.Tests;

public sealed class V1BridgeTests : MenuFixture
{
    [Fact]
    public void Widgets_start_silently_at_their_values_and_a_switch_is_a_dropdown()
    {
        var (bridge, heard) = (new V1Bridge(), new List<object>());
        var slider = bridge.AddSlider("Slider", 5, 0, 10, value => heard.Add(value))!;
        var choice = bridge.AddSwitchWidget("Switch", ["A", "B", "C"], 2, (string item) => heard.Add(item))!;
        bridge.AddStaticCameraPresetsWidget();
        Menu.SetActive(true);
        Engine.Step(2);
        Choose(((DropdownView)choice.widgetInstance!).dropdown, 0);

        Assert.Equal(5, ((SliderView)slider.widgetInstance!).slider.Value);
        Assert.Equal(2, Menu.Widgets.Count);
        // The starting values 5 and C raised no callback; only the user's choice did.
        Assert.Equal(["A"], heard);
    }
}
