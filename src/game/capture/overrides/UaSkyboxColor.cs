/// <summary>Keeps the flat sky that stands in for the theme's during a capture.</summary>
public sealed class UaSkyboxColor : Component, ISolidSky
{
    public Material skyboxSolidColor = null!;

    Material? skyboxMat;

    public Material GetSolidMaterial(Color color) =>
        (skyboxMat ??= skyboxSolidColor.Copy()).SetColor(Material.ColorName, color);

    protected override void WhenEnabled()
    {
        if (Owner.Get<Sky>() is { Material.IsDestroyed: true } sky)
            sky.Material = GetSolidMaterial(sky.Material.Color);
    }

    protected override void WhenDisabled()
    {
        skyboxMat?.Destroy();
        skyboxMat = null;
    }
}
