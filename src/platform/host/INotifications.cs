namespace Ostrevia.Platform;

/// <summary>Local notifications that appear while the game is closed.</summary>
public interface INotifications
{
    void Schedule(NotificationChannel channel, Notification notification);
}

public sealed record NotificationChannel(string Id, string Name, string Description, bool IsImportant);

public sealed record Notification(string Title, string Text, DateTime FireTime, string LargeIcon);
