/*
 * Exposes a separator's label for others to fill and has no behaviour itself.
 */
namespace DevMenu;

public sealed class UISeparatorWidget : Component
{
    public Label label = null!;
}
