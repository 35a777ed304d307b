/*
 * Binds the single-colour access to the Color of an Image.
 */
namespace ColorSchemeEditor;

public sealed class UiImageColorAccess()
    : SingleColorAccess<Image>(image => image.Color, (image, color) => image.Color = color);
