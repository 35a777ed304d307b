using Modules.UiKit;

namespace Velmara.Content;

public static partial class Widgets
{
    public const float ButtonWidth = 580;
    public const float ButtonHeight = 176;

    // The face lies above the lip and the shadow, so its middle is above the button's.
    const float FaceRise = 12;

    /// <summary>Makes any piece a button that squashes and clicks. Its rectangle is what can be pressed.</summary>
    public static Button Pressable(EngineObject look)
    {
        var owner = Placement.ObjectOf(look);
        (owner.Get<Graphic>() ?? owner.Add(new Image { Color = Color.Clear })).TakesPointer = true;
        owner.Add(
            new Modules.UiKit.ButtonScaleBehaviour
            {
                pointerDownScale = new(0.94f, 0.9f),
                pointerDownDuration = 0.07f,
                pointerUpScale = Vector2.One,
                pointerUpDuration = 0.45f,
            }
        );
        owner.Add(new UiSoundPlayer { uiType = UiSoundPlayer.UiType.Button });
        return owner.Add<Button>();
    }

    /// <summary>A button's look with a row of pieces on its face. In grey, it stands for a button that is off.</summary>
    public static Image Slab(Color color, float width, float height, params IEnumerable<EngineObject> face) =>
        Plate(Plates.Slab(color), width, height)
            .Named(nameof(Slab))
            .Holding(Row(Space.Small, face).Named("Face").Pin(Anchor.Centre, y: FaceRise));

    public static Button SlabButton(Color color, float width, float height, params IEnumerable<EngineObject> face) =>
        Pressable(Slab(color, width, height, face));

    public static Button TextButton(
        Color color,
        string text,
        Sprite? icon = null,
        float width = ButtonWidth,
        float height = ButtonHeight
    )
    {
        var iconSize = icon is null ? 0 : height * 0.54f;
        var caption = Text(text, height * TypeSize.Heading / ButtonHeight)
            .NoWiderThan(width - iconSize - 2 * Space.Large);
        return SlabButton(color, width, height, icon is null ? [caption] : [Icon(icon, iconSize), caption]).Named(text);
    }

    /// <summary>A square button, with a word across its lower edge if one is given.</summary>
    public static Button IconButton(Color color, Sprite icon, float size = 132, string? caption = null)
    {
        var button = SlabButton(color, size, size + Space.Tiny, Icon(icon, size * 0.64f)).Named(caption ?? icon.Name);
        return caption is null
            ? button
            : button.Holding(Text(caption, TypeSize.Caption).NoWiderThan(size + Space.Large).Pin(Anchor.Bottom, y: 14));
    }

    public static Button CloseButton() => IconButton(Palette.Red, Icons.Close, 120).Named("Close");

    /// <summary>Bare words, for the way out beside a button that the player is meant to prefer.</summary>
    public static Button LinkButton(string text, Color? color = null) =>
        Pressable(Node(text, 440, 110).Holding(Text(text, TypeSize.Body, color ?? Palette.Mist).NoWiderThan(440)));

    /// <summary>An orange button whose film icon gives way to a spinner and a countdown while no video is ready.</summary>
    public static VideoButtonParts VideoButton(float width, float height, params IEnumerable<EngineObject> face)
    {
        var size = height * 0.56f;
        var icon = Icon(Icons.Video, size);
        var counter = Text("", size * 0.42f);
        var loader = Group(Spinner(size * 1.15f), counter).Named("Loader").Hidden();
        var button = SlabButton(Palette.Orange, width, height, [Group(icon, loader).Sized(size, size), .. face])
            .Named(nameof(VideoButton));
        return new(button, icon, loader, counter);
    }

    /// <summary>An on-off switch. Code shows one of its two looks.</summary>
    public static Button Switch(out SceneObject on, out SceneObject off)
    {
        on = Look(Palette.Green, "ON", side: 1);
        off = Look(Palette.Grey, "OFF", side: -1).Hidden();
        return Pressable(Node(nameof(Switch), 240, 112).Holding(on, off));

        static SceneObject Look(Color color, string word, float side) =>
            Plate(Plates.Track(color, radius: 44), 232, 88)
                .Named(word)
                .Holding(
                    Text(word, TypeSize.Caption).Pin(Anchor.Centre, x: -46 * side),
                    Plate(Plates.Card(Palette.Paper, radius: 40), 104, 116).Pin(Anchor.Centre, 68 * side, -4)
                )
                .Owner;
    }
}
