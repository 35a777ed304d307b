namespace Velmara.Engine.Tests;

public sealed class AtlasTests
{
    /// <summary>Red over blue, at a size that shares a page and at one that gets a texture of its own.</summary>
    [Theory]
    [InlineData(40, 20)]
    [InlineData(600, 300)]
    public void A_picture_lands_bottom_row_first_with_its_edges_repeated_round_it(int width, int height)
    {
        // One before it on the same shelf, so that a shared picture starts away from the page's edge.
        RedOverBlue(width, height).PatchFor(new Vector2(width, height));
        var sprite = RedOverBlue(width, height);

        var patch = sprite.PatchFor(new Vector2(width, height));

        var texture = patch.Texture;
        var size = new Vector2(texture.Width, texture.Height);
        var (left, bottom) = ((int)MathF.Round(patch.UvMin.X * size.X), (int)MathF.Round(patch.UvMin.Y * size.Y));
        var (right, top) = ((int)MathF.Round(patch.UvMax.X * size.X) - 1, (int)MathF.Round(patch.UvMax.Y * size.Y) - 1);
        Assert.Equal(Color.Blue, texture.GetPixel(left, bottom));
        Assert.Equal(Color.Red, texture.GetPixel(right, top));
        // The gutter, one texel out on every side.
        Assert.Equal(Color.Blue, texture.GetPixel(left - 1, bottom - 1));
        Assert.Equal(Color.Red, texture.GetPixel(right + 1, top + 1));
        Assert.Equal(Color.Red, texture.GetPixel(left - 1, top));
    }

    static Sprite RedOverBlue(int width, int height) =>
        Sprite.FromSvg(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">
              <rect width="{width}" height="{height / 2}" fill="#f00"/>
              <rect y="{height / 2}" width="{width}" height="{height / 2}" fill="#00f"/>
            </svg>
            """
        );
}
