/*
 * Brings up two developer menus one after the other and yields a captioned capture of the window
 * at each stage. It is an iterator, so each stage runs when the caller asks for the next picture,
 * and the sitting must stay open until the last one is taken.
 */
using DevMenu;
using UaMenu.Example;
using UaMenu.V2;

namespace Velmara.Playtest;

/// <summary>The older developer menu and the tweak menu's sample, which no play leads to.</summary>
static class ToolPhotos
{
    public static IEnumerable<(string, Texture)> Take(Sitting sitting)
    {
        using var content = new BaseDevContent()
            .AddSeparator("Widgets")
            .AddButtonWidget("Button", "PRESS", null)
            .AddTumblerWidget("Tumbler", true, null)
            .AddSwitchWidget("Switch", ["Day", "Night"], 0, (int _) => { })
            .AddInputIntWidget("Number", 12, null)
            .AddDropdownWidget("Dropdown", ["First", "Second"], null, 0)
            .AddRadiobuttonsWidget("Radio", ["Left", "Right"], null, 1)
            .AddStaticCameraPresetsWidget()
            .AddColorSchemeWidget(null);
        DevMenuManager.Initialize(content);
        yield return Picture("round button");

        var canvas = DevCanvas.Resource.Instance;
        sitting.TryClick(canvas.buttonDevMenu.Owner.Require<Button>());
        yield return Picture("developer menu");

        var opacity = Scene.Find<UISliderWidget>()!.slider.Rect;
        // One unit inside the slider's right end: for a width of 200 that is 99 units from the
        // centre.
        sitting.Click(opacity.ScreenCentre + new Vector2(opacity.Width / 2 - 1, 0));
        sitting.TryClick(Scene.Find<UICameraUtilsWidget>()!.controls.enumerateCamerasButton);
        yield return Picture("opaque, with a camera");

        // Takes the first menu down before the sample comes up in the same scene.
        canvas.Owner.Destroy();
        var sample = Scene.Create("Sample");
        sample.Add(new TestDevContent { objectToTransform = sample });
        sitting.Step();
        DevContent.Instance.SetActive(true);
        DevContent.Instance.Widgets.OfType<SliderModel>().First().Value = 1;
        for (var tab = 0; tab < 5; tab++)
        {
            DevContent.Instance.tabs.SelectTab(tab);
            yield return Picture($"sample, tab {tab}");
        }

        (string, Texture) Picture(string caption)
        {
            // Gives the last click or tab time to show before the capture.
            sitting.Wait(0.2f);
            return (caption, sitting.Window!.Capture());
        }
    }
}
