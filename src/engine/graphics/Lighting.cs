namespace Velmara.Engine;

/// <summary>The sun, the light from sky and ground, the reach of shadows and the fog, as one camera sees them.</summary>
public sealed class Lighting : Asset
{
    /// <summary>A warm sun from behind the player's left shoulder. Shared: make a new one to differ.</summary>
    public static Lighting Daylight { get; } = new();

    /// <summary>Even, frontal light without shadows, for models shown in the interface.</summary>
    public static Lighting Studio { get; } =
        new()
        {
            SunDirection = new(0.45f, -0.6f, 0.66f),
            SunColor = new(0.84f, 0.81f, 0.75f),
            FillColor = new(0.76f, 0.79f, 0.85f),
            BounceColor = new(0.68f, 0.66f, 0.68f),
            ShadowDistance = 0,
        };

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.46f, -0.68f, 0.57f);

    public Color SunColor { get; set; } = new(0.88f, 0.82f, 0.7f);

    /// <summary>The light from above, which is all that a level surface gets in shadow.</summary>
    public Color FillColor { get; set; } = new(0.69f, 0.74f, 0.86f);

    /// <summary>The light from below.</summary>
    public Color BounceColor { get; set; } = new(0.7f, 0.66f, 0.66f);

    /// <summary>How far from the camera shadows reach; 0 for none.</summary>
    public float ShadowDistance { get; set; } = 100;

    /// <summary>Where things begin to fade into the sky. Only a camera with a sky behind it has fog.</summary>
    public float FogStart { get; set; } = 45;

    /// <summary>Where nothing but sky is left.</summary>
    public float FogEnd { get; set; } = 320;
}
