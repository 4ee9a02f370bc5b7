namespace Ostrevia.Platform;

static class AtomicFile
{
    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    public static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    /// <summary>How Linux, macOS and Windows say that the disk is full or a quota is spent.</summary>
    static readonly int[] NoRoom = [28, 69, 122, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    /// <summary>How Linux, macOS and Windows say that a disk is mounted or set read-only.</summary>
    static readonly int[] WriteProtected = [30, unchecked((int)0x80070013)];

    public static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>Replaces the file in one step, once the new content is on the disk; the old one becomes the backup.</summary>
    public static void Write(string path, byte[] content, string? backup = null)
    {
        var temporary = TemporaryOf(path);
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, backup);
        else
            File.Move(temporary, path);
    }

    /// <summary>A file-size limit is reported as an argument out of range.</summary>
    public static bool IsDiskError(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    /// <summary>What a failed <see cref="Write"/> tells the player. A temporary file that cannot be opened is in the way.</summary>
    public static SaveFault FaultOf(Exception error, string path) => error switch
    {
        ArgumentOutOfRangeException => SaveFault.Full,
        IOException when NoRoom.Contains(error.HResult) => SaveFault.Full,
        IOException when HeldElsewhere.Contains(error.HResult) => SaveFault.InTheWay,
        _ when Directory.Exists(path) || (Path.Exists(TemporaryOf(path)) && !CanWrite(TemporaryOf(path))) => SaveFault.InTheWay,
        UnauthorizedAccessException => SaveFault.ReadOnly,
        IOException when WriteProtected.Contains(error.HResult) => SaveFault.ReadOnly,
        _ => SaveFault.Other,
    };

    static bool CanWrite(string file)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return false;
        }
    }
}
