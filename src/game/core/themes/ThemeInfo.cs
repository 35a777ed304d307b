/// <summary>The look of one group of levels.</summary>
public sealed class ThemeInfo : Asset
{
    public Color groundColorTop = Color.White;
    public Color groundColorEdge = Color.White;
    public Color groundColorBase = Color.White;
    public Material skyBoxMaterial = null!;

    /// <summary>Replaces the ground of every segment.</summary>
    public SceneObject groundPlatform = null!;

    /// <summary>The model of the player's stand.</summary>
    public SceneObject shootingStand = null!;
}
