/*
 * Registers the channel's part of the save with a KeyTable, from totals and language to equipment,
 * stream, partners and profile. Nothing is read or stored here: each call adds a load and a write
 * action, which run in the order of registration when the table's Load or Write is called. The
 * actions reach the fields through refs on the objects passed in, so equipment, stream, partner,
 * deals and profile must stay the same instances after AddTo.
 */
using static Ostrevia.Game.Persistence.KeyTable;

namespace Ostrevia.Game.Persistence;

/// <summary>The channel's keys. Their names are the save format: several mislead, and none may change.</summary>
static class ChannelKeys
{
    /// <summary>No draw exceeds 99, but the rules only multiply by it.</summary>
    public static readonly Limits Popularity = new(0, 10_000);

    /// <summary>A slot of the game grid or a game's code; 0 for none.</summary>
    public static readonly Limits OneOfTheGames = new(0, GameInfo.All.Length);

    public static void AddTo(KeyTable keys, code channel)
    {
        AddTotals(keys, channel);
        AddLanguage(keys, channel);
        AddEquipment(keys, channel.equipment);
        AddStream(keys, channel.stream);
        AddPartners(keys, channel.partner, channel.deals);
        AddProfile(keys, channel.profile);
        VideoKeys.AddTo(keys, channel);
    }

    static void AddTotals(KeyTable keys, code channel)
    {
        keys.Double("subs", () => ref channel.subs, Amount);
        // Money may be negative, hence Signed; a save without the key starts at 100.
        keys.Double("money", () => ref channel.money, Signed, fallback: 100);
        // Count ends at 2,000,000,000, about 147 million below the top of an int; a stored value
        // beyond it loads as 0 and is not cut down to the limit.
        keys.Int("videos", () => ref channel.videos, Count);
        keys.Int("ad", () => ref channel.watchedAds, Count);
        keys.Int("ileBonus", () => ref channel.bonusVideo, Count);
        keys.Int("weeks", () => ref channel.week.weeks, Count);
        keys.Float("global", () => ref channel.week.globalTimer, Clock);
        keys.Double("timeGlobal", () => ref channel.playedTime.timeGlobal, Clock);
        keys.Int("minutes", () => ref channel.playedTime.timeGlobalMinutes, Count);
        keys.Double("najwiecejViews", () => ref channel.best.najwiecejViews, Amount);
        keys.Double("najwiecejLikeUp", () => ref channel.best.najwiecejLikeUp, Amount);
        keys.Double("najwiecejLikeDown", () => ref channel.best.najwiecejLikeDown, Amount);
        keys.Double("subBefore", () => ref channel.chart.subsStatsBefore, Amount);
        // Keys count from 1, so bar 0 is subStats1. Each pass of the loop has its own bar for the
        // lambda to capture; a shared counter would leave every action pointing past the last bar.
        foreach (var bar in Enumerable.Range(0, channel.chart.sliderSubs.Length))
            keys.Float($"subStats{bar + 1}", () => ref channel.chart.sliderSubs[bar], Signed);
    }

    /// <summary>A flag for each language. Of several flags set, the last in this order wins.</summary>
    public static readonly (string Key, Language Language)[] Languages =
    [
        ("polish", Language.Polish),
        ("japanese", Language.Japanese),
        ("english", Language.English),
        ("russia", Language.Russian),
        ("german", Language.German),
        ("portuguese", Language.Portuguese),
    ];

    static void AddLanguage(KeyTable keys, code channel)
    {
        // Writing sets at most one flag, that of chosenLanguage. Loading a save with none set
        // leaves the language as it was.
        foreach (var (key, language) in Languages)
            keys.Option(key, () => channel.chosenLanguage == language, () => channel.chosenLanguage = language);
        keys.Flag("checkLanguage", () => ref channel.checkLanguage);
    }

    static void AddEquipment(KeyTable keys, Equipment equipment)
    {
        // The arrays themselves are captured, so flags must be changed in place; replacing PC or
        // Wifi after this would cut the save off from the new array.
        keys.Flags(equipment.PC, "pcone", "pctwo", "pcthree");
        keys.Flags(equipment.Wifi, "wifione", "wifitwo", "wifithree");
        keys.Int("checkpc", () => ref equipment.checkPC, new(0, 3));
        keys.Int("checkwifi", () => ref equipment.checkWifi, new(0, 3));
        // These levels start at 1, so the fallback is given: the default of 0 would lie outside
        // the limits.
        keys.Int("nagrywanie", () => ref equipment.yourNagrywanie, new(1, 3), fallback: 1);
        keys.Int("montowanie", () => ref equipment.yourMontowanie, new(1, 3), fallback: 1);
        keys.Int("przesylanie", () => ref equipment.yourPrzesylanie, new(1, 4), fallback: 1);
    }

