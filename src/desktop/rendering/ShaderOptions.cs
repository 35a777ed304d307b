namespace Velmara.Desktop;

/// <summary>Each one that is set is defined in the shader's source, in capitals with underscores.</summary>
[Flags]
enum ShaderOptions
{
    None = 0,
    PerPixel = 1,
    Solid = 2,
    Textured = 4,
    Shadowed = 8,
    FineShadows = 16,
    FarBand = 32,
    Upright = 64,
}
