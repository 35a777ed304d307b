/*
 * Calls static methods of the native activity class through VxAndroidJavaSingletone, which finds
 * the class by this type's name unless another is registered, and attaches the calling thread
 * where needed. Visibility travels the other way: subscribing registers a native callback, and
 * InvokeOnChangeVisibleState passes each change to the subscribers. VxApplicationStateRegister
 * builds its background event on this one. The subscriber list is static and is emptied when the
 * runtime stops.
 */
using Modules.General;
using Bridge = VxAndroidJavaSingletone<VxActivity>;

/// <summary>The native activity: dialogs, toasts, the referrer, and whether the game can be seen.</summary>
public abstract class VxActivity
{
    const string METHOD_IS_NEED_TO_UPDATE = "VxActivityIsNeedToUpdate";
    const string METHOD_SET_CALLBACK_CHANGE_VISIBLE_STATE = "VxActivitySetCallbackChangeVisibleState";
    const string METHOD_SET_DEBUG_ENABLE = "VxActivitySetDebugEnable";
    const string METHOD_SHOW_TOAST = "VxActivityShowToast";
    const string METHOD_SHOW_POPUP = "VxActivityShowPopup";
    const string METHOD_GET_IS_REFERRER_INFO_VALID = "VxActivityGetIsReferrerInfoValid";
    const string METHOD_GET_REFERRER_SCHEME = "VxActivityGetReferrerScheme";
    const string METHOD_GET_REFERRER_INFO = "VxActivityGetReferrerInfo";
    const string METHOD_GET_REFERRER_STRING = "VxActivityGetReferrerString";
    const string METHOD_PROCESS_REFERRER = "VxActivityProcessReferrer";
    /// <summary>
    /// One slot for each ButtonIndex value. Since ShowPopup spreads the proxies into separate
    /// arguments, another slot also changes the number of arguments the native method receives.
    /// </summary>
    const int ButtonSlots = 3;

    static Action<bool>? callbackChangeVisibleState;

    static VxActivity() => Runtime.Stopped += () => callbackChangeVisibleState = null;

    // Not a static class, because that could not be the bridge's type argument.
    VxActivity() { }

    /// <summary>False comes at once, since the loop may be about to stop; true comes with the next scheduler pass.</summary>
    public static event Action<bool> OnChangeVisibleState
    {
        add
        {
            // An empty list means registration is due: for the first subscriber, and again for the
            // next one after all have left. Otherwise the one proxy serves the whole list.
            if (callbackChangeVisibleState is null)
            {
                var proxy = VxAndroidJavaCallback.ProxyCallback(InvokeOnChangeVisibleState, VxAndroidCallback.AtOnce);
                Bridge.CallStatic(METHOD_SET_CALLBACK_CHANGE_VISIBLE_STATE, proxy);
            }
            // Joined after the registration, so a change reported during that call finds a null
            // list and is dropped.
            callbackChangeVisibleState += value;
        }
        remove => callbackChangeVisibleState -= value;
    }

    public static bool IsNeedUpdate => Bridge.CallStatic<bool>(METHOD_IS_NEED_TO_UPDATE);
    public static bool IsReferrerInfoValid => Bridge.CallStatic<bool>(METHOD_GET_IS_REFERRER_INFO_VALID);
    public static string ReferrerScheme => Bridge.CallStatic<string>(METHOD_GET_REFERRER_SCHEME);
    public static string ReferrerInfo => Bridge.CallStatic<string>(METHOD_GET_REFERRER_INFO);
    public static string ReferrerString => Bridge.CallStatic<string>(METHOD_GET_REFERRER_STRING);

    public static void SetDebugEnable(bool value) => Bridge.CallStatic(METHOD_SET_DEBUG_ENABLE, value);

    public static void ShowToast(string text) => Bridge.CallStatic(METHOD_SHOW_TOAST, text);

    public static void ProcessReferrer() => Bridge.CallStatic(METHOD_PROCESS_REFERRER);

    /// <summary>Each button takes the slot of its index; of two with the same index, the later one wins.</summary>
    public static void ShowPopup(
        string title,
        string message,
        bool isCancelable,
        VxAndroidButtonOnPopup[]? buttons,
        bool isBoldAcceptButton
    )
    {
        CustomDebug.Log($"ShowPopup {title}: {message}");

        // Slots without a button stay null in both arrays, so the native method gets the same
        // number of arguments for any set of buttons.
        var labels = new string?[ButtonSlots];
        var proxies = new NativeProxy?[ButtonSlots];
        // An undefined index is skipped, as it would fall outside the arrays; null buttons give an
        // empty loop.
        foreach (var button in buttons?.Where(button => Enum.IsDefined(button.index)) ?? [])
        {
            // A single Negative button labelled "No" gives the labels null, "No", null.
            labels[(int)button.index] = button.label;
            proxies[(int)button.index] = VxAndroidJavaCallback.ProxyCallback(
                button.clickCallback,
                VxAndroidCallback.AtOnce
            );
        }

        // The labels go as one array argument but the proxies as three separate ones, which makes
        // eight arguments in all.
        Bridge.CallStatic(METHOD_SHOW_POPUP, [title, message, isCancelable, labels, .. proxies, isBoldAcceptButton]);
    }

    static void InvokeOnChangeVisibleState(bool isVisible)
    {
        if (callbackChangeVisibleState is not { } subscribers)
            return;

        // The delayed lambda reads the field again instead of using subscribers, so a handler
        // removed before the scheduler pass is not called, and a stop in between leaves nothing to
        // invoke.
        if (isVisible)
            Scheduler.Instance.CallMethodWithDelay(
                Scheduler.Instance,
                () => callbackChangeVisibleState?.Invoke(true),
                0,
                false
            );
        else
            subscribers(false);
    }
}
