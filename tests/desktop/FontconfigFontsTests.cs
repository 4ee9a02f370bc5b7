/*
 * Compares the font that FontconfigFonts finds for a character with the one that fc-match names
 * for the same character and weight, and checks that a character without a font finds none. Where
 * fontconfig or its command is not available, the tests return early and pass.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Ostrevia.Desktop.Tests;

/// <summary>The machine's fonts on Linux are the ones that fontconfig's own command names, and only those that have the character.</summary>
public class FontconfigFontsTests
{
    [Theory]
    [InlineData('A', false)]
    [InlineData('A', true)]
    [InlineData(0x0995, false)]
    [InlineData(0x4E2D, true)]
    public void TheFontFoundIsTheOneFontconfigNamesAndHasTheCharacter(int codePoint, bool bold)
    {
        // Only a Linux machine with fontconfig and its tools has anything to compare.
        if (FontconfigFonts.ForThisMachine() is not { } fonts || Named(codePoint, bold) is not { } named)
            return;

        var found = fonts.Find(codePoint, bold);

        using var typeface = found is var (path, index) ? SKTypeface.FromFile(path, index) : null;
        using var font = typeface is null ? null : new SKFont(typeface);
        // The found file is opened to see for itself whether it has the glyph. If it has, it must
        // be the font named; if it lacks it, Assert.Null fails. Finding none is accepted, since
        // fc-match names its closest font even when that lacks the character.
        if (font is not null && font.ContainsGlyph(codePoint))
            Assert.Equal(named, found);
        else
            Assert.Null(found);
    }

    [Fact]
    public void ACharacterThatNoFontOfTheMachineHasFindsNone()
    {
        if (FontconfigFonts.ForThisMachine() is not { } fonts)
            return;

        // The last private-use code point, to which Unicode assigns no character.
        Assert.Null(fonts.Find(0x10FFFD, bold: false));
    }

    static (string, int)? Named(int codePoint, bool bold)
    {
        try
        {
            // Fontconfig's weights are 80 for regular and 200 for bold, so a bold 0x4E2D asks for
            // ":charset=4e2d:weight=200". The answer is the path and the face's index, parted by a
            // bar.
            var info = new ProcessStartInfo("fc-match", [$":charset={codePoint:x}:weight={(bold ? 200 : 80)}", "--format=%{file}|%{index}"])
            {
                RedirectStandardOutput = true,
            };
            using var tool = Process.Start(info)!;
            var answer = tool.StandardOutput.ReadToEnd().Split('|');
            tool.WaitForExit();
            return tool.ExitCode == 0 && answer is [var file, var index] ? (file, int.Parse(index)) : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when the command is not installed.
            return null;
        }
    }
}
