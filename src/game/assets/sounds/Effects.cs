/*
 * Renders short sounds as arrays of samples, each method building its own Synth, so calls share no
 * state. A chain layers notes, glides and noise at start times counted from the beginning of the
 * sound, and layers may overlap. Normalized ends each chain, since it sets the level of the
 * finished mix. In Notes, the number after the pitches is the step between them, and a step of 0
 * makes a chord; the next is how long a note lasts.
 */
using static Ostrevia.Game.Sounds.Instruments;

namespace Ostrevia.Game.Sounds;

/// <summary>
/// The recipe of every sound effect. The tuned ones are in F major like the music, so that they never clash with it,
/// and the more often one is heard the shorter and quieter it is.
/// </summary>
static class Effects
{
    public static float[] Tap() => new Synth(0.08f).Note(0, WoodBlock, Pitch.Of("C6"), 0.04f).Normalized(0.4f);

    public static float[] Pop() => new Synth(0.1f).Glide(0, 0.09f, 380, 900).Normalized(0.42f);

    public static float[] Whoosh() => new Synth(0.32f).Noise(0, 0.3f, 350, 2200, attack: 0.11f).Normalized(0.28f);

    /// <summary>
    /// Rises from A5 to F6, where SwitchOff falls from F5 to A4, so the two can be told apart by
    /// ear.
    /// </summary>
    public static float[] SwitchOn() => new Synth(0.15f).Notes(0, WoodBlock, "A5 F6", 0.06f, 0.05f).Normalized(0.42f);

    public static float[] SwitchOff() => new Synth(0.15f).Notes(0, WoodBlock, "F5 A4", 0.06f, 0.05f).Normalized(0.42f);

    public static float[] TickTock() => new Synth(0.6f).Notes(0, WoodBlock, "G5 D5 G5 D5", 0.16f, 0.07f).Normalized(0.45f);

    /// <summary>
    /// The first three horn notes start at 0, 0.13 and 0.26, so the pair at 0.39 falls on the next
    /// step. The closing chord and the chimes both begin at 0.82; the chord ends last, at 1.92,
    /// inside the 2.2 given to the Synth. Work these sums out again when a time changes.
    /// </summary>
    public static float[] Fanfare() => new Synth(2.2f)
        .Notes(0, Horn, "C4 F4 A4", 0.13f, 0.06f)
        .Notes(0.39f, Horn, "F4 C5", 0, 0.16f, 0.7f)
        .Notes(0.68f, Horn, "F4 A4", 0, 0.05f, 0.6f)
        .Notes(0.82f, Horn, "F3 A4 C5 F5", 0, 1.1f, 0.55f)
        .Notes(0.82f, Chime, "F6 A6 C7 F7", 0.08f, 0.7f, 0.25f)
        .Normalized(0.7f);

    public static float[] NewWeek() => new Synth(1.7f).Notes(0, Vibraphone, "F4 C5 G5 A5", 0.15f, 0.75f).Normalized(0.5f);

    public static float[] News() => new Synth(0.9f).Notes(0, Chime, "D6 A5 D6", 0.11f, 0.35f).Normalized(0.42f);

    public static float[] Reward() => new Synth(1.1f)
        .Notes(0, Chime, "F5 G5 A5 C6 D6 F6 A6", 0.05f, 0.12f, 0.7f)
        .Notes(0.38f, Chime, "F6 C7", 0, 0.4f, 0.6f)
        .Normalized(0.52f);

    public static float[] Purchase() => new Synth(0.7f)
        .Glide(0, 0.08f, 220, 440, 0.8f)
        .Notes(0.05f, Marimba, "A4 C5 F5", 0.075f, 0.2f)
        .Notes(0.28f, Marimba, "F5 A5", 0, 0.3f, 0.7f)
        .Normalized(0.58f);

    public static float[] Coins() => new Synth(0.5f).Notes(0, Coin, "A6 C7 F7", 0.075f, 0.25f).Normalized(0.4f);

    public static float[] Unlock() => new Synth(1.2f)
        .Noise(0, 0.035f, 2400, 1800, 1.6f)
        .Noise(0.09f, 0.05f, 1500, 900, 2.4f)
        .Glide(0.09f, 0.09f, 240, 130)
        .Notes(0.2f, Chime, "C5 G5 C6 E6", 0.045f, 0.55f, 0.5f)
        .Normalized(0.58f);

