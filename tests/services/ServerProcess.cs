using System.Diagnostics;

namespace Ostrevia.Services.Tests;

/// <summary>The real server, in its own process, on a free loopback port and with a data folder of its own.</summary>
public sealed class ServerProcess : IDisposable
{
    const string Listening = "Now listening on: ";

    Process? process;
    Task<string> logged = Task.FromResult("");

    public string DataDir { get; } = Directory.CreateTempSubdirectory("ostrevia-server-").FullName;

    public Uri Address { get; private set; } = null!;

    /// <summary>The server's program; by default the one built beside this code.</summary>
    public string Program { get; init; } = Path.Combine(AppContext.BaseDirectory, "Ostrevia.Server.dll");

    /// <summary>How many files and sockets the server may hold open, where the system can set that for a child.</summary>
    public int? DescriptorLimit { get; init; }

    /// <summary>How many processors the server sees and runs on, where the system can set that for a child; all by default.</summary>
    public int? Processors { get; init; }

    /// <summary>What the server logged as it started.</summary>
    public List<string> StartLog { get; } = [];

    /// <summary>The processor time that the server has used so far.</summary>
    public TimeSpan ProcessorTime => Running().TotalProcessorTime;

    /// <summary>The server's resident memory in bytes.</summary>
    public long Memory => Running().WorkingSet64;

    /// <summary>How many files and sockets the server holds open, where the system lists them.</summary>
    public int OpenFiles
    {
        get
        {
            try
            {
                return OperatingSystem.IsLinux() ? Directory.EnumerateFileSystemEntries($"/proc/{Running().Id}/fd").Count() : 0;
            }
            catch (DirectoryNotFoundException)
            {
                return 0;
            }
        }
    }

    public bool HasExited => process is null || process.HasExited;

    /// <summary>Starts the server and returns once it listens.</summary>
    public ServerProcess Start(string urls = "http://127.0.0.1:0")
    {
        process = Launch("--urls", urls);
        StartLog.Clear();
        while (process.StandardOutput.ReadLine()?.Trim() is { } line)
        {
            StartLog.Add(line);
            if (!line.StartsWith(Listening, StringComparison.Ordinal))
                continue;

            Address = new(line[Listening.Length..]);
            // Read on as it comes, so that a server that logs much never waits for the pipe.
            logged = process.StandardOutput.ReadToEndAsync();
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
        return running is null ? "" : logged.Result;
    }

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataDir, recursive: true);
    }

    Process Running()
    {
        var running = process ?? throw new InvalidOperationException("The server is not running.");
        running.Refresh();
        if (running.HasExited)
        {
            throw new InvalidOperationException(
                $"The server ended with {running.ExitCode}: {running.StandardError.ReadToEnd()}{logged.Result}");
        }
        return running;
    }

    Process Launch(params string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = [dotnet, Program, .. arguments, "--data-dir", DataDir];
        if (DescriptorLimit is { } limit)
            command = ["prlimit", $"--nofile={limit}:{limit}", .. command];
        if (Processors is { } processors && OperatingSystem.IsLinux())
        {
            // The first of the processors that this process may run on.
            var mask = (long)Process.GetCurrentProcess().ProcessorAffinity;
            var cpus = Enumerable.Range(0, 64).Where(cpu => (mask >> cpu & 1) != 0).Take(processors).ToList();
            if (cpus.Count == processors)
                command = ["taskset", "--cpu-list", string.Join(',', cpus), .. command];
        }
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Processors is { } count)
            start.Environment["DOTNET_PROCESSOR_COUNT"] = $"{count}";
        return Process.Start(start)!;
    }
}
