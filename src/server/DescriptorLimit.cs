using System.Runtime.InteropServices;

namespace Ostrevia.Server;

/// <summary>How many files and sockets the process may hold open at once.</summary>
static partial class DescriptorLimit
{
    /// <summary>Where the system sets no such limit that can be read, one that any server can afford.</summary>
    const int Otherwise = 10_000;

    [StructLayout(LayoutKind.Sequential)]
    struct Limit
    {
        public ulong Current;
        public ulong Maximum;
    }

    [LibraryImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static partial int GetLimit(int resource, out Limit limit);

    /// <summary>
    /// How many the process holds open now, where the system lists them: its assemblies count among them. A listing
    /// that cannot be read counts none, since the count only narrows the caps and must never stop the start.
    /// </summary>
    public static int InUse()
    {
        var listing = OperatingSystem.IsLinux() ? "/proc/self/fd" : OperatingSystem.IsMacOS() ? "/dev/fd" : null;
        try
        {
            return listing is null ? 0 : Directory.EnumerateFileSystemEntries(listing).Count();
        }
        catch (Exception)
        {
            return 0;
        }
    }

    /// <summary>The limit that holds now; the runtime raises it to the system's maximum as it starts.</summary>
    public static int Read()
    {
        var resource = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 8 : -1;
        if (resource < 0)
            return Otherwise;
        try
        {
            return GetLimit(resource, out var limit) == 0 ? (int)Math.Min(limit.Current, int.MaxValue) : Otherwise;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return Otherwise;
        }
    }
}
