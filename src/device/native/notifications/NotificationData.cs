namespace Modules.LocalNotifications;

public sealed class NotificationData
{
    public NotificationData() { }

    public NotificationData(NotificationData other)
    {
        (Key, Id, Title, Description) = (other.Key, other.Id, other.Title, other.Description);
        (FireDate, DaysRepeat, CustomViewFactoryClassName) = (
            other.FireDate,
            other.DaysRepeat,
            other.CustomViewFactoryClassName
        );
    }

    /// <summary>Notifications with the same key are cancelled together.</summary>
    public string? Key { get; set; }

    public string? Id { get; set; }
    public string? Title { get; set; }
    public string? Description { get; set; }
    public DateTime FireDate { get; set; }
    public int DaysRepeat { get; set; }

    /// <summary>The native class that builds the view; null for the usual one.</summary>
    public string? CustomViewFactoryClassName { get; set; }
}
