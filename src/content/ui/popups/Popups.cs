/*
 * Builds the settings, no-internet, message and rate-us popups from the shared widgets. Popup
 * creates the component first and then runs the lambda on it, so buttons and labels land in its
 * fields while the tree around them is still being built. PopupFrame stacks the pieces in argument
 * order under the title. Nothing here reacts to presses; the filled fields are what the popup
 * classes work through.
 */
using Modules.UiKit;
using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>The everyday popups. Those that the game subclasses take the class to build.</summary>
public static class Popups
{
    const int Stars = 5;
    /// <summary>
    /// Five stars of 136 without gaps take 680 of the 736 inside the frame; a sixth would need 816.
    /// </summary>
    const float StarSize = 136;
    const float SettingHeight = 148;

    /// <summary>
    /// Each Switch hands back both looks through out arguments, with ON visible and OFF hidden
    /// until the popup sets them. The inner column keeps the settings 16 apart, against 32 between
    /// the frame's own rows.
    /// </summary>
    public static T Settings<T>()
        where T : SettingsPopupBase, new() =>
        Popup<T>(UiPopupType.Settings, popup =>
            PopupFrame(
                "SETTINGS",
                popup.closeButton = CloseButton(),
                Column(
                    Space.Small,
                    Setting(
                        Icons.Sound,
                        "Sound",
                        popup.soundButton = Switch(out popup.enabledSoundObject, out popup.disabledSoundObject)
                    ),
                    Setting(
                        Icons.Music,
                        "Music",
                        popup.musicButton = Switch(out popup.enabledMusicObject, out popup.disabledMusicObject)
                    ),
                    Setting(
                        Icons.Vibration,
                        "Vibration",
                        popup.vibrationButton = Switch(
                            out popup.enabledVibrationObject,
                            out popup.disabledVibrationObject
                        )
                    )
                ),
                popup.privacyButton = TextButton(Palette.Blue, "PRIVACY", Icons.Shield, width: 460, height: 140)
            )
        );

    /// <summary>Covers a popup with a spinner while it waits for an answer. It starts hidden.</summary>
    public static SceneObject AddWaitingCover(UiPopup popup) =>
        popup.Owner.AddChild(Backdrop(Palette.Dusk).Named("Waiting").Holding(Spinner(180)).Hidden().Owner);

    public static T NoInternet<T>()
        where T : NoInternetPopupBase, new() =>
        Popup<T>(UiPopupType.NoInternet, popup =>
            PopupFrame(
                "NO INTERNET",
                close: null,
                Emblem(Icons.NoInternet),
                Paragraph("Check your connection\nand try again."),
                popup.retryButton = TextButton(Palette.Green, "RETRY", Icons.Restart)
            )
        );

    /// <summary>
    /// The paragraph is kept in messageLabel so its default text can be replaced; it wraps at a
    /// fixed width and grows in height.
    /// </summary>
    public static UiPopupMessage Message() =>
        Popup<UiPopupMessage>(UiPopupType.Message, popup =>
            PopupFrame(
                "NOTICE",
                close: null,
                Emblem(Icons.Warning),
                popup.messageLabel = Paragraph(UiPopupMessage.DefaultMessage),
                popup.continueButton = TextButton(Palette.Green, "CONTINUE")
            )
        );

    /// <summary>
    /// The popup must come with rateStateButton and starButtons already created, as they are
    /// written into here. Select is lazy: the stars are built as the row reads the sequence, and a
    /// second reading would register them again. The grey slab takes no presses and shares one
    /// fixed space with the green button, which starts hidden.
    /// </summary>
    public static RateUsPopup RateUs() =>
        Popup<RateUsPopup>(UiPopupType.RateUs, popup =>
            PopupFrame(
                "RATE US",
                popup.closePopupButton = CloseButton(),
                Emblem(Icons.Heart),
                Paragraph("Enjoying Velmara?\nTap a star to rate it!"),
                Well(PopupInnerWidth, 190)
                    .Holding(Row(0, Enumerable.Range(0, Stars).Select(index => Star(popup, index)))),
                Group(
                        popup.rateStateButton.inactiveButtonRoot = Slab(
                            Palette.Grey,
                            ButtonWidth,
                            ButtonHeight,
                            Text("RATE", TypeSize.Heading)
                        ).Owner,
                        popup.rateStateButton.activeButton = TextButton(Palette.Green, "RATE").Hidden()
                    )
                    .Sized(ButtonWidth, ButtonHeight),
                popup.nextStateButton = Pressable(
                    Paragraph("Maybe later", width: 400).Tinted(Palette.Slate).Sized(400, 80)
                )
            )
        );

    static Image Setting(Sprite icon, string name, Button toggle) =>
        Well(PopupInnerWidth, SettingHeight)
            .Named(name)
            .Holding(
                Icon(icon, 96).Pin(Anchor.Left, x: 80),
                Paragraph(name, width: 300, size: 56).Dock(Anchor.Left, x: 152),
                toggle.Pin(Anchor.Right, x: -148)
            );

    static Image Emblem(Sprite icon) =>
        Plate(Plates.Rounded(140), 280, 280).Tinted(Palette.Mist).Holding(Icon(icon, 200).Wiggling());

    /// <summary>
    /// Besides returning the button, this appends to the popup's starButtons, so calling in index
    /// order keeps star 1 at position 0.
    /// </summary>
    static Button Star(RateUsPopup popup, int index)
    {
        var fill = Icon(Icons.Star, StarSize);
        // The hop scales this inner look and its fill, while the press squash scales the group
        // outside, so the two don't overwrite each other.
        var look = Icon(Icons.StarEmpty, StarSize).Holding(fill);
        // A group has no size of its own, so without Sized there would be nothing to press.
        var button = Pressable(Group(look).Sized(StarSize, StarSize)).Named($"Star {index + 1}");
        var bounce = look.Owner.Add(
            new Animator
            {
                Graph = Hop(delay: 0.1f * (index + 1)),
                IsInRealTime = true,
                RestsWhenDisabled = true,
            }
        );
        popup.starButtons.Add(
            new StarButton
            {
                button = button,
                bounceAnimator = bounce,
                fillStar = fill,
            }
        );
        return button;
    }

    /// <summary>
    /// Stars start 0.1 s apart but share a 1.8 s loop, so the wave stays in step. With delay 0.5 a
    /// star rests until 0.5, peaks at 0.68 and settles at 0.9. Keys stay in order only while delay
    /// is above 0 and below 1.4.
    /// </summary>
    static AnimatorGraph Hop(float delay) =>
        new AnimatorGraph().State(
            nameof(Hop),
            new Clip(1.8f, loops: true).Scale(
                "",
                (0, 1),
                (delay, 1),
                (delay + 0.18f, 1.16f),
                (delay + 0.4f, 1),
                (1.8f, 1)
            )
        );
}
