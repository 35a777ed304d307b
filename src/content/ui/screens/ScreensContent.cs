using Modules.UiKit;

namespace Velmara.Content;

/// <summary>What the screens load by path. The screens themselves are listed in <see cref="GameScreens"/>.</summary>
public static class ScreensContent
{
    public static void Register()
    {
        Messages.Register();
        Catalogue.Add(Paths.Data.ScalesDataPath, Scales);
        // The game is in no store yet, so rating it opens no page.
        Catalogue.Add(RateUsSettings.FileName, () => new RateUsSettings());
    }

    static ScalesData Scales() =>
        new()
        {
            scalesData = new()
            {
                [ScaleType.ButtonPointerDown] = new()
                {
                    scale = new(0.94f, 0.9f),
                    duration = 0.07f,
                    ease = Ease.OutQuad,
                },
                [ScaleType.ButtonPointerUp] = new()
                {
                    scale = Vector2.One,
                    duration = 0.3f,
                    ease = Ease.OutBack,
                },
            },
        };
}
