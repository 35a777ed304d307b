/// <summary>One button of a native dialog.</summary>
public struct VxAndroidButtonOnPopup(string label, Action? clickCallback, VxAndroidButtonOnPopup.ButtonIndex index)
{
    public string label = label;
    /// <summary>
    /// May be null: the button still gets a proxy, and a click then runs nothing.
    /// </summary>
    public Action? clickCallback = clickCallback;
    public ButtonIndex index = index;

    /// <summary>
    /// The values serve as array positions in VxActivity.ShowPopup.
    /// </summary>
    public enum ButtonIndex
    {
        Positive = 0,
        Negative = 1,
        Neutral = 2,
    }
}
