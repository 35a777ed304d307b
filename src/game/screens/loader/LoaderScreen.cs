/// <summary>The picture that covers the screen until start-up is complete.</summary>
public sealed class LoaderScreen : Component
{
    public TextureImage loaderImage = null!;
    public float fadeDuration;
    public Curve? fadeCurve;
    public LayoutElement layoutElement = null!;
    public CanvasScaler canvasScaler = null!;

    public event Action? OnLoaderHide;

    /// <summary>Covers the whole screen, cropping the picture's longer side.</summary>
    public void Show()
    {
        var texture = loaderImage.Texture!;
        loaderImage.Owner.IsActive = true;
        loaderImage.Color = Color.White;
        layoutElement.PreferredWidth = texture.Width;
        layoutElement.PreferredHeight = texture.Height;
        canvasScaler.ScaleFactor = Math.Max(Display.Size.X / texture.Width, Display.Size.Y / texture.Height);
    }

    /// <summary>Fades out, and lets the game under it take clicks from the fade's first frame.</summary>
    public void Hide()
    {
        // Start-up is complete: the fading picture only stands over a game that already plays.
        loaderImage.TakesPointer = false;
        if (fadeDuration > 0)
            loaderImage.TweenAlpha(0, fadeDuration).WithEase(fadeCurve).OnComplete(FinishHiding);
        else
            FinishHiding();
    }

    protected override void WhenCreated() => Owner.SurvivesSceneLoads = true;

    protected override void WhenDestroyed() => TextureManager.UnloadTexture(loaderImage.Texture);

    void FinishHiding()
    {
        loaderImage.Owner.IsActive = false;
        OnLoaderHide?.Invoke();
    }
}
