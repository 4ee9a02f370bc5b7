using System.Diagnostics;

namespace Ostrevia.Services.Tests;

/// <summary>The real server, in its own process, on a free loopback port and with a data folder of its own.</summary>
public sealed class ServerProcess : IDisposable
{
    const string Listening = "Now listening on: ";

    Process? process;

    public string DataDir { get; } = Directory.CreateTempSubdirectory("ostrevia-server-").FullName;

    public Uri Address { get; private set; } = null!;

    /// <summary>Starts the server and returns once it listens.</summary>
    public ServerProcess Start()
    {
        process = Launch("--urls", "http://127.0.0.1:0");
        while (process.StandardOutput.ReadLine()?.Trim() is { } line)
        {
            if (!line.StartsWith(Listening, StringComparison.Ordinal))
                continue;

            Address = new(line[Listening.Length..]);
            return this;
        }
        throw new InvalidOperationException($"The server did not start: {process.StandardError.ReadToEnd()}");
    }

    /// <summary>Runs a management command on the server's data folder and gives its exit code.</summary>
    public int Manage(params string[] arguments)
    {
        using var command = Launch(arguments);
        command.WaitForExit();
        return command.ExitCode;
    }

    /// <summary>Ends the server with no chance to tidy up, and gives what it had logged since it began to listen.</summary>
    public string Kill()
    {
        using var running = process;
        process = null;
        running?.Kill();
        running?.WaitForExit();
        return running?.StandardOutput.ReadToEnd() ?? "";
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataDir, recursive: true);
    }

    Process Launch(params string[] arguments)
    {
        var server = Path.Combine(AppContext.BaseDirectory, "Ostrevia.Server.dll");
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return Process.Start(new ProcessStartInfo(dotnet, [server, .. arguments, "--data-dir", DataDir])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }
}
