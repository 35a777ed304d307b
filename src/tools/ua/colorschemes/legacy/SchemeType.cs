/*
 * Tells which kind of target a scheme colours, None being the default.
 */
namespace ColorSchemeEditor;

public enum SchemeType
{
    None = 0,
    Material = 1,
    UiImage = 2,
    LineRenderer = 3,
    TextMesh = 4,
    RichText = 5,
}