    /// <summary>
    /// Eight coins 0.058 apart put the last one at 0.406, lasting until 0.556, so the bells at 0.48
    /// come in over its end.
    /// </summary>
    public static float[] CoinShower() => new Synth(1.2f)
        .Notes(0, Coin, "C7 G6 D7 A6 F7 C7 G7 D7", 0.058f, 0.15f, 0.6f)
        .Notes(0.48f, Bell, "F6 A6", 0.02f, 0.38f, 0.55f)
        .Normalized(0.5f);

    /// <summary>
    /// The noise swells for 0.36 of its 0.45 while the glide climbs, leading into two horn chords:
    /// B flat major, then C major, both built from notes of F major.
    /// </summary>
    public static float[] Trending() => new Synth(1.4f)
        .Noise(0, 0.45f, 400, 3600, 1.2f, attack: 0.36f)
        .Glide(0.05f, 0.4f, 260, 1050, 0.5f)
        .Notes(0.38f, Horn, "Bb4 D5 F5", 0, 0.08f, 0.35f)
        .Notes(0.56f, Horn, "C5 E5 G5", 0, 0.55f, 0.4f)
        .Normalized(0.6f);

    public static float[] CoinDown() => new Synth(0.25f)
        .Note(0, Coin, Pitch.Of("D7"), 0.05f)
        .Note(0.05f, Coin, Pitch.Of("D7"), 0.12f, 0.45f)
        .Normalized(0.32f);

    /// <summary>
    /// The second burst starts at 0.07, before the first ends at 0.09, so they run together without
    /// a gap.
    /// </summary>
    public static float[] Banknote() => new Synth(0.2f)
        .Noise(0, 0.09f, 1800, 3400, 0.6f, attack: 0.035f)
        .Noise(0.07f, 0.11f, 3800, 2200, attack: 0.012f)
        .Normalized(0.3f);

    public static float[] TerminalKey() => new Synth(0.09f).Note(0, Beeper, Pitch.Of("D6"), 0.05f).Normalized(0.24f);

    /// <summary>
    /// Db4 lies outside F major, and G3 is six semitones below it, a tritone, which sets this sound
    /// apart from the other tuned ones.
    /// </summary>
    public static float[] Wrong() => new Synth(0.55f)
        .Note(0, Reed, Pitch.Of("Db4"), 0.1f)
        .Note(0.17f, Reed, Pitch.Of("G3"), 0.28f)
        .Normalized(0.28f);

    public static float[] DoorBell() => new Synth(1.2f).Notes(0, Bell, "A5 F5", 0.28f, 0.6f).Normalized(0.38f);

    public static float[] TillOpens() => new Synth(0.8f)
        .Noise(0, 0.24f, 450, 1100, 2.4f, attack: 0.1f)
        .Glide(0.18f, 0.07f, 210, 140, 0.7f)
        .Note(0.18f, Bell, Pitch.Of("C7"), 0.3f, 0.45f)
        .Normalized(0.48f);

    /// <summary>
    /// Reverses the sweep of TillOpens: the noise there goes from 450 up to 1100, here from 1100
    /// down to 450.
    /// </summary>
    public static float[] TillCloses() => new Synth(0.4f)
        .Noise(0, 0.18f, 1100, 450, 1.8f, attack: 0.09f)
        .Glide(0.15f, 0.14f, 190, 80)
        .Notes(0.17f, Coin, "G6 Bb6", 0.035f, 0.1f, 0.1f)
        .Normalized(0.52f);

    public static float[] ToppingOn() => new Synth(0.14f)
        .Glide(0, 0.12f, 520, 170)
        .Noise(0, 0.05f, 1400, 700, 0.9f)
        .Normalized(0.48f);

    public static float[] OrderStamp() => new Synth(0.15f)
        .Noise(0, 0.1f, 700, 1900, 1.2f, attack: 0.03f)
        .Glide(0.02f, 0.12f, 200, 460)
        .Normalized(0.32f);

    public static float[] OrderUp() => new Synth(0.9f).Notes(0, Bell, "F6 F6", 0.12f, 0.45f).Normalized(0.45f);

    /// <summary>
    /// The coins start at 0.02 and 0.05; the two bells then sound together from 0.11 to 0.66,
    /// leaving the rest of the length for the tail.
    /// </summary>
    public static float[] PayOut() => new Synth(1)
        .Noise(0, 0.06f, 2600, 1600, 2.5f)
        .Notes(0.02f, Coin, "F6 A6", 0.03f, 0.08f, 0.4f)
        .Notes(0.11f, Bell, "A6 C7", 0, 0.55f, 0.7f)
        .Normalized(0.5f);
}
