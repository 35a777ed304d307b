/// <summary>A material's baked light, which it keeps under one of two names.</summary>
public static class MaterialExtension
{
    public const string LIGHTMAP_KEY = "_Lightmap";
    public const string AO_KEY = "_AO";

    public static bool IsAOMaterial(this Material material) => material.Has(AO_KEY);

    public static Texture? GetLightmapTexture(this Material material) =>
        LightmapKey(material) is { } key ? material.GetTexture(key) : null;

    /// <summary>Does nothing to a material that has neither property.</summary>
    public static void SetLightmapTexture(this Material material, Texture? texture)
    {
        if (LightmapKey(material) is { } key)
            material.SetTexture(key, texture);
    }

    static string? LightmapKey(Material material) =>
        material.Has(LIGHTMAP_KEY) ? LIGHTMAP_KEY
        : material.Has(AO_KEY) ? AO_KEY
        : null;
}
