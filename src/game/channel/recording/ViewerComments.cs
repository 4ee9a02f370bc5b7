namespace Ostrevia.Game.Channel;

/// <summary>Writes the three comments that a new video will get, each signed by a supporter.</summary>
public static class ViewerComments
{
    /// <summary>Viewers tire of a game at this many videos in a row.</summary>
    const int BoringStreak = 3;

    /// <summary>Of a hundred videos, this many draw a negative comment.</summary>
    const int NegativeRolls = 21;

    public static void Write(string[] lines, code channel)
    {
        var random = channel.Host.Random;
        string[] authors = [.. lines.Select(_ => Supporters.myList[random.Range(0, Supporters.myList.Count)])];
        var tones = Tones(channel, randomNegative: random.Range(0, 100));
        for (var i = 0; i < lines.Length; i++)
            lines[i] = $"{authors[i]}: {tones[i][random.Range(0, tones[i].Length)]}";
    }

    /// <summary>The pool that each line is drawn from.</summary>
    static string[][] Tones(code channel, int randomNegative)
    {
        var (positive, negative, sponsored, sameGame) = CommentPools.In(channel.Language);
        if (channel.history.thisSameGameInARow >= BoringStreak)
            return [positive, sameGame, sameGame];

        var disliked = randomNegative < NegativeRolls;
        if (channel.deals.partnershipInProgress)
            return disliked ? [positive, sponsored, negative] : [positive, positive, sponsored];
        return [positive, positive, disliked ? negative : positive];
    }
}
