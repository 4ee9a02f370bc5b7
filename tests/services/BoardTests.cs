using Ostrevia.Services.Storage;

namespace Ostrevia.Services.Tests;

public sealed class BoardTests : LocalServices
{
    static readonly BoardCodes Invites = Settings.InviteBoard;

    string Read(BoardCodes board) => Get($"lb/{board.PublicCode}/pipe/").Body;

    HttpStatusCode Write(BoardCodes board, string request) => Get($"lb/{board.PrivateCode}/{request}").Status;

    [Fact]
    public void ABoardKeepsEachNamesHighestScoreAndListsTheBestFirst()
    {
        foreach (var entry in new[] { "low/1", "high/5", "high/0", "High/2", "low/3" })
            Write(Invites, $"add/{entry}");

        Assert.Equal("high|5\nlow|3\nHigh|2\n", Read(Invites));
        Assert.Equal("", Read(Settings.ScoreBoards[0]));
    }

    [Fact]
    public void EntriesAreDeletedByExactNameAndFromScoreBoardsOnly()
    {
        var (first, second) = (Settings.ScoreBoards[0], Settings.ScoreBoards[1]);
        foreach (var board in new[] { first, second, Invites })
            Write(board, "add/My+show%23a1234b/7");
        Write(first, "add/x'+OR+'1'='1/1");

        Write(first, "delete/x'+OR+'1'='1");
        Write(second, "delete/My%20show%23a1234b");

        Assert.Equal(HttpStatusCode.Forbidden, Write(Invites, "delete/My+show%23a1234b"));
        Assert.Equal(["My show#a1234b|7\n", "", "My show#a1234b|7\n"], [Read(first), Read(second), Read(Invites)]);
    }

    [Fact]
    public void ABadAddIsRefusedAndChangesNothing()
    {
        string[] entries =
            ["a%7Cb/1", "a%0Ab/1", "a%0Db/1", "/1", $"{new string('n', 101)}/1", "a/-1", "a/+1", "a/1.5", "a/", "a/2147483648"];

        Assert.All(entries, entry => Assert.Equal(HttpStatusCode.BadRequest, Write(Invites, $"add/{entry}")));
        Assert.Equal(HttpStatusCode.NotFound, Get($"lb/{Invites.PublicCode}/add/a/1").Status);
        Assert.Equal("", Read(Invites));
    }

    [Fact]
    public void ByDefaultOnlyTheOperatorSetsTheVersionAndCanLowerItAgain()
    {
        new BoardStore(Database).PublishVersion(46);
        new BoardStore(Database).PublishVersion(45);

        Assert.Equal(HttpStatusCode.NotFound, Get("lb//add/version/99").Status);
        Assert.Equal(HttpStatusCode.NotFound, Get($"lb/{Settings.VersionBoard.PublicCode}/add/version/99").Status);
        Assert.Equal("version|45\n", Read(Settings.VersionBoard));
    }

    [Fact]
    public void APromoCodeIsKnownToItsOwnListOnlyAndWithoutALimitNeverRunsOut()
    {
        new PromoStore(Database).Add(2, "GIFT", "bonus");

        Assert.StartsWith("ERROR|", Get("pc/promo-1/redeem/GIFT").Body);
        Assert.StartsWith("ERROR|", Get("pc/promo-2/redeem/gift").Body);
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal("OK|bonus", Get("pc/promo-2/redeem/GIFT").Body));
        Assert.Equal(HttpStatusCode.NotFound, Get("pc/other/redeem/GIFT").Status);
    }
}
