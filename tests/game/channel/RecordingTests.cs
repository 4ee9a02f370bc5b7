/*
 * Plays the video screen and checks what recording a video changes in the save and on the labels:
 * the title and game it needs, the history of three videos, the viewers' comments and the news of
 * a premiere. Each test opens a game with VideoPlay.Open, which lays the test's own keys over a
 * shared save, then acts through the screen's controls and reads numbers and labels back. The test
 * of the comments also pins the random rolls, since its texts depend on them.
 */
namespace Ostrevia.Game.Tests;

public class RecordingTests
{
    [Fact]
    public void StartNeedsAGameAndThreeLettersAndReopeningForgetsBoth()
    {
        using var game = VideoPlay.Open();
        game.Press("recordVideo");
        game.Type("titleInput", "abc");
        game.Press("startRecord");
        Assert.Equal("-", game.Show("popularityText"));
        Assert.False(game.CanPress("game3Selected"));

        // A game is chosen now, so its popularity shows, but a title of two letters is one short
        // and no video is counted.
        game.Type("titleInput", "ab");
        game.Press("game2Selected", "startRecord");
        Assert.Equal(("40", 0), (game.Show("popularityText"), game.Number("videos")));

        game.Press("backVideo");
        Assert.Null(game.Show("popularityText"));
        game.Press("recordVideo");
        Assert.Equal(" | -", game.Shown("titleInput popularityText"));

        game.Press("plusClicked");
        Assert.False(game.CanPress("startRecord"));
        game.Record("abc", slot: 2);
        Assert.Equal([1, 2, 40], game.Numbers("videos what1 place1"));
    }

    [Fact]
    public void SlotThatNoGameHoldsRecordsThePreviousSubjectAgain()
    {
        using var game = VideoPlay.Open(new { games = 3, what1 = 2, place1 = 55, inARow = 2, previousGame = "GTA" });

        // The save counts three games, so slot 3 can be pressed, but no game holds it: subject 2,
        // its popularity of 55 and the streak of 2 stay as they were.
        game.Record("Mystery", slot: 3);

        Assert.Equal([1, 2, 55, 2], game.Numbers("videos what1 place1 inARow"));
    }

    [Fact]
    public void HistoryRanksAndSponsoredMarksMoveDownWithEachVideo()
    {
        using var game = VideoPlay.Open();
        // Each row runs from the newest video to the oldest. A new video takes the number after
        // its predecessor's, with 1 following 3, and keeps it while it moves down: video 4 takes
        // 2, pushes 1 and 3 down, and the old 2 drops out. A 0 marks a place not yet filled.
        double[][] ranks = [[1, 0, 0], [2, 1, 0], [3, 2, 1], [1, 3, 2], [2, 1, 3], [3, 2, 1], [1, 3, 2]];
        for (var video = 0; video < ranks.Length; video++)
        {
            var comment = game.String("commentsName13");
            game.Channel.deals.partnershipInProgress = video == 3;
            game.Record($"Video {video}", slot: video == 4 ? 2 : 1);
            game.Finish();

            Assert.Equal(ranks[video], game.Numbers("statsInt1 statsInt2 statsInt3"));
            Assert.Equal(comment, game.String("commentsName23"));
            Assert.Equal(
                [video == 3, video == 4, video == 5],
                game.Numbers("checkPartnership1 checkPartnership2 checkPartnership3").Select(mark => mark == 1));
        }

        Assert.Equal("Video 6 | Video 5 | Video 4", game.Shown("place1txt place2txt place3txt"));
        // Video 4 was the one from slot 2, so third place holds popularity 40. It also broke the
        // streak, which videos 5 and 6 bring back to 2.
        Assert.Equal([2, 40, 2], game.Numbers("what3 place3 inARow"));
    }

    [Theory]
    [InlineData(21, 0, 1, "very nice", "very nice")]
    [InlineData(20, 0, 1, "very nice", "I saw similar...!")]
    [InlineData(21, 1, 1, "very nice", "all for money")]
    [InlineData(20, 1, 1, "all for money", "I saw similar...!")]
    [InlineData(20, 1, 2, "boring", "boring")]
    public void CommentsAnswerTheRollTheDealAndTheStreak(int roll, int deal, int streakBefore, string second, string third)
    {
        // PercentRoll gives the roll only to draws out of a hundred and the lowest value to the
        // rest, which makes the author the first of myList. Another Minecraft video turns a streak
        // of 1 into 2 and of 2 into 3, and at 3 "boring" takes both places despite the deal and
        // the roll of 20.
        using var game = VideoPlay.Open(
            new { partnershipInProgress = deal, inARow = streakBefore, previousGame = "Minecraft" },
            random: new VideoPlay.PercentRoll(roll));

        game.Record("Again");

        var author = Supporters.myList[0];
        Assert.Equal(
            [$"{author}: very nice", $"{author}: {second}", $"{author}: {third}"],
            [game.String("commentsName1"), game.String("commentsName12"), game.String("commentsName13")]);
    }

    [Fact]
    public void PremiereIsAnnouncedForTheFirstSecondsOfItsWeek()
    {
        // The week ends after one second and lowers both counters; the one that arrives at 0 is
        // announced. The first wait ends 2 seconds into the new week, the second 26 seconds into
        // it, when the notice is gone.
        using var game = VideoPlay.Open(new { global = 299, gta = 0, warzone = 1 });

        game.Wait(3);
        Assert.Equal("NEWS! Now you can buy game: COD: Warzone in the shop", game.Show("newsText"));
        game.Wait(24);
        Assert.Null(game.Show("newsText"));
    }
}
