namespace Ostrevia.Game.Channel;

/// <summary>The games that the channel can make videos about.</summary>
public sealed class GameLibrary(code channel)
{
    /// <summary>The weekly popularity draws in their order, each made once that many weeks have been completed.</summary>
    static readonly (VideoGame Game, int AfterWeeks, int From, int Below)[] WeeklyDraws =
    [
        (VideoGame.Minecraft, 0, 15, 100),
        (VideoGame.Gta, 2, 15, 100),
        (VideoGame.Fifa, 0, 15, 100),
        (VideoGame.Warzone, 3, 15, 100),
        (VideoGame.Among, 4, 15, 90),
        (VideoGame.Cyberpunk, 5, 15, 100),
        (VideoGame.Fortnite, 5, 15, 100),
        (VideoGame.Vlog, 0, 50, 70),
    ];

    /// <summary>The games that a save can hold in the same slot as Cyberpunk.</summary>
    static readonly VideoGame[] SlotRivals = [VideoGame.Gta, VideoGame.Warzone, VideoGame.Among];

    static readonly VideoGame[] GridOrder =
    [
        VideoGame.Minecraft, VideoGame.Gta, VideoGame.Warzone, VideoGame.Cyberpunk,
        VideoGame.Among, VideoGame.Fortnite, VideoGame.Fifa, VideoGame.Vlog,
    ];

    /// <summary>In the order of <see cref="VideoGame"/>.</summary>
    public readonly GameEntry[] entries = [.. GameInfo.All.Select(info => new GameEntry(info.Game))];

    /// <summary>Grid slots in use: the games obtained, Minecraft and the vlog included.</summary>
    public int games;

    public GameEntry this[VideoGame game] => entries[(int)game - 1];

    /// <summary>The game that holds a slot of the grid, counted from 1.</summary>
    public GameEntry? InSlot(int slot) => InSlot(slot, GridOrder);

    /// <summary>Where a save has two games in the slot, the one that comes later in the order holds it.</summary>
    public GameEntry? InSlot(int slot, VideoGame[] order)
    {
        for (var i = order.Length - 1; i >= 0 && slot > 0; i--)
        {
            if (this[order[i]].number == slot)
                return this[order[i]];
        }
        return null;
    }

    /// <summary>Gives a game the next slot and its first popularity, unless the channel has it already.</summary>
    public void Add(VideoGame game)
    {
        var entry = this[game];
        if (entry.InLibrary)
            return;

        games++;
        if (game == VideoGame.Minecraft)
        {
            // Slot 1 is Minecraft's: a reward that came before it moves to the new slot.
            InSlot(1)!.number = games;
            entry.number = 1;
        }
        else
        {
            entry.number = games;
            RollFirstPopularity(game);
        }
        entry.owned = game is not (VideoGame.Vlog or VideoGame.Fifa);
    }

    /// <summary>A game from the shop starts out as a hit; the two rewards start lower.</summary>
    public void RollFirstPopularity(VideoGame game)
    {
        var (from, below) = game switch
        {
            VideoGame.Vlog => (50, 70),
            VideoGame.Fifa => (30, 70),
            _ => (79, 100),
        };
        this[game].popularity = channel.Host.Random.Range(from, below);
    }

    /// <summary>Draws the new week's popularity and brings the premieres a week closer.</summary>
    public void EndWeek(int weeksBefore)
    {
        foreach (var (game, afterWeeks, from, below) in WeeklyDraws)
        {
            var entry = this[game];
            entry.popularity2 = entry.popularity;
            if (weeksBefore >= afterWeeks)
                entry.popularity = channel.Host.Random.Range(from, below);
        }

        foreach (var game in Week.Premieres)
            this[game].positionPremiere--;
    }

    /// <summary>Moves Cyberpunk down from a slot between 4 and 6 that it shares with another game.</summary>
    public void RepairSlotClash()
    {
        var cyberpunk = this[VideoGame.Cyberpunk];
        foreach (var rival in SlotRivals)
        {
            if (cyberpunk.number is >= 4 and <= 6 && this[rival].number == cyberpunk.number)
                cyberpunk.number--;
        }
    }
}
