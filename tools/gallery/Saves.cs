/*
 * Holds the two base saves from which each exhibit starts, one nearly empty and one full of wide
 * values to strain the layout. Exhibit.Visit asks Of for one of them and lays the exhibit's own
 * keys over it.
 */
namespace Ostrevia.Gallery;

/// <summary>
/// The gallery draws each value listed here, and its name becomes part of the screenshot's file
/// name. Of gives the late save for anything but Early, so a new era needs a case there.
/// </summary>
public enum Era { Early, Late }

/// <summary>A channel that has only just begun, and one that has everything, with the widest figures and names.</summary>
public static class Saves
{
    public const string LongestName = "WWMaximilianMegaWorldWWW";
    const string LongestTitle = "WOW! My most amazing world record so far";

    /// <summary>
    /// Both saves are built once and shared by shots that run in parallel, so nothing may change
    /// them.
    /// </summary>
    public static object Of(Era era) => era == Era.Early ? Early : Late;

    /// <summary>
    /// Keys left out here are simply absent from the save.
    /// </summary>
    static readonly object Early = new { user = "PixelMaja", minecraft2 = 1, games = 1 };

    /// <summary>
    /// Each row gives one value to several keys, separated by single spaces. Values keep their own
    /// types: 188 in quotes stays a string, and 1.1 a double.
    /// </summary>
    static readonly Dictionary<string, object> Late = Table(
        ("user", LongestName),
        ("shopName", LongestName),
        ("subs subBefore", 888_888_888),
        ("money partnershipMoney", 88_888_888),
        ("weeks", 888),
        ("minutes videos streams allAd", 4444),
        ("ad", 10),
        ("check1 check100k check1mln check10mln check100mln veryfication on animatedCheck", 1),
        ("week1k week100k week1mln week10mln", "188"),
        ("subStats1 subStats3", 48_888_888),
        ("subStats2 subStats4 subStats5", 88_888_888),
        ("views1 views2 views3 najwiecejViews", 888_888_888),
        ("likeup1 likeup2 likeup3 najwiecejLikeUp comments comments2 comments3", 97_777_777),
        ("likedown1 likedown2 likedown3 najwiecejLikeDown money1 money2 money3 avarageMonetization2", 4_888_888),
        ("title1 title2 title3 titleText1 titleText2", LongestTitle),
        ("place1 place2 place3 popularGame1 popularityGta1 popularityFortnite popularityFifa2", 88),
        ("popularityWarzone1 popularityWarzone2 popularityVlogi popularityCyberpunk1 popularGame2", 62),
        ("popularityAmong1 popularityFifa", 31),
        ("statsInt1 what1 liveGame1 streamGame", 1),
        ("statsInt3 what2 liveGame2 numberGta nagrywanie whatProwizja yourLeague", 2),
        ("statsInt2 numberWarzone montowanie", 3),
        ("numberAmong what3 przesylanie", 4),
        ("numberCyberpunk liveGame3", 5),
        ("numberVlogi", 6),
        ("numberFortnite", 7),
        ("fifaNumber games", 8),
        ("viewersStreamInt viewersTimer", 888_888_888),
        ("livePrice1 livePrice2 livePrice3", "888.8MLN"),
        ("livePrice11 livePrice22 livePrice33", "888.8K"),
        ("gta warzone among cyberpunk", -800),
        ("minecraft2 gta2 warzone2 amongGame cyberpunkGame Fortnite checkFifa checkAnimowana", 1),
        ("pcone pctwo pcthree wifione wifitwo wifithree house2 house3 house4", 1),
        ("whatViews", 1.1),
        ("dolacz monetization wspolprace howmanypartnerships", 1),
        ("vlogi live donate suby1 suby2 suby3 naCzasie1 naCzasie2 naCzasie3 pizza1 pizza2", 1),
        ("tree treePoints ileInvited", 13),
        ("sklepMerch unlockedBluza unlockedPolo checkTouch1 checkTouch2", 1),
        ("weekKoszulka weekBluza weekPolo przepracowaneDni", 88),
        ("sprzedaneKoszulki sprzedaneBluzy sprzedanePolo sprzedanoWSumie sprzedanoWSumieKasa", 88_888_888));

    /// <summary>
    /// Splits each row into one entry per key: "subs subBefore" becomes two entries of 888,888,888.
    /// A key may stand in one row only, as ToDictionary throws on a duplicate, and Saves could then
    /// not be used at all.
    /// </summary>
    static Dictionary<string, object> Table(params (string Keys, object Value)[] rows) =>
        rows.SelectMany(row => row.Keys.Split(' ').Select(key => (key, row.Value))).ToDictionary();
}
