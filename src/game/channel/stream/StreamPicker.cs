namespace Ostrevia.Game.Channel;

/// <summary>Opens the live panel and steps through the channel's games in it.</summary>
public sealed class StreamPicker(code channel)
{
    static readonly VideoGame[] ByStreamCode = [.. GameInfo.All.OrderBy(game => game.StreamCode).Select(game => game.Game)];

    /// <summary>The grid slot on show; 0 while the panel is closed.</summary>
    public int whatStream;

    /// <summary>The game on show. The first slot is always Minecraft's.</summary>
    public GameEntry Entry =>
        (whatStream > 1 ? channel.library.InSlot(whatStream, ByStreamCode) : null) ?? channel.library[VideoGame.Minecraft];

    public GameInfo Game => GameInfo.Of(Entry.Game);

    public bool HasPrevious => !channel.stream.livecheck && whatStream > 1;

    public bool HasNext => !channel.stream.livecheck && Math.Max(whatStream, 1) < channel.library.games;

    /// <summary>The live button. Until streaming is unlocked it shows the way to the skill.</summary>
    public void recordVideo3()
    {
        var screens = channel.screens;
        if (!channel.tree.live)
        {
            (screens.CanvasVideo.Visible, screens.CanvasTechnology.Visible) = (false, true);
            screens.treeClicked();
        }
        else if (!channel.stream.livecheck)
        {
            screens.sounds.click.Play();
            (screens.buttonLive, channel.stream.checkCanvas, whatStream) = (true, true, 1);
        }
    }

    /// <summary>Closes the panel, unless a stream holds it open.</summary>
    public void Close()
    {
        if (!channel.stream.livecheck)
            (channel.screens.buttonLive, whatStream) = (false, 0);
    }

    public void leftClickedStream()
    {
        if (HasPrevious)
            whatStream--;
    }

    public void rightClickedStream()
    {
        if (HasNext)
            whatStream++;
    }
}
