using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>Video buttons, each with the component that drives it.</summary>
public static class VideoButtons
{
    /// <summary>A video button above a way to decline. Without one, it keeps a hidden skip button.</summary>
    public static RewardVideoButton WithSkip(
        Button? skip,
        float width,
        float height,
        params IEnumerable<EngineObject> face
    )
    {
        var video = VideoButton(width, height, face);
        skip ??= LinkButton("Skip").Hidden();
        return Column(Space.Small, video.Button, skip).Add(video.Bind(new RewardVideoButton { skipButton = skip }));
    }

    public static SingleRewardedVideoButtonCustom Single(
        float width,
        float height,
        params IEnumerable<EngineObject> face
    )
    {
        var video = VideoButton(width, height, face);
        return video.Button.Owner.Add(video.Bind(new SingleRewardedVideoButtonCustom()));
    }

    /// <summary>A video above "No, thanks", or a free button in their place where the placement gives the reward away.</summary>
    public static RewardedVideoButton Offer(VideoButtonParts video, Button? free = null)
    {
        free ??= TextButton(Palette.Green, "CLAIM", null, video.Button.Rect.Width, video.Button.Rect.Height);
        var skip = LinkButton("No, thanks");
        return Column(Space.Small, video.Button, free.Hidden(), skip)
            .Add(
                video.Bind(
                    new RewardedVideoButton
                    {
                        rewardButtonComponent = video.Button.Owner,
                        freeRewardButton = free,
                        freeRewardButtonComponent = free.Owner,
                        skipButton = skip,
                        secondaryButtonComponent = skip.Owner,
                    }
                )
            );
    }
}
