/*
 * Renders the background loop from a written score into one buffer of samples. Loop walks the bars
 * in order and hands each one's start time in seconds to PlayHarmony, PlayMelody and PlayDrums,
 * which all add their sounds to the same Synth. Eighth turns a position in the bar into swung time
 * for all three, so the parts stay together when Beat or Swing changes. The level is set once,
 * after the last bar.
 */
using static Ostrevia.Game.Sounds.Instruments;

namespace Ostrevia.Game.Sounds;

/// <summary>The background music: 24 lazy, swung bars in F major for vibraphone, electric piano, bass and brushes.</summary>
static class Music
{
    const float Beat = 60f / 90;
    /// <summary>
    /// Four beats of 0.667 s make 2.667 s, so the 24 bars last 64 s.
    /// </summary>
    const float BarLength = 4 * Beat;

    /// <summary>Where in its beat an off-beat eighth falls; a half would be straight time.</summary>
    const float Swing = 0.58f;

    /// <summary>The kick drum sits out the first eight bars and the last two, so that the loop breathes.</summary>
    const int FirstKickBar = 8, LastKickBar = 21;

    /// <summary>The melody is eight eighths: a note, "-" to hold it, or "." for a rest.</summary>
    readonly record struct Bar(string Root, string Chord, string Melody);

    /// <summary>
    /// Melodies are split on single spaces, so a doubled space would yield an empty entry that is
    /// neither a hold nor a rest and would go to Pitch.Of. A hold reaches only to the end of its
    /// own bar.
    /// </summary>
    static readonly Bar[] Score =
    [
        new("F2", "A3 C4 E4 G4", "A4 - C5 - E5 - - D5"),
        new("A2", "G3 C4 E4", "C5 - - - . . A4 C5"),
        new("Bb2", "A3 D4 F4", "D5 - F5 - A5 - - G5"),
        new("C3", "G3 D4 E4", "G5 - E5 - - - . ."),
        new("D3", "A3 C4 F4", "F5 - E5 D5 - - A4 -"),
        new("A2", "G3 C4 E4", "C5 - - - . G4 A4 C5"),
        new("G2", "Bb3 D4 F4", "D5 - - Bb4 - - A4 -"),
        new("C2", "Bb3 D4 F4", "G4 - - - - - . ."),

        new("F2", "A3 C4 E4 G4", "A4 - C5 - E5 - - D5"),
        new("A2", "G3 C4 E4", "C5 - - - . . A4 C5"),
        new("Bb2", "A3 D4 F4", "D5 - F5 - A5 - - F5"),
        new("Bb2", "G3 Db4 F4", "G5 - - F5 Db5 - - -"),
        new("A2", "G3 C4 E4", "C5 - E5 - G5 - - E5"),
        new("D2", "A3 C4 F4", "F5 - - D5 A4 - C5 -"),
        new("C2", "Bb3 D4 F4", "Bb4 - D5 - C5 - G4 -"),
        new("F2", "A3 C4 D4 G4", "F4 - - - - - . ."),

        new("Bb2", "A3 D4 F4", ". . F5 G5 A5 - F5 -"),
        new("Bb2", "G3 C4 E4", "G5 - - E5 - - C5 -"),
        new("A2", "G3 C4 E4", ". . E5 F5 G5 - E5 -"),
        new("D2", "A3 C4 F4", "F5 - - D5 - - A4 -"),
        new("G2", "Bb3 D4 F4", ". . Bb4 C5 D5 - F5 -"),
        new("A2", "C4 E4 G4", "E5 - - C5 - - G5 -"),
        new("Bb2", "A3 D4 F4", "F5 - - - D5 - - -"),
        new("C3", "Bb3 D4 F4", "C5 - - - . . . G4"),
    ];

    public static float[] Loop()
    {
        // The final G4 starts at beat 3.58 of the last bar, so its echo is placed 0.58 of a beat
        // beyond this length.
        var synth = new Synth(Score.Length * BarLength);
        for (var i = 0; i < Score.Length; i++)
        {
            var start = i * BarLength;
            PlayHarmony(synth, start, Score[i]);
            PlayMelody(synth, start, Score[i].Melody.Split(' '));
            PlayDrums(synth, start, withKick: i is >= FirstKickBar and <= LastKickBar);
        }

        return synth.Normalized(0.7f);
    }

    /// <summary>
    /// Integer division gives the whole beats, and an odd index adds the swing: Eighth(3) is 1.58
    /// beats or 1.053 s, and Eighth(8) is exactly one bar.
    /// </summary>
    static float Eighth(int index) => (index / 2 + index % 2 * Swing) * Beat;

    /// <summary>
    /// The bass sounds for two beats and again from beat 2.58 to 3.58; the piano chord comes on the
    /// first beat and returns at 1.58.
    /// </summary>
    static void PlayHarmony(Synth synth, float start, Bar bar) => synth
        .Note(start, Bass, Pitch.Of(bar.Root), Eighth(4), 0.6f)
        .Note(start + Eighth(5), Bass, Pitch.Of(bar.Root), Beat, 0.42f)
        .Notes(start, Piano, bar.Chord, 0.022f, Beat, 0.2f)
        .Notes(start + Eighth(3), Piano, bar.Chord, 0.012f, 1.9f * Beat, 0.13f)
        .Notes(start, Pad, bar.Chord, 0, BarLength - 0.3f, 0.04f);

    static void PlayMelody(Synth synth, float start, string[] eighths)
    {
        for (var i = 0; i < eighths.Length; i++)
        {
            if (eighths[i] is "-" or ".")
                continue;

            var held = eighths.Skip(i + 1).TakeWhile(eighth => eighth == "-").Count();
            // The length is a difference of two positions because swung eighths are unequal, 0.58
            // and 0.42 of a beat. In "A4 - C5 - E5 - - D5" the E5 has index 4 and two holds, so it
            // lasts from 2 to 3.58 beats.
            var (at, pitch, length) = (start + Eighth(i), Pitch.Of(eighths[i]), Eighth(i + 1 + held) - Eighth(i));
            synth.Note(at, Vibraphone, pitch, length, i % 2 == 0 ? 0.5f : 0.42f);

            // A faint echo a beat later gives the tune some room.
            synth.Note(at + Beat, Vibraphone, pitch, 0.1f, 0.06f);
        }
    }

    static void PlayDrums(Synth synth, float start, bool withKick)
    {
        for (var i = 0; i < 8; i++)
        {
            // Eighths 2 and 6 are the second and fourth beats, which get the longer, louder
            // stroke; the rest are light taps, softer off the beat.
            if (i % 4 == 2)
                synth.Noise(start + Eighth(i), 0.16f, 2400, 1700, 0.22f, attack: 0.01f);
            else
                synth.Noise(start + Eighth(i), 0.05f, 5500, 5500, i % 2 == 0 ? 0.045f : 0.028f, attack: 0.008f);

            // These are the two positions where PlayHarmony plays the bass, so move them together.
            if (withKick && (i is 0 or 5))
                synth.Glide(start + Eighth(i), 0.16f, 105, 45, 0.35f);
        }
    }
}
