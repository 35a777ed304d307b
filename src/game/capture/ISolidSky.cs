/// <summary>A component beside the sky that can stand a flat colour in for it during a capture.</summary>
public interface ISolidSky
{
    Material GetSolidMaterial(Color color);
}
