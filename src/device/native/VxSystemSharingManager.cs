/// <summary>The system's share sheet, which this platform does not have.</summary>
public static class VxSystemSharingManager
{
    const int JpegQuality = 100;

    public static void Share(string text, string imagePath, string url) { }

    public static void Share(string text, Texture imageTexture, string url) =>
        Share(text, imageTexture.EncodeJpeg(JpegQuality), imageTexture.Width, imageTexture.Height, url);

    public static void Share(string text, byte[] imageBytes, int widthImage, int heightImage, string url) { }
}
