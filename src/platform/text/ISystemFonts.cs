namespace Ostrevia.Platform;

/// <summary>A host's way to the machine's fonts, for characters that no font of the game's has.</summary>
public interface ISystemFonts
{
    /// <summary>The file, and the index of the face in it, of a font of the machine's that has a character; null if none has.</summary>
    (string Path, int Index)? Find(int codePoint, bool bold);
}
