/*
 * Tours the invitation, settings and ranking screens while the server is unusable, then checks
 * that the channel is intact. Both tests go through PlayEveryOnlineScreen, which does the presses
 * and the shared checks and hands back a running game that the caller must dispose. One test uses
 * a real socket, the other canned replies from ScriptedServer.
 */
using System.Net.Sockets;

namespace Ostrevia.Game.Tests;

/// <summary>Whatever the server does, the game plays on. A component that throws fails these tests by itself.</summary>
public class OutageTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void AServerThatIsDownOrNeverAnswersCostsOnlyTheOnlineFeatures(bool acceptsConnections)
    {
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        // The port that the system picks for port 0 can be read only while the listener runs, so
        // this stands between Start and Stop.
        var address = new Uri($"http://{listener.LocalEndpoint}");
        // A stopped listener refuses connections. A running one still completes them in the
        // system's backlog, though nothing here accepts them, so requests hang until the
        // 0.2-second timeout.
        if (!acceptsConnections)
            listener.Stop();

        using var game = PlayEveryOnlineScreen(options => options with
        {
            Server = address,
            Customize = host => host with { Web = new WebClient(() => new SocketsHttpHandler(), timeoutSeconds: 0.2) },
        });

        Assert.Contains("Error backend", game.Log);
        Assert.Contains(game.Log, line => line.StartsWith("Error Downloading: "));
        Assert.Contains(game.Log, line => line.StartsWith("Error uploading: "));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>\0|\n||\n\uFFFD|99999999999</html>")]
    [InlineData("""{"playerId":"1","token":"t","entries":[{"displayName":null}]}""")]
    [InlineData("""{"playerId":"1","token":"line\nbreak","entries":[]}""")]
    [InlineData("""{"playerId":"1","token":"t","entries":[null,{"displayName":"","playerId":"","position":-9,"value":0}]}""")]
    public void GarbageRepliesChangeNothing(string garbage) =>
        PlayEveryOnlineScreen(new ScriptedServer(_ => garbage).Connect).Dispose();

    static TestGame PlayEveryOnlineScreen(Func<PlayOptions, PlayOptions> connect)
    {
        var game = TestGame.With(new { subs = 500, ileInvited = 2 }, configure: connect);
        game.Press("recruterClicked");
        game.Type("wpisanyKod", "c567d");
        game.Press("wykorzystaj", "recruterBack");
        game.Press("settingsClicked", "promoCodeClicked", "RedeemCode", "promoCodeBack", "settingsBack");
        game.Press("rankingMenuClicked", "rankingClicked", "GetLeaderboardAroundPlayer");
        game.Wait(7);

        // A new game has 100 money, so 350 means that the friend's code paid its 250 without a
        // usable reply.
        Assert.Equal((500, 350, 2), (game.Number("subs"), game.Number("money"), game.Number("ileInvited")));
        Assert.False(game.Find<BackendManager>(SceneNames.Backend).IsLoading);
        Assert.True(game.CanPress("mainClicked"));
        return game;
    }
}
