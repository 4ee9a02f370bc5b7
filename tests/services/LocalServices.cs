/*
 * Runs the request handler inside the test's own process, with no network between, on a database
 * in a temporary folder. Get and Post build a request and pass it straight to the handler; Call
 * goes through Post, insists on status OK and parses the body, and NewPlayer logs in through Call.
 * Each instance has its own folder, database and clock, while the settings are shared.
 */
using System.Text;
using System.Text.Json.Nodes;
using Ostrevia.Services.Storage;

namespace Ostrevia.Services.Tests;

/// <summary>The request handler on a fresh database.</summary>
public abstract class LocalServices : IDisposable
{
    protected static readonly ServiceSettings Settings = new();

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ostrevia-services-");
    readonly RequestHandler handler;

    protected LocalServices()
    {
        // Clock and Logged are already set here, since property initializers run before the
        // constructor's body.
        Database = new(folder.FullName, Clock, Logged.Enqueue);
        handler = new(Database, Settings);
    }

    protected Database Database { get; }

    protected TestClock Clock { get; } = new();

    /// <summary>The faults that the services told of and survived.</summary>
    protected System.Collections.Concurrent.ConcurrentQueue<string> Logged { get; } = [];

    protected string DataDir => folder.FullName;

    protected Reply Get(string path, string? token = null) =>
        handler.Handle(new("GET", $"/{path}", token is null ? null : $"Bearer {token}"));

    /// <summary>The session token of a new player.</summary>
    protected string NewPlayer() =>
        (string)Call("login", $$"""{"deviceId":"device-{{Guid.NewGuid()}}"}""")["token"]!;

    protected Reply Post(string operation, string json, string? token = null) =>
        handler.Handle(new("POST", $"/api/{operation}", token is null ? null : $"Bearer {token}", Encoding.UTF8.GetBytes(json)));

    /// <summary>Makes a backend call that must succeed.</summary>
    protected JsonNode Call(string operation, string json, string? token = null)
    {
        var reply = Post(operation, json, token);
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return JsonNode.Parse(reply.Body)!;
    }

    public void Dispose()
    {
        // The database closes first, because its files lie in the folder deleted next.
        Database.Dispose();
        folder.Delete(recursive: true);
    }
}
