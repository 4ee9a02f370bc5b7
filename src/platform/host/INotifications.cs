namespace Ostrevia.Platform;

/// <summary>Local notifications that appear while the game is closed.</summary>
public interface INotifications
{
    /// <summary>Sets the one notification of the channel, in place of any set before.</summary>
    void Schedule(NotificationChannel channel, Notification notification);

    /// <summary>Takes back what is set on the channel, and returns once it is gone.</summary>
    void Cancel(NotificationChannel channel);
}

public sealed record NotificationChannel(string Id, string Name, string Description, bool IsImportant);

public sealed record Notification(string Title, string Text, DateTime FireTime, string LargeIcon);
