namespace Modules.UiKit;

/// <summary>How a prize is presented, whichever chest it comes from.</summary>
public static class PrizePicture
{
    /// <summary>Keeps the image's width and gives it the sprite's proportions.</summary>
    public static void FitTo(this Image image, Sprite? sprite)
    {
        if (sprite is { Size: { X: > 0 } size })
            image.Rect.SetSize(Axis.Vertical, image.Rect.Width * size.Y / size.X);
    }

    /// <summary>Grows the icon from nothing and lets it jump, each jump starting where the last one landed.</summary>
    public static Sequence PopOut(
        SceneObject icon,
        float growSeconds,
        float jumpDelay,
        Curve? jumpCurve,
        params (float Height, float Seconds)[] jumps
    )
    {
        icon.LocalScale = Vector3.Zero;
        Sequence sequence = Tween.Sequence().Append(icon.TweenScale(1, growSeconds));
        float start = jumpDelay;
        foreach ((float height, float seconds) in jumps)
        {
            sequence.Insert(
                start,
                icon.TweenLocalY(icon.LocalPosition.Y + height, seconds / 2)
                    .WithEase(jumpCurve)
                    .WithLoops(2, LoopMode.Yoyo)
            );
            start += seconds;
        }
        return sequence;
    }

    public static void Replay(IEnumerable<ParticleEmitter> bursts)
    {
        foreach (ParticleEmitter burst in bursts)
        {
            burst.Clear();
            burst.Play();
        }
    }
}
