namespace Velmara.Content;

/// <summary>The sky's gradient, and the light that falls from it.</summary>
sealed record SkyLook(Color Top, Color Horizon)
{
    public Color Sun { get; init; } = Lighting.Daylight.SunColor;
    public Color Fill { get; init; } = Lighting.Daylight.FillColor;
}
