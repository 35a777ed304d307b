namespace Utils;

/// <summary>Gives the image beside it this platform's store badge.</summary>
public sealed class PlatformButton : Component
{
    public Sprite? iosSprite;
    public Sprite androidSprite = null!;

    protected override void WhenCreated()
    {
        var image = Owner.Require<Image>();
        image.Sprite = androidSprite;
        image.UseNaturalSize();
    }
}
