public static class ShaderUtils
{
    /// <summary>The gradient from left to right; the last column stops one step short of its end.</summary>
    public static Texture GenerateTextureFromGradient(ColorRamp gradient, int width, int height)
    {
        var texture = new Texture(width, height);
        for (var x = 0; x < width; x++)
        {
            var color = gradient.Evaluate((float)x / width);
            for (var y = 0; y < height; y++)
                texture.SetPixel(x, y, color);
        }
        texture.MarkChanged();
        return texture;
    }
}
