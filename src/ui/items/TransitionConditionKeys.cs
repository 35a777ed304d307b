/*
 * Names the animator triggers that UiBaseItem sets and resets; animator graphs must use the same
 * strings.
 */
namespace Modules.UiKit;

public static class TransitionConditionKeys
{
    public const string Show = "show";
    public const string Hide = "hide";
}
