/*
 * Checks the ranking that needs no server: the player's row is merged into each country's fixed
 * list of channels, and the milestone weeks are shown beside it. Open builds a save from the given
 * keys and walks through the ranking menu, so each test starts on the screen itself.
 */
using Ostrevia.Game.Theme;

namespace Ostrevia.Game.Tests;

public sealed class OfflineRankingTests
{
    [Theory]
    [InlineData(2_939_999, ">10 >10 >10 >10")]
    [InlineData(2_940_000, "10 >10 >10 >10")]
    [InlineData(4_720_000, "2 >10 >10 >10")]
    [InlineData(10_400_000, "1 5 >10 >10")]
    [InlineData(23_000_000, "1 1 7 >10")]
    [InlineData(111_000_000, "1 1 1 2")]
    public void ThePlayersRowPushesTheSmallerChannelsDown(double subs, string places)
    {
        using var game = Open(new { subs, user = "<b>Maja" });
        (string Button, string Label, Country Country)[] countries =
        [
            ("polandClicked", "statsPositionPL", Country.Poland),
            ("germanClicked", "statsPositionGER", Country.Germany),
            ("ukClicked", "statsPositionUK", Country.Uk),
            ("usaClicked", "statsPositionUSA", Country.Usa),
        ];
        Assert.Equal(places, string.Join(' ', countries.Select(country => game.Show(country.Label))));

        foreach (var (button, label, country) in countries)
        {
            game.Press("whatCountry", button);
            // The player is put first and OrderByDescending is stable, so on equal counts the
            // player stands above the channel. Take(10) then drops the smallest; a player outside
            // the ten is missing from the rows and reads >10. The tag in the name must appear as
            // typed.
            var expected = country.Channels.Prepend(new("<b>Maja", subs)).OrderByDescending(channel => channel.Subs).Take(10);

            Assert.Equal(game.Show(label), game.Show("yourPositionText"));
            Assert.Equal(
                expected.Select(channel => $"{channel.Name} {NumberBands.Fixed(channel.Subs / 1e6, 2)}MLN"),
                Enumerable.Range(1, 10).Select(row => $"{game.Show($"offlineChannel{row}")} {game.Show($"offlineSubs{row}")}"));
        }
    }

    [Fact]
    public void TheCountryAndItsFlagLastUntilTheMenuIsEnteredAnew()
    {
        // Identifies the country by two independent signs, the top row's figure and the flag's
        // sprite; Single fails unless exactly one picture bears the name.
        using var game = Open();
        (string?, string) Shown() => (
            game.Show("offlineSubs1"),
            game.Game.Stage.Walk().OfType<Picture>().Single(picture => picture.Names.Contains("nowCountry")).Sprite!.Path);

        // Going back one step and in again keeps Poland, whereas the way through the main menu
        // below returns to the USA.
        game.Press("whatCountry", "polandClicked", "backOfflineRanking", "offlineRankingClicked");
        Assert.Equal(("5.19MLN", "flags/poland"), Shown());

        game.Press("backOfflineRanking", "mainClicked", "rankingMenuClicked", "offlineRankingClicked");
        Assert.Equal(("112.00MLN", "flags/usa"), Shown());
    }

    [Fact]
    public void OnlyMilestonesReachedShowTheirWeek()
    {
        // A stored week is not enough: week1mln holds 30, but check1mln is 0, so the third mark
        // stays empty.
        using var game = Open(new { subs = 5000, weeks = 7, week100k = "21", week1mln = "30", check1mln = 0, check10mln = 0 });

        Assert.Equal(["WEEK 7", "WEEK 21", null, null], Enumerable.Range(1, 4).Select(mark => game.Show($"weekText{mark}")));
    }

    static TestGame Open(object? keys = null)
    {
        var game = TestGame.FromFile(ScratchSave.Json(Language.English, RecordingBackend.AwardsSeen, keys));
        game.Press("rankingMenuClicked", "offlineRankingClicked");
        return game;
    }
}
