using System.Diagnostics;
using Ostrevia.Services.Tests;

namespace Ostrevia.Bench;

/// <summary>The most that a server and the kernel held while a hostile client ran, beyond what they held before.</summary>
sealed class ServerWatch(ServerProcess server)
{
    readonly long memory = server.Memory;
    readonly long kernel = LoopbackClients.KernelTcpMemory();
    readonly TimeSpan processor = server.ProcessorTime;
    readonly Stopwatch clock = Stopwatch.StartNew();
    int descriptors;
    long mostMemory;
    long mostKernel;

    public void Sample()
    {
        if (server.HasExited)
            return;
        descriptors = Math.Max(descriptors, server.OpenFiles);
        mostMemory = Math.Max(mostMemory, server.Memory - memory);
        mostKernel = Math.Max(mostKernel, LoopbackClients.KernelTcpMemory() - kernel);
    }

    public async Task Until(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            Sample();
            await Task.Delay(100, CancellationToken.None);
        }
    }

    /// <summary>The files, the server's memory and the kernel's, at most.</summary>
    public string Report() => server.HasExited
        ? " the server died"
        : $" the server held {descriptors:N0} open files at most and grew by {mostMemory / (1 << 20):N0} MB at most, " +
            $"and the kernel's memory for TCP by {mostKernel / (1 << 20):N0} MB";

    /// <summary>The files and the kernel's memory at most, and the share of a core that the server used.</summary>
    public string ReportWithProcessor() => server.HasExited
        ? " the server died"
        : $" the server held {descriptors:N0} open files at most, used " +
            $"{(server.ProcessorTime - processor).TotalSeconds / clock.Elapsed.TotalSeconds:P0} of a core, and the " +
            $"kernel's memory for TCP grew by {mostKernel / (1 << 20):N0} MB at most";
}
