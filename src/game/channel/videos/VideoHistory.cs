namespace Ostrevia.Game.Channel;

/// <summary>The three videos started last.</summary>
public sealed class VideoHistory(code channel)
{
    /// <summary>Newest first.</summary>
    public readonly HistoryRow[] rows = [new(), new(), new()];

    /// <summary>The <see cref="GameInfo.Tag"/> of the previous video's game.</summary>
    public string previousGame = "";

    /// <summary>Videos in a row about the same game.</summary>
    public int thisSameGameInARow;

    /// <summary>The row whose detail panel is open, counted from 1; 0 for none.</summary>
    public int detailsFilm { get; private set; }

    /// <summary>How many of the newest rows are still being made.</summary>
    public int RowsInProduction =>
        (channel.lanes[0].sliderProgressBool ? 1 : 0) + (channel.lanes[1].sliderProgressBool ? 1 : 0);

    public void detailsVideo(int number) => detailsFilm = number;

    public void backDetailsVideo1() => detailsFilm = 0;

    /// <summary>The record that holds the numbers of a row's video, if there is one.</summary>
    public VideoRecord? RecordInRow(int row)
    {
        foreach (var record in channel.records)
        {
            if (record.statsInt == row + 1)
                return record;
        }

        return null;
    }

    /// <summary>Puts a new video at the top; the oldest drops out.</summary>
    /// <param name="game">Null for a slot that a save left without a game: the previous video's subject then stays.</param>
    public void Add(string title, GameEntry? game)
    {
        rows[2].CopyFrom(rows[1]);
        rows[1].CopyFrom(rows[0]);
        var newest = rows[0];
        newest.title = title;
        newest.checkPartnership = channel.deals.partnershipInProgress;
        if (game is not null)
        {
            (newest.whatGame, newest.place) = (game.Game, game.popularity);
            CountStreak(GameInfo.Of(game.Game).Tag);
        }

        ViewerComments.Write(newest.komentarze, channel);
        AgeRanks();

        // A record that a rebirth emptied still holds its old video's numbers.
        RecordInRow(0)?.Clear();
    }

    /// <summary>Empties the list and ends every live phase and boost, unpaid.</summary>
    public void StartOver()
    {
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].place = 0;
            channel.records[i].StartOver();
            channel.naCzasie.StopBoost(i);
        }
    }

    /// <summary>Hands the record whose video has dropped out over to the newest video.</summary>
    public void RecycleOldest()
    {
        for (var i = 0; i < channel.records.Length; i++)
        {
            var record = channel.records[i];
            if (record.statsInt <= rows.Length)
                continue;

            if (record.videoStart)
                channel.livePhase.Settle(record);
            channel.naCzasie.StopBoost(i);
            record.Clear();
            record.statsInt = 1;
        }
    }

    void CountStreak(string tag)
    {
        thisSameGameInARow = previousGame == tag ? Math.Max(thisSameGameInARow, 1) + 1 : 1;
        previousGame = tag;
    }

    /// <summary>Moves every record a row down. The new video gets the next empty one, or the one that drops out.</summary>
    void AgeRanks()
    {
        var (first, second, third) = (channel.records[0], channel.records[1], channel.records[2]);
        if (second.statsInt >= 1)
        {
            second.statsInt++;
            third.statsInt++;
        }

        if (first.statsInt == 1)
            second.statsInt++;
        first.statsInt++;
    }
}
