/*
 * Decides what a target paints and which parameters it has.
 */
namespace UaMenu.ColorSchemeEditor;

public enum TargetTypes
{
    MaterialSet,
    LineRenderer,
    TrailRenderer,
    SpriteRenderer,
    UiGraphic,
}
