using HarfBuzzSharp;

namespace Ostrevia.Platform;

/// <summary>Which face draws a cluster of characters, from a label's own font, the stage's fallbacks and the machine's.</summary>
static class FontChoice
{
    /// <summary>
    /// The characters that are drawn as pictures by themselves, without a variation selector asking for it: the standard's
    /// Emoji_Presentation property, first and last of each stretch.
    /// </summary>
    internal static readonly (int First, int Last)[] EmojiPresentation =
    [
        (0x231A, 0x231B), (0x23E9, 0x23EC), (0x23F0, 0x23F0), (0x23F3, 0x23F3), (0x25FD, 0x25FE), (0x2614, 0x2615),
        (0x2648, 0x2653), (0x267F, 0x267F), (0x2693, 0x2693), (0x26A1, 0x26A1), (0x26AA, 0x26AB), (0x26BD, 0x26BE),
        (0x26C4, 0x26C5), (0x26CE, 0x26CE), (0x26D4, 0x26D4), (0x26EA, 0x26EA), (0x26F2, 0x26F3), (0x26F5, 0x26F5),
        (0x26FA, 0x26FA), (0x26FD, 0x26FD), (0x2705, 0x2705), (0x270A, 0x270B), (0x2728, 0x2728), (0x274C, 0x274C),
        (0x274E, 0x274E), (0x2753, 0x2755), (0x2757, 0x2757), (0x2795, 0x2797), (0x27B0, 0x27B0), (0x27BF, 0x27BF),
        (0x2B1B, 0x2B1C), (0x2B50, 0x2B50), (0x2B55, 0x2B55), (0x1F004, 0x1F004), (0x1F0CF, 0x1F0CF), (0x1F18E, 0x1F18E),
        (0x1F191, 0x1F19A), (0x1F1E6, 0x1F1FF), (0x1F201, 0x1F201), (0x1F21A, 0x1F21A), (0x1F22F, 0x1F22F),
        (0x1F232, 0x1F236), (0x1F238, 0x1F23A), (0x1F250, 0x1F251), (0x1F300, 0x1F320), (0x1F32D, 0x1F335),
        (0x1F337, 0x1F37C), (0x1F37E, 0x1F393), (0x1F3A0, 0x1F3CA), (0x1F3CF, 0x1F3D3), (0x1F3E0, 0x1F3F0),
        (0x1F3F4, 0x1F3F4), (0x1F3F8, 0x1F43E), (0x1F440, 0x1F440), (0x1F442, 0x1F4FC), (0x1F4FF, 0x1F53D),
        (0x1F54B, 0x1F54E), (0x1F550, 0x1F567), (0x1F57A, 0x1F57A), (0x1F595, 0x1F596), (0x1F5A4, 0x1F5A4),
        (0x1F5FB, 0x1F64F), (0x1F680, 0x1F6C5), (0x1F6CC, 0x1F6CC), (0x1F6D0, 0x1F6D2), (0x1F6D5, 0x1F6D7),
        (0x1F6DC, 0x1F6DF), (0x1F6EB, 0x1F6EC), (0x1F6F4, 0x1F6FC), (0x1F7E0, 0x1F7EB), (0x1F7F0, 0x1F7F0),
        (0x1F90C, 0x1F93A), (0x1F93C, 0x1F945), (0x1F947, 0x1F9FF), (0x1FA70, 0x1FA7C), (0x1FA80, 0x1FA88),
        (0x1FA90, 0x1FABD), (0x1FABF, 0x1FAC5), (0x1FACE, 0x1FADB), (0x1FAE0, 0x1FAE8), (0x1FAF0, 0x1FAF8),
    ];

    /// <summary>
    /// The face for a cluster: a picture's from the emoji face; a sign's from a font drawn for its block; a letter's from
    /// the label's own font if it is drawn for the letter's script or names none, else from the first font drawn for that
    /// script; else from the first font that has it all, then one that has every character though it cannot set the marks
    /// on the letter, then one that has its first character, then the machine's; and if none has it, the box of the
    /// missing glyph. A cluster that asks for text with U+FE0E takes the emoji face only where no other has it, the
    /// machine's included.
    /// </summary>
    /// <param name="awaited">
    /// Where faces are read aside, the reads that the text waits for. A font that may have the cluster but is still being
    /// read ends the choice for now, with the box, so that no font after it is read for nothing; the text is shaped again
    /// once the read has ended.
    /// </param>
    public static FontFace Choose(
        List<(int CodePoint, int Index)> cluster, bool bold, Script script, Font[] fonts, Font missing, FontFace? going,
        List<Task>? awaited)
    {
        var ask = new Asking(cluster, bold, fonts, awaited);
        var asksForText = cluster.Exists(each => each.CodePoint == 0xFE0E);
        var found = (IsEmoji(cluster) ? ask.First(Need.Placed, Among.Emoji) : null)
            ?? ask.First(Need.Placed, Among.Signs, asksForText)
            ?? (IsReal(script) && fonts[0].Scripts.Count == 0 ? ask.Of(fonts[0], Need.Placed, asksForText) : null)
            ?? (IsReal(script) ? ask.First(Need.Placed, Among.Script, asksForText, script) : null)
            ?? ask.First(Need.Placed, Among.All, asksForText)
            ?? ask.First(Need.Every, Among.All, asksForText)
            ?? ask.First(Need.First, Among.All, asksForText);
        if (found is not null)
            return found;

        // A text shaped again once its faces are read asks the machine then, if it must.
        if (ask.Waits || awaited is { Count: > 0 })
            return missing.Face(bold);

        // A face of the machine's that goes on holding the letters keeps them in one run, so that they join.
        if (going is { IsFromSystem: true } system && Holds(system, cluster))
            return system;
        return FontFace.FromSystem(cluster[0].CodePoint, bold)
            ?? (asksForText ? ask.First(Need.Placed, Among.Emoji) : null)
            ?? missing.Face(bold);
    }

