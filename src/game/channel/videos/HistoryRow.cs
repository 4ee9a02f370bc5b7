namespace Ostrevia.Game.Channel;

/// <summary>What was settled about a video when its recording started.</summary>
public sealed class HistoryRow
{
    public string title = "";

    public VideoGame whatGame = VideoGame.Minecraft;

    /// <summary>The game's popularity at that moment.</summary>
    public float place;

    /// <summary>The three viewer comments.</summary>
    public readonly string[] komentarze = ["", "", ""];

    /// <summary>The video is sponsored.</summary>
    public bool checkPartnership;

    public void CopyFrom(HistoryRow other)
    {
        (title, whatGame, place, checkPartnership) = (other.title, other.whatGame, other.place, other.checkPartnership);
        other.komentarze.CopyTo(komentarze, 0);
    }
}
