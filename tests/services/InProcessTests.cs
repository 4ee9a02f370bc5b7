/*
 * Runs InProcessHandler over a temporary folder and checks when its database appears, how it takes
 * settings.json, and how a damaged database shows itself to the caller.
 */
namespace Ostrevia.Services.Tests;

public sealed class InProcessTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ostrevia-services-");

    HttpClient Client() => new(new InProcessHandler(folder.FullName)) { BaseAddress = new("http://anywhere/") };

    [Fact]
    public async Task TheDatabaseOpensWithTheFirstRequestAndOutlivesAChangeOfCodes()
    {
        using (var first = Client())
        {
            // Must come before the first request, which creates the database.
            Assert.Empty(folder.GetFiles());
            await first.GetStringAsync($"lb/{new ServiceSettings().InviteBoard.PrivateCode}/add/a%2Fb/3");
        }
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), """{"inviteBoard":{"publicCode":"mine"}}""");

        // A new handler picks up the changed settings, and the row written through the old codes
        // is found under the new public one.
        using var second = Client();
        Assert.Equal("a/b|3\n", await second.GetStringAsync("lb/mine/pipe/"));
    }

    [Theory, InlineData("{broken"), InlineData("""{"scoreBoards":[null]}""")]
    public async Task MalformedSettingsGiveTheDefaultCodes(string settings)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), settings);

        using var client = Client();
        Assert.Equal("", await client.GetStringAsync($"lb/{new ServiceSettings().ScoreBoards[0].PublicCode}/pipe/"));
    }

    [Fact]
    public async Task ADamagedDatabaseFailsLikeAServerThatIsDown()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "services.db"), "This is not a database.");

        using var client = Client();
        // The text is no SQLite file, and the failure has to surface as the exception HttpClient
        // throws for an unreachable server.
        await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync("lb/any/pipe/"));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
