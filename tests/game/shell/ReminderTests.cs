/*
 * Checks when the game schedules its comeback reminder and when it cancels it. The test class is
 * itself the INotifications handed to the host, and it records each call in its lists. xUnit makes
 * a new instance for each case, so the lists start empty.
 */
namespace Ostrevia.Game.Tests;

public sealed class ReminderTests : INotifications
{
    readonly List<(string Channel, string Title, DateTime FireTime)> scheduled = [];
    readonly List<string> cancelled = [];

    void INotifications.Schedule(NotificationChannel channel, Notification notification) =>
        scheduled.Add((channel.Id, notification.Title, notification.FireTime));

    void INotifications.Cancel(NotificationChannel channel) => cancelled.Add(channel.Id);

    /// <summary>
    /// The rows sit on both edges of the window: 8:00 and 21:59 schedule, 7:59 and 22:00 do not.
    /// The title follows the language in the save, and is English for an empty one.
    /// </summary>
    [Theory]
    [InlineData(7, 59, "{}", null)]
    [InlineData(8, 0, "{}", "BACK TO US")]
    [InlineData(21, 59, """{"german": 1}""", "ZURÜCK ZU UNS")]
    [InlineData(22, 0, "{}", null)]
    public void ADaytimeStartSchedulesAReminderFiveDaysAhead(int hour, int minute, string save, string? title)
    {
        var now = new DateTime(2026, 3, 29, hour, minute, 0);

        using var game = TestGame.FromFile(
            save, options => options with { Now = now, Customize = host => host with { Notifications = this } });

        // The reminder keeps the hour and minute of the start, and here its five days cross the
        // end of a month.
        Assert.Equal(title is null ? [] : [("notif1", title, new DateTime(2026, 4, 3, hour, minute, 0))], scheduled);
    }

    [Fact]
    public void OnlyResettingTheGameTakesTheReminderBack()
    {
        using var game = TestGame.With(configure: options => options with
        {
            Now = new DateTime(2026, 3, 29, 12, 0, 0),
            Customize = host => host with { Notifications = this },
        });
        // Opening the reset panel and backing out must leave the reminder alone; only delete
        // cancels it.
        game.Press("settingsClicked", "resetClicked", "resetBack");
        Assert.Empty(cancelled);

        game.Press("resetClicked", "delete");
        Assert.Equal(["notif1"], cancelled);
    }
}
