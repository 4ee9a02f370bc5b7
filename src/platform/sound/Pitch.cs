namespace Ostrevia.Platform;

/// <summary>Note names as frequencies, in equal temperament.</summary>
public static class Pitch
{
    const string Semitones = "C D EF G A B";

    /// <summary>The frequency in hertz of a note such as "A4", "F#5" or "Bb2".</summary>
    public static float Of(ReadOnlySpan<char> note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveA4 = Semitones.IndexOf(note[0]) + accidental - 9 + (note[^1] - '4') * 12;
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