    static void AddStream(KeyTable keys, LiveStream stream)
    {
        keys.Flag("checkLive", () => ref stream.livecheck);
        keys.Flag("streamBool", () => ref stream.streamBool);
        // Countdown admits values down to -1, so a timer stored as -0.01 loads unchanged, while -3
        // falls back to 30.
        keys.Float("timerLive", () => ref stream.timerStream, Countdown, fallback: 30);
        keys.Float("waitTimer", () => ref stream.viewersTimer, Clock);
        keys.Float("viewersStreamInt", () => ref stream.viewersStreamInt, Amount);
        // The names cross here: the key viewersTimer holds the stream's money, and the field
        // viewersTimer is under waitTimer above.
        keys.Float("viewersTimer", () => ref stream.moneyStreamInt, Amount);
        keys.Float("popularityStream", () => ref stream.popularityStreamInt, Popularity);
        keys.Int("streamGame", () => ref stream.streamGame, OneOfTheGames);
        keys.Int("whatCanvas", () => ref stream.picker.whatStream, OneOfTheGames, fallback: 1);
        keys.Int("streams", () => ref stream.streams, Count);
        keys.Flag("checkBlock", () => ref stream.checkBlock);
        keys.Float("timerBlock", () => ref stream.watiStreamTimer, Countdown, fallback: 60);
        keys.Flag("checkCanvas", () => ref stream.checkCanvas);
        foreach (var i in Enumerable.Range(0, stream.history.Length))
        {
            var n = i + 1;
            keys.Int($"liveGame{n}", () => ref stream.history[i].liveGame, OneOfTheGames);
            keys.String($"livePrice{n}", () => ref stream.history[i].viewersText);
            // The number is doubled for the money: entry 1 uses livePrice1 for viewers and
            // livePrice11 for money. An eleventh entry would claim livePrice11 for its viewers, so
            // the history has to stay shorter than that.
            keys.String($"livePrice{n}{n}", () => ref stream.history[i].moneyText);
        }
    }

    static void AddPartners(KeyTable keys, PartnerProgramme partner, Sponsorships deals)
    {
        keys.Flag("dolacz", () => ref partner.dolaczPartnership);
        keys.Flag("monetization", () => ref partner.monetizationCheck);
        keys.Double("partnershipMoney", () => ref partner.partnershipMoney, Amount);
        keys.Flag("wspolprace", () => ref deals.wspolprace);
        keys.Flag("howmanypartnerships", () => ref deals.howManyPartnerships);
        keys.Flag("partnershipInProgress", () => ref deals.partnershipInProgress);
        keys.Flag("checkPartner", () => ref deals.checkPartnerCzyWbil);
        keys.Double("avarageMonetization2", () => ref deals.avaragMonetization2, Amount);
    }

    static void AddProfile(KeyTable keys, ProfileLook profile)
    {
        keys.Flag("on", () => ref profile.on);
        keys.Flag("on2", () => ref profile.onColorfull);
        keys.Flag("czyKolorowy", () => ref profile.kolorCzyWlaczony);
        keys.Flag("animatedCheck", () => ref profile.animatedCheck);
        keys.Float("interval", () => ref profile.intervalColors, Clock, fallback: 1);
        keys.Choice(() => ref profile.colorInt, "colorInt1", "colorInt2", "colorInt3", "colorInt4");
        // The keys append 2 to the option's number: a colorInt2 of 3 writes 1 to colorInt32 and 0
        // to the other three.
        keys.Choice(() => ref profile.colorInt2, "colorInt12", "colorInt22", "colorInt32", "colorInt42");
        keys.Choice(() => ref profile.backInt, "backInt1", "backInt2", "backInt3", "backInt4");
        keys.Choice(() => ref profile.textType, "textType1", "textType2", "textType3", "textType4");
        keys.Choice(() => ref profile.nakladka, "nakladka1", "nakladka2", "nakladka3");
        keys.Flag("nakladkaCheck", () => ref profile.nakladkaCheck);
    }
}
