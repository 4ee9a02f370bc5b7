/*
 * Registers the saved fields of the channel's videos, lanes, history and games in a KeyTable.
 * AddTo walks the channel and hands each part to a helper, which pairs key names with lambdas that
 * return a reference to the live field, so one lambda serves for both reading and writing. The
 * lambdas hold on to the objects found at registration, so those must not be replaced afterwards.
 * Key names are what a save is looked up by: a renamed key no longer finds its old value.
 */
using static Ostrevia.Game.Persistence.ChannelKeys;
using static Ostrevia.Game.Persistence.KeyTable;

namespace Ostrevia.Game.Persistence;

/// <summary>The keys of the channel's videos, production lanes and games.</summary>
static class VideoKeys
{
    public static void AddTo(KeyTable keys, code channel)
    {
        // Array positions start at 0 but keys at 1, so records[0] is stored as views1, likeup1 and
        // so on. Reordering the records would attach saved values to other videos.
        foreach (var (i, record) in channel.records.Index())
            AddRecord(keys, record, i + 1);
        foreach (var (i, lane) in channel.lanes.Index())
            AddLane(keys, lane, i + 1);
        AddHistory(keys, channel.history);
        AddGames(keys, channel.library);
    }

    static void AddRecord(KeyTable keys, VideoRecord record, int n)
    {
        keys.Double($"views{n}", () => ref record.views, Amount);
        keys.Double($"likeup{n}", () => ref record.likeup, Amount);
        keys.Double($"likedown{n}", () => ref record.likedown, Amount);
        // The first record's key has no number: comments, then comments2, comments3.
        keys.Double(n == 1 ? "comments" : $"comments{n}", () => ref record.commentsInt, Amount);
        keys.Double($"money{n}", () => ref record.monetizationInt, Amount);
        keys.Float($"videoTimer{n}", () => ref record.videoTimer, Clock);
        keys.Flag($"checkVideo{n}", () => ref record.videoStart);
        keys.Int($"statsInt{n}", () => ref record.statsInt, new(0, 5));
    }

    static void AddLane(KeyTable keys, ProductionLane lane, int n)
    {
        keys.Float($"timer{n}", () => ref lane.sliderProgressTimer, Clock);
        keys.Float($"sliderProgress{n}", () => ref lane.sliderProgress, Clock);
        keys.String($"titleText{n}", () => ref lane.titleUpload);
        keys.String($"popularityText{n}", () => ref lane.popularityTextInfo);
        keys.Flag($"fastInfoInt{n}", () => ref lane.fastInfoInt);
    }

    static void AddHistory(KeyTable keys, VideoHistory history)
    {
        keys.Int("inARow", () => ref history.thisSameGameInARow, Count);
        keys.String("previousGame", () => ref history.previousGame);
        var rows = history.rows;
        // Each pass of foreach has its own i, which the lambdas below capture. The variable of a
        // for loop would be shared, and every lambda would then use its final value, past the end
        // of rows.
        foreach (var i in Enumerable.Range(0, rows.Length))
        {
            var n = i + 1;
            // An enum field cannot be returned as a reference to an int, hence the separate getter
            // and setter with casts. The range is narrowed to start at 1, and the fallback of 1
            // lies within it.
            keys.Int(
                $"what{n}", () => (int)rows[i].whatGame, game => rows[i].whatGame = (VideoGame)game,
                OneOfTheGames with { Min = 1 }, fallback: 1);
            keys.Float($"place{n}", () => ref rows[i].place, Popularity);
            keys.String($"title{n}", () => ref rows[i].title);
            keys.Flag($"checkPartnership{n}", () => ref rows[i].checkPartnership);
            // Row 1 gives commentsName1, commentsName12 and commentsName13, while row 2 gives
            // commentsName21, commentsName22 and commentsName23. Only the very first key drops the
            // row number. Each row needs at least three entries in komentarze.
            keys.String(n == 1 ? "commentsName1" : $"commentsName{n}1", () => ref rows[i].komentarze[0]);
            keys.String($"commentsName{n}2", () => ref rows[i].komentarze[1]);
            keys.String($"commentsName{n}3", () => ref rows[i].komentarze[2]);
        }
    }

    static void AddGames(KeyTable keys, GameLibrary library)
    {
        keys.Int("games", () => ref library.games, OneOfTheGames);

        Add(VideoGame.Minecraft, "minecraft2", slot: null, "popularGame1", "popularGame2");
        Add(VideoGame.Gta, "gta2", "numberGta", "popularityGta1", "popularityGta2");
        Add(VideoGame.Warzone, "warzone2", "numberWarzone", "popularityWarzone1", "popularityWarzone2");
        Add(VideoGame.Among, "amongGame", "numberAmong", "popularityAmong1", "popularityAmong2");
        Add(VideoGame.Cyberpunk, "cyberpunkGame", "numberCyberpunk", "popularityCyberpunk1", "popularityCyberpunk2");
        Add(VideoGame.Vlog, owned: null, "numberVlogi", "popularityVlogi", lastWeek: null);
        Add(VideoGame.Fortnite, "Fortnite", "numberFortnite", "popularityFortnite", "popularityFortnite2");
        Add(VideoGame.Fifa, owned: null, "fifaNumber", "popularityFifa", "popularityFifa2");

        // These keys differ from the ownership flags above by very little: gta holds the premiere
        // position, gta2 whether the game is owned.
        AddPremiere(VideoGame.Gta, "gta", week: 1);
        AddPremiere(VideoGame.Warzone, "warzone", week: 2);
        AddPremiere(VideoGame.Among, "among", week: 3);
        AddPremiere(VideoGame.Cyberpunk, "cyberpunk", week: 4);

        // A null name means that the game has no such key, so nothing is registered for that
        // field: Vlog, for one, has neither an ownership flag nor a figure for last week.
        void Add(VideoGame game, string? owned, string? slot, string popularity, string? lastWeek)
        {
            var entry = library[game];
            keys.Int(popularity, () => ref entry.popularity, Popularity);
            if (lastWeek is not null)
                keys.Int(lastWeek, () => ref entry.popularity2, Popularity);
            if (owned is not null)
                keys.Flag(owned, () => ref entry.owned);
            if (slot is not null)
                keys.Int(slot, () => ref entry.number, OneOfTheGames);
        }

        // The range is mirrored below zero because the position may be negative. The fallback
        // differs for each game, from 1 to 4.
        void AddPremiere(VideoGame game, string key, int week) =>
            keys.Int(key, () => ref library[game].positionPremiere, Count with { Min = -Count.Max }, fallback: week);
    }
}
