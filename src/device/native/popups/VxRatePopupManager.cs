/// <summary>The store's own rating prompt, which this platform does not have.</summary>
public static class VxRatePopupManager
{
    public static bool IsAvalaiblePopUp => false;

    public static void ShowPopUp() { }
}
