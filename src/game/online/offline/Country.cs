/*
 * Holds the rival channels of four countries and works out where the player stands among them.
 * PlaceOf counts the rivals ahead; RivalAt builds on it to read the table as if the player had
 * been inserted, with those below moved down one place. The tables themselves never change, as the
 * subscribers are passed in with each call.
 */
namespace Ostrevia.Game.Online;

/// <summary>A country of the offline ranking, with its ten biggest channels from the top down.</summary>
public sealed record Country(Text Name, Sprite Flag, RivalChannel[] Channels)
{
    /// <summary>
    /// PlaceOf may read this many entries, so a country with fewer channels could send it past the
    /// end of its table.
    /// </summary>
    public const int Places = 10;

    /// <summary>
    /// Each table has to run from most subscribers to fewest, since PlaceOf stops at the first
    /// rival who is not ahead.
    /// </summary>
    public static readonly Country Poland = new(CountryTexts.Poland, new("flags/poland"),
    [
        new("Pierogi Patrol", 5_190_000),
        new("Żubr na Żywo", 4_720_000),
        new("Kanapowy Rycerz", 4_390_000),
        new("Babcia Klika", 4_300_000),
        new("Smok z Piwnicy", 4_170_000),
        new("Ogórkowa Ekspedycja", 3_650_000),
        new("Pikselowy Bocian", 3_510_000),
        new("Zosia Lutuje", 3_400_000),
        new("Nocny Bigos", 3_180_000),
        new("Trzepak Studio", 2_940_000),
    ]);

    public static readonly Country Usa = new(CountryTexts.Usa, new("flags/usa"),
    [
        new("Captain Waffleiron", 112_000_000),
        new("Backyard Moonshot", 110_000_000),
        new("Tiny Tumbleweeds", 78_900_000),
        new("Glitter Gator", 77_400_000),
        new("Dunk Tank Dynasty", 74_000_000),
        new("Professor Popcorn", 72_400_000),
        new("Route 404", 68_200_000),
        new("Maple & Moose", 62_500_000),
        new("Neon Raccoon Club", 56_100_000),
        new("Grandpa Respawns", 52_700_000),
    ]);

    public static readonly Country Uk = new(CountryTexts.Uk, new("flags/uk"),
    [
        new("Crumpet Crusaders", 47_500_000),
        new("Sir Lagsworth", 35_700_000),
        new("Drizzle Diaries", 30_300_000),
        new("The Polite Pirate", 27_400_000),
        new("Teapot Tactics", 25_200_000),
        new("Badger in Wellies", 23_500_000),
        new("Mind the Map", 22_700_000),
        new("Haggis Arcade", 22_200_000),
        new("Shed of Wonders", 21_600_000),
        new("Queue Jumper Jo", 21_100_000),
    ]);

    public static readonly Country Germany = new(CountryTexts.Germany, new("flags/germany"),
    [
        new("Brezelbande", 19_700_000),
        new("Doktor Dackel", 15_000_000),
        new("Gartenzwerg Galaxie", 14_300_000),
        new("Käpt'n Knödel", 10_900_000),
        new("Frieda Funkt", 10_400_000),
        new("Pixelkuckuck", 8_610_000),
        new("Feierabendfuchs", 7_310_000),
        new("Schraubenschorsch", 7_130_000),
        new("Wattwurm Werkstatt", 6_950_000),
        new("Oma Überholt", 6_560_000),
    ]);

    /// <summary>The place that so many subscribers earn here, 11 for any below the table. A tie goes to the player.</summary>
    public int PlaceOf(double subs)
    {
        // With 4,300,000 subscribers in Poland three rivals have more and the fourth has just as
        // many, so the count stops at 3 and the place is 4.
        var ahead = 0;
        while (ahead < Places && Channels[ahead].Subs > subs)
            ahead++;
        return ahead + 1;
    }

    /// <summary>Who holds a place once the player has been slotted in; null where it is the player.</summary>
    public RivalChannel? RivalAt(int place, double subs)
    {
        // With the player in place 4, place 3 reads index 2 and place 5 reads index 3, the rival
        // pushed down. Place 10 then reads index 8, so the last channel drops out of the ten. A
        // player in place 11 leaves places 1 to 10 as they are. Places count from 1.
        var own = PlaceOf(subs);
        return place == own ? null : Channels[place < own ? place - 1 : place - 2];
    }
}
