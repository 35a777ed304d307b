/*
 * Passes two calls on as triggers to the chest's animator, which does the moving; no state is kept
 * here.
 */
namespace Modules.UiKit;

/// <summary>The animated chest.</summary>
public sealed class Safe : Component
{
    public const string InitializeTrigger = "Initialize";
    public const string OpenTrigger = "Open";

    public Animator chestAnimator = null!;

    public void Initialize() => chestAnimator.SetTrigger(InitializeTrigger);

    public void Open() => chestAnimator.SetTrigger(OpenTrigger);
}
