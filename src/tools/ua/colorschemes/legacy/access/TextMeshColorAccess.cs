/*
 * Binds the single-colour access to the Color of a WorldLabel.
 */
namespace ColorSchemeEditor;

public class TextMeshColorAccess()
    : SingleColorAccess<WorldLabel>(text => text.Color, (text, color) => text.Color = color);
