using Modules.General.Abstraction;

/// <summary>System popups. This platform has none: the calls only check initialization, and no callback ever runs.</summary>
public static class VxSystemPopupManager
{
    const string NoLocalizationManagerText = "VxSystemPopupManager: You need to Initialize() it first!";

    static readonly Dictionary<string, Action> sendersCallback = [];
    static ILocalizationManager? localizationManager;
    static bool initialized;

    static VxSystemPopupManager() =>
        Runtime.Stopped += () =>
        {
            sendersCallback.Clear();
            (localizationManager, initialized) = (null, false);
        };

    /// <summary>The shape in which native code reports a pressed button.</summary>
    public delegate void VxSystemPopupManagerDelegate(string callbackName);

    /// <summary>Only the first call counts.</summary>
    public static void Initialize(ILocalizationManager? manager)
    {
        if (!initialized)
            (localizationManager, initialized) = (manager, true);
    }

    public static void ShowPopupWithoutButtons(string title, string message) => CheckInitialization();

    public static void HidePopupWithoutButtons() => CheckInitialization();

    public static void ShowPopUp(string title, string message, string buttonTitle, Action? callback) =>
        CheckInitialization();

    public static void ShowPopUpWithTwoButtons(
        string title,
        string message,
        string firstButtonTitle,
        string secondButtonTitle,
        Action? firstButtonCallback,
        Action? secondButtonCallback,
        bool isVerticalLayout
    ) => CheckInitialization();

    public static void CheckInitialization()
    {
        if (!initialized)
            throw new InvalidOperationException(NoLocalizationManagerText);
    }

    /// <summary>The text as native code should show it: translated, and never null.</summary>
    public static string CheckText(string? value) =>
        string.IsNullOrEmpty(value) ? "" : localizationManager?.LocalizedStringOrSource(value) ?? value;

    /// <summary>Swaps a callback for a key that native code can hand back.</summary>
    public static string CheckCallback(Action? callback)
    {
        if (callback is null)
            return "";

        var key = Guid.NewGuid().ToString();
        sendersCallback[key] = callback;
        return key;
    }

    /// <summary>The entry point for native code. Each key fires at most once.</summary>
    public static void PopUpManagerCallback(string? callbackName)
    {
        if (!string.IsNullOrEmpty(callbackName) && sendersCallback.Remove(callbackName, out var callback))
            callback();
    }
}
