namespace Modules.UiKit;

static class ItemTimers
{
    /// <summary>Calls back after real seconds, unless the screen is hidden or destroyed first.</summary>
    public static void After(this UiScreen screen, float seconds, Action callback) =>
        Tween.Delay(seconds, callback).InRealTime().WithTarget(screen);
}
