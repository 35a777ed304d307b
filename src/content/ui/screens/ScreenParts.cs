using static Velmara.Content.Widgets;

namespace Velmara.Content;

/// <summary>Pieces and touches that the game's screens share.</summary>
public static class ScreenParts
{
    const float CornerInset = 98;

    /// <summary>Darkens the top of the view a little, so that what stands there reads against any sky.</summary>
    public static Image TopShade(float height) =>
        Plate(Icons.Fade, Display.Width, height).Tinted(Palette.Night.WithAlpha(0.25f)).Dock(Anchor.Top);

    /// <summary>A level's number on a winged shield.</summary>
    public static Image LevelCrest(string picture, out Label number) =>
        Plate(Art.Svg(picture), 600, 340)
            .Holding(number = Text("", TypeSize.Hero).NoWiderThan(190).Pin(Anchor.Centre, y: -6));

    extension<T>(T piece)
        where T : EngineObject
    {
        public T InTopLeft() => piece.Pin(Anchor.TopLeft, CornerInset, -CornerInset);

        public T InTopRight() => piece.Pin(Anchor.TopRight, -CornerInset, -CornerInset);

        /// <summary>Springs up whenever it is switched on. For a button, use a group round it.</summary>
        public T Arriving(float delay = 0) =>
            Entering(piece, new ScaleTweenSettings { duration = 0.3f, ease = Ease.OutBack }, delay);

        public T FadingIn()
        {
            Placement.ObjectOf(piece).Add<FadeGroup>();
            return Entering(piece, new FadeTweenSettings { duration = 0.2f, ease = Ease.Linear }, delay: 0);
        }
    }

    /// <summary>Sends a streak of light across a button's face now and then.</summary>
    public static Button Glinting(this Button button)
    {
        var travel = button.Rect.Width / 2 + Space.Huge;
        var streak = Plate(null, 56, 2 * button.Rect.Height)
            .Tinted(Color.White.WithAlpha(0.35f))
            .Tilted(-24)
            .Pin(Anchor.Centre, x: -travel);
        streak.Owner.Add(
            new GlowFlare
            {
                waitDuration = 2,
                moveDuration = 0.5f,
                toLocalPosition = new(travel, 0, 0),
            }
        );
        var face = Sheet(streak).Stretched(new(Space.Tiny, Space.Tiny, Space.Tiny, Plates.Lip + Space.Small));
        face.Add(new Mask { CornerRadius = 34 });
        return button.Holding(face);
    }

    static T Entering<T>(T piece, TweenSettings motion, float delay)
        where T : EngineObject
    {
        var owner = Placement.ObjectOf(piece);
        var element = owner.Add(new DynamicElement { animationsSettings = [motion] });
        owner.Add(
            new DynamicElementsSequence { dynamicElementDelays = [new() { animationTween = element, delay = delay }] }
        );
        return piece;
    }
}
