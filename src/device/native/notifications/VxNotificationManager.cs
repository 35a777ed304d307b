/*
 * Sends reminders to the native side through VxAndroidJavaSingletone, which attaches the calling
 * thread where needed. Init reads the picture names and colours into the static look, and
 * scheduling combines that look with the caller's data, so Init belongs before the first reminder.
 * Both ScheduleLocalNotification overloads end in the same native call. A runtime stop resets
 * look, after which Init is needed again.
 */
using System.Globalization;
using Modules.LocalNotifications;
using Bridge = VxAndroidJavaSingletone<VxNotificationManager>;

/// <summary>Schedules reminders with the native side, from any thread.</summary>
public abstract class VxNotificationManager
{
    const string MethodInit = "VxNotificationInit";
    const string MethodScheduleLocalNotification = "VxNotificationScheduleLocalNotification";
    const string MethodCancelAllLocalNotificationWithKey = "VxNotificationCancelAllLocalNotificationWithKey";

    static Look look;

    static VxNotificationManager() => Runtime.Stopped += () => look = default;

    // Not a static class, because that could not be the bridge's type argument.
    VxNotificationManager() { }

    /// <summary>Reads the settings. What is scheduled before this has no pictures and transparent text.</summary>
    public static void Init()
    {
        var settings = VxNotificationSettings.Instance;
        // A snapshot: later changes to the settings show only after another Init. A texture that
        // is not set gives a null name.
        look = new Look(
            settings.NotificationIconTexture?.Name,
            settings.ViewIconTexture?.Name,
            settings.ViewBackgroundTexture?.Name,
            settings.TitleColor.ToInt(),
            settings.DescriptionColor.ToInt()
        );
        Bridge.CallStatic(MethodInit);
    }

    /// <summary>
    /// Leaves CustomViewFactoryClassName null, so the usual view is used. Nothing is checked here,
    /// unlike in NotificationDataBuilder.Build.
    /// </summary>
    public static void ScheduleLocalNotification(
        string? notificationKey,
        string? notificationId,
        string? title,
        string? description,
        DateTime fireDate,
        int daysRepeat
    ) =>
        ScheduleLocalNotification(
            new NotificationData
            {
                Key = notificationKey,
                Id = notificationId,
                Title = title,
                Description = description,
                FireDate = fireDate,
                DaysRepeat = daysRepeat,
            }
        );

    /// <summary>
    /// The native method takes these by position, so their order must not change. The fire date
    /// travels as text in the current culture's general format, which goes down to whole seconds
    /// and carries no time zone.
    /// </summary>
    public static void ScheduleLocalNotification(NotificationData data) =>
        Bridge.CallStatic(
            MethodScheduleLocalNotification,
            data.Key,
            data.Id,
            look.Icon,
            look.ViewIcon,
            look.ViewBackground,
            data.Title,
            look.TitleColor,
            data.Description,
            look.DescriptionColor,
            data.FireDate.ToString("G", CultureInfo.CurrentCulture),
            data.DaysRepeat,
            data.CustomViewFactoryClassName
        );

    /// <summary>
    /// The brackets make a list of exactly one argument, even when the key is null.
    /// </summary>
    public static void CancelAllLocalNotification(string? notificationKey) =>
        Bridge.CallStatic(MethodCancelAllLocalNotificationWithKey, [notificationKey]);

    /// <summary>Texture names, and colours as ARGB.</summary>
    readonly record struct Look(
        string? Icon,
        string? ViewIcon,
        string? ViewBackground,
        int TitleColor,
        int DescriptionColor
    );
}
