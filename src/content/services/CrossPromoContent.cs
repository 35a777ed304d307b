/*
 * Registers cross-promotion's two settings objects and three views in the Catalogue, as factories
 * under the names and paths that the CrossPromo classes declare. The settings are read from
 * SettingsFile, with a placeholder wherever a key has no text. Interstitial, PlayablePage and
 * VideoPanel share one pattern: fill the controller's fields with widgets, lay those same widgets
 * out under a root, then add the controller to that root. Player builds the video part for two of
 * them, which differ in looping and bar height.
 */
using CrossPromo;
using CrossPromo.AdSources;
using CrossPromo.ApiClient.V2;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The settings and the three views of cross-promotion.</summary>
static class CrossPromoContent
{
    // The service refuses to start on empty credentials. With no server set these are never sent.
    const string Unset = "unset";
    /// <summary>
    /// Offset from the top right corner. The interstitial's skip and close buttons both use it and
    /// so lie on the same spot, which means that showing both at once would stack them.
    /// </summary>
    const float CornerX = -104;
    const float CornerY = -120;

    public static void Register()
    {
        Catalogue.Add(InternalSettings.FileName, Server);
        Catalogue.Add(CrossPromoSettings.FileName, Credentials);
        Catalogue.Add(InterstitialViewController.ResourcePath, Interstitial);
        Catalogue.Add(AdWebView.ResourcePath, PlayablePage);
        Catalogue.Add(InGameVideoViewController.ResourcePath, VideoPanel);
    }

    static InternalSettings Server()
    {
        var settings = new InternalSettings();
        // The endpoint that a new InternalSettings starts with is kept unless the settings file
        // names another.
        settings.endpoint = Setting("crossPromo.endpoint", settings.endpoint);
        return settings;
    }

    static CrossPromoSettings Credentials() =>
        new()
        {
            version = App.Identity.Version,
            isDebug = Log.IsDebug,
            androidSettings = new()
            {
                AppId = Setting("crossPromo.appId", Unset),
                SecretKey = SettingsFile.Secret("crossPromo.secret") is { Length: > 0 } secret ? secret : Unset,
            },
        };

    /// <summary>
    /// The length pattern fails on null as well as on an empty string, so both give the
    /// placeholder. A value of spaces counts as set.
    /// </summary>
    static string Setting(string key, string placeholder) =>
        SettingsFile.Text(key) is { Length: > 0 } value ? value : placeholder;

    static InterstitialViewController Interstitial()
    {
        // Made before the view, because the view's bannerImage and aspectFitter are both
        // components of this one object.
        var endCard = Sheet().Named("End card");
        var view = new InterstitialViewController
        {
            background = Backdrop(Color.Black),
            videoPlayer = Player(isLooping: false, barHeight: 16),
            videoOverlayButton = Backdrop(Color.Clear).Owner.Add<Button>(),
            bannerImage = endCard.Add(new TextureImage { TakesPointer = false }),
            aspectFitter = endCard.Add<AspectFitter>(),
            warningText = Text("Nothing to show right now"),
            appNameTextShadow = Text(size: TypeSize.Title),
            appNameText = Text(size: TypeSize.Title),
            playButton = TextButton(Palette.Green, "PLAY", Icons.Play, width: 560),
            openStoreButton = IconButton(Palette.Blue, Icons.Shop, 164),
            skipButton = IconButton(Palette.Blue, Icons.Skip, 120),
            closeButton = CloseButton(),
            displaySequence = [TypeOfCreative.Video, TypeOfCreative.PlayableAd, TypeOfCreative.Banner],
        };
        // Listed from back to front. The clear overlay button comes after the video and the end
        // card but before the visible buttons, which would otherwise lie under it. The name's
        // shadow is a second label placed 8 units lower (-338 against -330) and listed before the
        // name itself. Text set on one label has to be set on the other too.
        var root = Layer(
            "InterstitialView",
            UiOrder.Promotion,
            view.background,
            view.videoPlayer,
            endCard,
            view.videoOverlayButton,
            view.warningText,
            view.appNameTextShadow.Pin(Anchor.Top, y: -338),
            view.appNameText.Pin(Anchor.Top, y: -330),
            Row(Space.Large, view.playButton, view.openStoreButton).Pin(Anchor.Bottom, y: 270),
            view.skipButton.Pin(Anchor.TopRight, CornerX, CornerY),
            view.closeButton.Pin(Anchor.TopRight, CornerX, CornerY)
        ).Owner;
        // Of the three views only this one is kept when the scene changes.
        root.SurvivesSceneLoads = true;
        return root.Add(view);
    }