    /// <summary>How much of a cluster a face must have to be chosen.</summary>
    enum Need { Placed, Every, First }

    /// <summary>Which fonts are asked.</summary>
    enum Among { All, Emoji, Signs, Script }

    /// <summary>The fonts asked in turn about one cluster, until one that may have it is still being read.</summary>
    struct Asking(List<(int CodePoint, int Index)> cluster, bool bold, Font[] fonts, List<Task>? awaited)
    {
        /// <summary>Whether a font that may have the cluster is still being read, which ends the choice for now.</summary>
        public bool Waits { get; private set; }

        public FontFace? First(Need need, Among among, bool passesEmoji = false, Script script = default)
        {
            foreach (var font in fonts)
            {
                var asked = among switch
                {
                    Among.Emoji => font.IsEmoji,
                    Among.Signs => font.IsForSign(cluster[0].CodePoint),
                    Among.Script => font.IsFor(script),
                    _ => true,
                };
                if (asked && Of(font, need, passesEmoji) is { } face)
                    return face;
            }

            return null;
        }

        public FontFace? Of(Font font, Need need, bool passesEmoji)
        {
            if (passesEmoji && font.IsEmoji)
                return null;

            // Once the choice waits, the fonts after are asked only for their character maps, which are small, so that the
            // next shaping need not wait for them one by one.
            if (awaited is not null
                && (Waits ? font.IsMapBeingRead(awaited) : font.IsBeingRead(cluster[0].CodePoint, bold, awaited)))
                Waits = true;
            if (Waits)
                return null;

            return font.FaceFor(cluster[0].CodePoint, bold) is { } face
                && need switch { Need.Placed => Holds(face, cluster), Need.Every => HasEvery(face, cluster), _ => true }
                ? face
                : null;
        }
    }

    /// <summary>Whether a font is drawn for the block of this sign, which then takes it before the face of the words around.</summary>
    public static bool IsClaimedSign(int c, Font[] fonts)
    {
        foreach (var font in fonts)
        {
            if (font.IsForSign(c))
                return true;
        }
        return false;
    }

    public static bool IsReal(Script script) =>
        script != Script.Common && script != Script.Inherited && script != Script.Unknown;

    /// <summary>Characters that draw nothing themselves, such as joiners, direction marks and variation selectors.</summary>
    public static bool IsIgnorable(int c) => c is 0xAD or 0x34F or 0x61C or 0x115F or 0x1160 or 0x17B4 or 0x17B5
        or >= 0x180B and <= 0x180F or >= 0x200B and <= 0x200F or >= 0x202A and <= 0x202E or >= 0x2060 and <= 0x206F
        or 0x3164 or >= 0xFE00 and <= 0xFE0F or 0xFEFF or 0xFFA0 or >= 0xFFF0 and <= 0xFFF8 or >= 0x1BCA0 and <= 0x1BCA3
        or >= 0x1D173 and <= 0x1D17A or >= 0xE0000 and <= 0xE0FFF;

    /// <summary>Whether a cluster is drawn as a picture: a character that is one by itself, or a sequence that asks for one.</summary>
    public static bool IsEmoji(List<(int CodePoint, int Index)> cluster)
    {
        if (cluster.Exists(each => each.CodePoint == 0xFE0E))
            return false;
        return IsEmojiPresentation(cluster[0].CodePoint) || cluster.Exists(each =>
            each.CodePoint is 0xFE0F or 0x20E3 or 0x200D or >= 0x1F3FB and <= 0x1F3FF or >= 0xE0020 and <= 0xE007F);
    }

    internal static bool IsEmojiPresentation(int c) => CharacterMap.InRanges(EmojiPresentation, c);

    /// <summary>
    /// Whether a face draws every character of a cluster, or a mark composed with its letter; and sets the marks that any
    /// script may take on the letter, where the face has a rule for it.
    /// </summary>
    public static bool Holds(FontFace face, List<(int CodePoint, int Index)> cluster) =>
        HasEvery(face, cluster) && (!cluster.Skip(1).Any(each => IsSharedMark(each.CodePoint)) || face.PlacesMarks(cluster));

    /// <summary>Whether a face has every character of a cluster, or a mark composed with its letter, wherever it sets the marks.</summary>
    static bool HasEvery(FontFace face, List<(int CodePoint, int Index)> cluster)
    {
        if (!face.Has(cluster[0].CodePoint))
            return false;

        for (var i = 1; i < cluster.Count; i++)
        {
            var c = cluster[i].CodePoint;
            if (!face.Has(c) && !IsIgnorable(c)
                && !(UnicodeFunctions.Default.TryCompose((uint)cluster[i - 1].CodePoint, (uint)c, out var both)
                    && face.Has((int)both)))
                return false;
        }

        return true;
    }

    /// <summary>A mark of no script of its own, such as an accent, which a face of any script may have without placing it.</summary>
    static bool IsSharedMark(int c) =>
        UnicodeFunctions.Default.GetScript((uint)c) == Script.Inherited && ShapedText.IsStackingMark(c);
}
