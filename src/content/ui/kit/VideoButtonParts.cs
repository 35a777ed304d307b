using Modules.UiKit;

namespace Velmara.Content;

/// <summary>The pieces of a video button, for whichever component is to drive them.</summary>
public sealed record VideoButtonParts(Button Button, Image Icon, SceneObject Loader, Label Counter)
{
    /// <summary>Fills in the fields of one of the kit's video-button components.</summary>
    public T Bind<T>(T driver)
        where T : SingleRewardedVideoButton
    {
        driver.rewardButton = Button;
        driver.videoImageComponent = Icon.Owner;
        driver.advertisingLoaderComponent = Loader;
        driver.counter = Counter;
        return driver;
    }
}
