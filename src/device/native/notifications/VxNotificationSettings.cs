/// <summary>The look of a notification. Of the textures only the names reach the native side.</summary>
public sealed class VxNotificationSettings : AssetSingleton<VxNotificationSettings>
{
    public Texture? notificationIconTexture;
    public Texture? viewIconTexture;
    public Texture? viewBackgroundTexture;
    public Color32 titleColor = new(0, 0, 0);
    public Color32 descriptionColor = new(0, 0, 0);

    public Texture? NotificationIconTexture => notificationIconTexture;
    public Texture? ViewIconTexture => viewIconTexture;
    public Texture? ViewBackgroundTexture => viewBackgroundTexture;
    public Color32 TitleColor => titleColor;
    public Color32 DescriptionColor => descriptionColor;
}
