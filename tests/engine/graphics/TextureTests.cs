namespace Velmara.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_picture_survives_a_png_and_a_broken_file_gives_none()
    {
        var texture = new Texture(2, 3);
        texture.SetPixel(1, 0, Color.FromBytes(255, 10, 20, 128));
        var file = texture.EncodePng();

        Assert.Equal(texture.Pixels, Texture.Decode(file)!.Pixels);
        Assert.Null(Texture.Decode(file.AsSpan(0, 20)));
    }

    [Fact]
    public void Only_rows_changed_after_a_version_are_reported()
    {
        var texture = new Texture(1, 100);
        texture.MarkChanged(0, 5);
        var uploaded = texture.Version;
        texture.MarkChanged(40, 2);
        texture.MarkChanged(20, 1);

        Assert.Equal((20, 22), texture.ChangedSince(uploaded));
        Assert.Equal((0, 0), texture.ChangedSince(texture.Version));
    }
}
