/// <summary>The history of system swipes, which this platform does not report.</summary>
public static class VxSwipeHandlerManager
{
    public static void Update() { }

    public static string PopHistory() => "";
}
