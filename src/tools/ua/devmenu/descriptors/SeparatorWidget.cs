/*
 * Adds nothing to its base: a separator is described by its label alone.
 */
namespace DevMenu;

public sealed class SeparatorWidget(string label) : Widget(label);
