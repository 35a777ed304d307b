/*
 * Collects the parts of a notification through chained setters. Each setter changes the one
 * private data object by way of With, which returns the builder for the next call. Build checks
 * the required parts and returns a copy, so the builder can be changed and built again without
 * touching earlier results.
 */
namespace Modules.LocalNotifications;

/// <summary>Builds a notification that repeats daily unless told otherwise. It needs a key, an id and a title.</summary>
public sealed class NotificationDataBuilder
{
    readonly NotificationData data = new() { DaysRepeat = 1 };

    public NotificationDataBuilder SetKey(string? key) => With(() => data.Key = key);

    public NotificationDataBuilder SetId(string? id) => With(() => data.Id = id);

    public NotificationDataBuilder SetTitle(string? title) => With(() => data.Title = title);

    public NotificationDataBuilder SetDescription(string? description) => With(() => data.Description = description);

    public NotificationDataBuilder SetFireDate(DateTime fireDate) => With(() => data.FireDate = fireDate);

    public NotificationDataBuilder SetDaysRepeat(int daysRepeat) => With(() => data.DaysRepeat = daysRepeat);

    public NotificationDataBuilder SetCustomViewFactoryClassName(string? className) =>
        With(() => data.CustomViewFactoryClassName = className);

    public NotificationData Build()
    {
        // Only null is refused, so an empty string passes, and the first missing part is the one
        // named in the exception. The fire date is not checked; unset, it stays DateTime.MinValue.
        ArgumentNullException.ThrowIfNull(data.Key, nameof(data.Key));
        ArgumentNullException.ThrowIfNull(data.Id, nameof(data.Id));
        ArgumentNullException.ThrowIfNull(data.Title, nameof(data.Title));
        return new NotificationData(data);
    }

    NotificationDataBuilder With(Action change)
    {
        change();
        return this;
    }
}
