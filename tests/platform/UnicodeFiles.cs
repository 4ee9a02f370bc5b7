using System.IO.Compression;

namespace Ostrevia.Platform.Tests;

/// <summary>The Unicode standard's own test files that the tests carry.</summary>
static class UnicodeFiles
{
    /// <summary>The lines of one of the files, without its comments and blank lines.</summary>
    public static IEnumerable<string> Lines(string file)
    {
        using var stream = typeof(UnicodeFiles).Assembly.GetManifestResourceStream($"unicode/{file}")!;
        using var reader = new StreamReader(new GZipStream(stream, CompressionMode.Decompress));
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0 && !line.StartsWith('#'))
                yield return line;
        }
    }

    /// <summary>A text from code points written in hexadecimal, separated by blanks.</summary>
    public static string Text(string codePoints) =>
        string.Concat(codePoints.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(code => char.ConvertFromUtf32(Convert.ToInt32(code, 16))));
}