    static WebView PlayablePage()
    {
        // The two buttons must exist before the layout below, which places them by way of the
        // view's fields.
        var view = new WebView
        {
            openButton = TextButton(Palette.Green, "GET THE GAME", Icons.Shop, width: 720),
            closeButton = CloseButton(),
        };
        var root = Backdrop(Palette.Purple, Palette.Night)
            .Named(nameof(AdWebView))
            .Holding(
                Shine(1400, Color.White.WithAlpha(0.35f)).Pin(Anchor.Centre, y: 60),
                Text("TRY IT YOURSELF!", TypeSize.Title).Pin(Anchor.Top, y: -400),
                Panel(800, 740)
                    .Holding(Plate(Card, 720, 648).Pin(Anchor.Centre, y: 6))
                    .Pin(Anchor.Centre, y: 60)
                    .Tilted(3),
                view.openButton.Pin(Anchor.Bottom, y: 360),
                view.closeButton.Pin(Anchor.TopRight, CornerX, CornerY)
            )
            .Owner;
        // The fade group sits on the root itself, so this field can be filled only once the layout
        // has been built.
        view.page = root.Add<FadeGroup>();
        return root.Add(view);
    }

    static InGameVideoViewController VideoPanel()
    {
        // Heights of the strips kept free for the title above the video and for the name and
        // button below it.
        const float TitleHeight = 68;
        const float FooterHeight = 104;
        var panel = new InGameVideoViewController
        {
            background = Panel(0, 0).Stretched(),
            title = Text().NoWiderThan(350),
            videoPlayer = Player(isLooping: true, barHeight: 8),
            appNameText = Text().NoWiderThan(200),
            playButtonText = Text("PLAY"),
            preloader = Spinner().Owner,
        };
        // The whole panel acts as a button, and its background has to take the pointer for presses
        // to reach the Button on the same object.
        panel.background.TakesPointer = true;
        panel.button = panel.background.Owner.Add<Button>();
        panel.playButton = Pressable(
            Plate(Plates.Slab(Palette.Green), 132, 72).Holding(panel.playButtonText.Pin(Anchor.Centre, y: 5))
        );
        // The image on the play button's own object, which is the green plate. Require relies on
        // Plate having put one there.
        panel.playButtonImage = panel.playButton.Owner.Require<Image>();
        panel.footer = Sheet(
            panel.appNameText.Dock(Anchor.BottomLeft, 30, 44),
            panel.playButton.Pin(Anchor.BottomRight, -94, 60)
        );

        var screen = Sheet(panel.videoPlayer);
        // Insets from the bottom left and top right corners, hence the minus signs in the second.
        // In the panel of 480 units the video keeps 480 - 104 - 68 = 308 of the height.
        UiRect.Of(screen).OffsetMin = new(Space.Small, FooterHeight);
        UiRect.Of(screen).OffsetMax = new(-Space.Small, -TitleHeight);
        var root = Group(panel.background, screen, panel.title.Pin(Anchor.Top, y: -38), panel.footer, panel.preloader);
        // The controller's view is the root's rectangle, so the root is named and sized before the
        // controller joins it.
        panel.view = UiRect.Of(root.Named("InGameVideoView").Sized(400, 480));
        return root.Add(panel);
    }

    /// <summary>Stands for the video or the page, which the desktop does not run.</summary>
    static Sprite Card => Art.Svg("promo-card");

    static AdVideoPlayer Player(bool isLooping, float barHeight)
    {
        // The bar starts empty and is handed to the VideoPlayer below as its progress.
        var bar = Plate(null).Tinted(Palette.Gold).Stretched();
        bar.FillAmount = 0;
        // Bringing the upper anchor down to the bottom right leaves the stretched bar its full
        // width but no height. The offset then raises its top edge by barHeight: 16 for the
        // interstitial, 8 for the in-game panel.
        bar.Rect.AnchorMax = Anchor.BottomRight;
        bar.Rect.OffsetMax = new(0, barHeight);

        var root = Sheet(bar).Named("Video");
        // The output image starts disabled and lets the pointer through, and the VideoPlayer gets
        // the promo card instead.
        return root.Add(
            new AdVideoPlayer
            {
                videoPlayer = root.Add(
                    new VideoPlayer
                    {
                        card = Card,
                        progress = bar,
                        isLooping = isLooping,
                    }
                ),
                outputImage = root.Add(new TextureImage { Enabled = false, TakesPointer = false }),
                aspectRatioFitter = root.Add<AspectFitter>(),
            }
        );
    }
}
