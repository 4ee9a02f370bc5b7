namespace Ostrevia.Platform;

static class AtomicFile
{
    /// <summary>Replaces the file in one step, once the new content is on the disk; the old one becomes the backup.</summary>
    public static void Write(string path, byte[] content, string? backup = null)
    {
        var temporary = path + ".tmp";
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
}
