/*
 * On Start, SendNotification checks the hour and hands the host a translated message due five days
 * later. The reminder falls at the same time of day as the start, so checking the present hour
 * keeps it out of the night. Reminders identifies it both when scheduling and when cancelling.
 * Title and message are picked at scheduling, in the language of that moment.
 */
namespace Ostrevia.Game.Shell;

/// <summary>Schedules a reminder to come back, five days after the latest daytime start.</summary>
public sealed class NotificationManager : Component
{
    const int FirstHour = 8;
    /// <summary>
    /// Inclusive by hour: 21:59 still schedules, 22:00 does not, and nor does 7:59.
    /// </summary>
    const int LastHour = 21;
    const int DaysAhead = 5;

    static readonly NotificationChannel Reminders =
        new("notif1", "playreminder", "Reminds the player to play the game", IsImportant: true);

    static readonly Text Title = new(
        "WRÓC DO NAS", "BACK TO US", "ZURÜCK ZU UNS", "DE VOLTA PARA NÓS", "ВОЗВРАЩАЙСЯ К НАМ", "私たちに戻る");

    static readonly Text Message = new(
        "Widzowie się niecierpliwią, dawno nie zajmowałeś się kanałem :(",
        "Viewers get impatient, for a long time you haven't appeared  :(",
        "Die Zuschauer werden ungeduldig, seit langer Zeit sind Sie nicht mehr erschienen :(",
        "Os espectadores ficam impacientes, há muito tempo você não aparecia :(",
        "Зрители заждались, тебя давно не было на канале :(",
        "長い間あなたが現れていないので、視聴者は焦ります :(");

    public override void Start() => SendNotification();

    /// <summary>Takes the reminder back, for a game that is reset.</summary>
    public void CancelNotification() => Host.Notifications?.Cancel(Reminders);

    void SendNotification()
    {
        var now = Host.Clock.Now;
        if (now.Hour is < FirstHour or > LastHour)
            return;

        // A night start has returned by now, without cancelling or changing a reminder scheduled
        // before.
        var language = Find<code>(SceneNames.Channel).Language;
        Host.Notifications?.Schedule(Reminders, new(Title[language], Message[language], now.AddDays(DaysAhead), "icon_1"));
    }
}
