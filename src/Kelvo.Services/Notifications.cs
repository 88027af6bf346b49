/*
 * Holds reminders in memory until a call to DeliverDue finds them due and raises Received; there
 * is no timer, so nothing arrives between calls. A channel has to be registered before Schedule
 * names it.
 */
namespace Kelvo.Services;

public sealed record NotificationChannel(string Id, string Name, string Description, bool HighImportance);

public sealed record Notification(
    string Title,
    string Text,
    DateTime FireTimeUtc,
    string Channel,
    string SmallIcon,
    string LargeIcon
);

/// <summary>Reminders that fall due while the game runs.</summary>
public sealed class Notifications(TimeProvider clock)
{
    readonly HashSet<string> channels = [];
    readonly List<Notification> scheduled = [];

    public event Action<Notification>? Received;

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void Register(NotificationChannel channel) => channels.Add(channel.Id);

    /// <summary>One on a channel that is not registered is dropped.</summary>
    public void Schedule(Notification notification)
    {
        if (channels.Contains(notification.Channel))
            scheduled.Add(notification);
    }

    public void CancelAll() => scheduled.Clear();

    public void DeliverDue()
    {
        for (int i = 0; i < scheduled.Count; i++)
        {
            var notification = scheduled[i];
            if (notification.FireTimeUtc > clock.GetUtcNow().UtcDateTime)
                continue;
            // Removed before the handlers run, so one that throws or calls DeliverDue again can't
            // get this reminder twice. Stepping i back visits the element that slid into its
            // place: after index 0 is removed, 0 is looked at again.
            scheduled.RemoveAt(i--);
            Received?.Invoke(notification);
        }
    }
}
