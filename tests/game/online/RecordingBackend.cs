using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ostrevia.Game.Tests;

/// <summary>A backend that notes each call as its operation and values, and lists the entries it is given.</summary>
sealed class RecordingBackend : HttpMessageHandler
{
    public const string OwnId = "OWN";

    /// <summary>Saved keys that keep the milestone pop-ups from covering a big channel's screens.</summary>
    public static readonly object AwardsSeen =
        new { check100k = 1, check1mln = 1, check10mln = 1, check100mln = 1, check1mld = 1 };

    readonly ConcurrentQueue<string> calls = [];

    /// <summary>The reply to any read of a board; null to fail.</summary>
    public BoardEntry[]? Entries { get; set; } = [];

    /// <summary>A logged-in game on the ranking menu.</summary>
    public TestGame Start(object? keys = null)
    {
        var game = TestGame.FromFile(ScratchSave.Json(Language.English, AwardsSeen, keys), options =>
            options with { Customize = host => options.Customize(host) with { Web = new WebClient(() => this) } });
        game.Press("rankingMenuClicked");
        CallsOf(game);
        return game;
    }

    /// <summary>The calls that these presses make.</summary>
    public string CallsOf(TestGame game, params string[] presses)
    {
        game.Wait(0);
        calls.Clear();
        game.Press(presses);
        game.Wait(0.01);
        return string.Join(", ", calls.Where(call => !call.StartsWith("pipe", StringComparison.Ordinal)));
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // api/OPERATION with a JSON body, or lb/CODE/OPERATION/NAME.
        var path = request.RequestUri!.AbsolutePath.Split('/')[1..];
        if (request.Content is null)
        {
            calls.Enqueue($"{path[2]} {path[1]} {path[3]}");
            return new();
        }

        var body = JsonNode.Parse(await request.Content.ReadAsStringAsync(cancellationToken))!.AsObject();
        calls.Enqueue(string.Join(' ', [path[1], .. body.Select(field => field.Value)]).TrimEnd());
        return Entries is null
            ? new(System.Net.HttpStatusCode.InternalServerError)
            : new() { Content = new StringContent(JsonSerializer.Serialize(new { PlayerId = OwnId, Token = "token", Entries })) };
    }
}
