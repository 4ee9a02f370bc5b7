namespace Ostrevia.Platform;

/// <summary>One sine wave of a <see cref="Voice"/>.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Level">Its loudness when the note is struck.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
public readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>An instrument: a few decaying sine waves under one envelope.</summary>
/// <param name="Attack">The seconds a note takes to swell; never 0, which would click.</param>
/// <param name="Release">The seconds a note takes to die once it is let go.</param>
/// <param name="Overtones">The waves that give it its colour.</param>
public sealed record Voice(float Attack, float Release, params Overtone[] Overtones);
