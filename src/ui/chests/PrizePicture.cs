namespace Modules.UiKit;

static class PrizePicture
{
    /// <summary>Keeps the image's width and gives it the sprite's proportions.</summary>
    public static void FitTo(this Image image, Sprite? sprite)
    {
        if (sprite is { Size: { X: > 0 } size })
            image.Rect.SetSize(Axis.Vertical, image.Rect.Width * size.Y / size.X);
    }
}
