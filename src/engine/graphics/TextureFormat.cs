namespace Velmara.Engine;

public enum TextureFormat
{
    /// <summary>Red, green, blue and alpha bytes.</summary>
    Rgba,

    /// <summary>The same, with the colour already multiplied by the alpha.</summary>
    Premultiplied,

    /// <summary>One byte of alpha for a white pixel.</summary>
    Alpha,
}
