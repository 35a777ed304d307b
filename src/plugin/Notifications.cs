/*
 * Keeps the game's scheduled notifications in a list in memory. Scheduling appends an entry,
 * cancelling removes entries by key, and Scheduled hands out a snapshot. All three lock the list
 * itself, so they may be called from different threads.
 */
namespace Velmara.Plugin;

public sealed record ScheduledNotification(
    string? Key,
    string? Id,
    string?[] Pictures,
    string? Title,
    int TitleColor,
    string? Text,
    int TextColor,
    string? FireDate,
    int DaysRepeat,
    string? ViewFactory
);

/// <summary>Records what is scheduled. Nothing is shown: a desktop game does not speak up after it was closed.</summary>
sealed class Notifications
{
    readonly List<ScheduledNotification> scheduled = [];

    public ScheduledNotification[] Scheduled
    {
        get
        {
            // Copied under the lock, so the caller can walk the array while others schedule or
            // cancel.
            lock (scheduled)
                return [.. scheduled];
        }
    }

    public void VxNotificationInit() { }

    public void VxNotificationScheduleLocalNotification(
        string? key,
        string? id,
        string? icon,
        string? viewIcon,
        string? viewBackground,
        string? title,
        int titleColor,
        string? text,
        int textColor,
        string? fireDate,
        int daysRepeat,
        string? viewFactory
    )
    {
        // Entries are appended without a look at the key: scheduling "a" twice leaves two records,
        // and one cancel of "a" removes both.
        lock (scheduled)
            scheduled.Add(
                new(
                    key,
                    id,
                    [icon, viewIcon, viewBackground],
                    title,
                    titleColor,
                    text,
                    textColor,
                    fireDate,
                    daysRepeat,
                    viewFactory
                )
            );
    }

    public void VxNotificationCancelAllLocalNotificationWithKey(string? key)
    {
        lock (scheduled)
            scheduled.RemoveAll(notification => notification.Key == key);
    }
}
