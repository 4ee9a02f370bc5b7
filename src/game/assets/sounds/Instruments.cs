/*
 * Defines the timbres as shared Voice objects, created once and then reused for each note played
 * on them. Each takes two leading numbers and then two to five triples, one per wave. The first
 * number of a triple is the wave's pitch relative to the note, so 2 lies an octave above it and
 * 1.004 is a slight detuning. Music draws Bass, Piano, Pad and Vibraphone from here, so a change
 * to one of those alters the background loop too.
 */
namespace Ostrevia.Game.Sounds;

/// <summary>The voices that the effects and the music are played on.</summary>
static class Instruments
{
    public static readonly Voice Marimba = new(0.003f, 0.08f, new(1, 1, 0.12f), new(4, 0.22f, 0.03f));
    public static readonly Voice WoodBlock = new(0.002f, 0.03f, new(1, 1, 0.022f), new(2.4f, 0.35f, 0.01f));
    public static readonly Voice Chime = new(0.004f, 0.3f, new(1, 1, 0.35f), new(2, 0.22f, 0.18f), new(4.02f, 0.07f, 0.06f));
    public static readonly Voice Bell = new(0.002f, 0.3f, new(1, 1, 0.3f), new(1.004f, 0.4f, 0.35f), new(2.76f, 0.2f, 0.1f));
    public static readonly Voice Coin = new(0.002f, 0.06f, new(1, 1, 0.07f), new(1.47f, 0.5f, 0.05f), new(2.3f, 0.22f, 0.03f));
    public static readonly Voice Beeper = new(0.005f, 0.025f, new(1, 1, 2), new(3, 0.1f, 2));
    public static readonly Voice Reed = new(0.015f, 0.08f, new(1, 1, 0.6f), new(3, 0.35f, 0.3f), new(5, 0.12f, 0.15f));

    public static readonly Voice Horn = new(
        0.03f, 0.18f, new(1, 1, 1.2f), new(2, 0.55f, 0.8f), new(3, 0.32f, 0.5f), new(4, 0.16f, 0.35f), new(5, 0.07f, 0.25f));

    public static readonly Voice Bass = new(0.012f, 0.15f, new(1, 1, 1.1f), new(2, 0.45f, 0.6f), new(3, 0.14f, 0.25f));

    // Two waves slightly out of tune beat against each other, which gives these their slow shimmer.
    public static readonly Voice Piano = new(
        0.008f, 0.35f, new(1, 1, 1.1f), new(1.003f, 0.25f, 1.4f), new(2, 0.28f, 0.5f), new(3, 0.07f, 0.25f));

    /// <summary>
    /// The two main waves straddle the note and neither is exactly on it: for 440 Hz they lie at
    /// 439.12 and 440.88, which gives about 1.8 beats a second.
    /// </summary>
    public static readonly Voice Pad = new(0.9f, 0.9f, new(0.998f, 1, 9), new(1.002f, 0.6f, 9), new(2, 0.2f, 6));

    public static readonly Voice Vibraphone = new(
        0.006f, 0.45f, new(1, 1, 0.8f), new(1.006f, 0.16f, 0.9f), new(2, 0.1f, 0.4f), new(4, 0.08f, 0.12f));
}
