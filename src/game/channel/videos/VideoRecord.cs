namespace Ostrevia.Game.Channel;

/// <summary>The numbers of one of the last three videos. The oldest record is recycled for each new video.</summary>
public sealed class VideoRecord
{
    public double views;

    /// <summary>Likes.</summary>
    public double likeup;

    /// <summary>Dislikes.</summary>
    public double likedown;

    /// <summary>How many comments the video has.</summary>
    public double commentsInt;

    /// <summary>Advertising earnings in $.</summary>
    public double monetizationInt;

    /// <summary>Seconds into the live phase; 0 outside it.</summary>
    public float videoTimer;

    /// <summary>The video is in its live phase, in which its numbers grow.</summary>
    public bool videoStart;

    /// <summary>Recency rank: 1 newest to 3 oldest, 0 empty, above 3 about to be recycled.</summary>
    public int statsInt;

    /// <summary>Wipes the numbers and the live phase; the rank stays.</summary>
    public void Clear()
    {
        views = likeup = likedown = commentsInt = monetizationInt = 0;
        videoTimer = 0;
        videoStart = false;
    }

    /// <summary>Takes the video off the list; its counts stay until the record is used again.</summary>
    public void StartOver() => (statsInt, monetizationInt, videoTimer, videoStart) = (0, 0, 0, false);
}
