using System.Numerics;
using System.Runtime.InteropServices;

namespace Ostrevia.Platform;

/// <summary>
/// A stretch of silence that notes, glides and noises are mixed into. Times are seconds, frequencies hertz.
/// Whatever rings past the end carries on at the start, so music written to fill the length loops without a seam.
/// </summary>
public sealed class Synth(float seconds)
{
    const float Rate = SoundClip.SampleRate;

    /// <summary>After this many decay times a wave is too quiet to hear.</summary>
    const float AudibleDecays = 8;

    static readonly int Lanes = Vector<float>.Count;

    readonly float[] samples = new float[(int)(seconds * Rate) / Lanes * Lanes];

    // Seeded, so that a sound is the same every time it is made.
    readonly Random hiss = new(1);

    /// <summary>A note held for <paramref name="length"/> and then released.</summary>
    public Synth Note(float at, Voice voice, float frequency, float length, float level = 1)
    {
        foreach (var overtone in voice.Overtones)
        {
            var end = MathF.Min(length + voice.Release, overtone.Decay * AudibleDecays);
            Ring(at, end, voice, frequency * overtone.Ratio, level * overtone.Level, overtone.Decay);
        }

        return this;
    }

    /// <summary>Named notes ("C5 E5 G5") struck <paramref name="step"/> apart, each held for <paramref name="length"/>.</summary>
    public Synth Notes(float at, Voice voice, ReadOnlySpan<char> notes, float step, float length, float level = 1)
    {
        foreach (var note in notes.Split(' '))
        {
            Note(at, voice, Pitch.Of(notes[note]), length, level);
            at += step;
        }

        return this;
    }

    /// <summary>A dying sine wave that slides between two frequencies: a pop, a bubble, a thump.</summary>
    public Synth Glide(float at, float length, float from, float to, float level = 1)
    {
        var count = (int)(length * Rate);
        var (turn, bend, phase) = (MathF.Tau * from / Rate, MathF.Pow(to / from, 1f / count), 0f);
        for (var i = 0; i < count; i++, turn *= bend)
            Mix(at, i, level * Swell(i / Rate, 0.003f, length) * MathF.Sin(phase += turn));
        return this;
    }

    /// <summary>Noise through a band that slides between two frequencies: a tick, a rustle, a whoosh.</summary>
    public Synth Noise(float at, float length, float from, float to, float level = 1, float attack = 0.003f)
    {
        const float Damping = 0.6f;
        var count = (int)(length * Rate);
        var (tuning, bend) = (MathF.Tau * from / Rate, MathF.Pow(to / from, 1f / count));
        float low = 0, band = 0, soft = 0;
        for (var i = 0; i < count; i++, tuning *= bend)
        {
            low += tuning * band;
            band += tuning * (hiss.NextSingle() * 2 - 1 - low - Damping * band);
            soft += MathF.Min(tuning, 1) * (band - soft);
            Mix(at, i, level * Swell(i / Rate, attack, length) * soft);
        }

        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest is at <paramref name="peak"/>.</summary>
    public float[] Normalized(float peak)
    {
        var blocks = MemoryMarshal.Cast<float, Vector<float>>(samples.AsSpan());
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = float.MaxNative(loudest, MathF.Abs(sample));
        foreach (ref var block in blocks)
            block *= peak / loudest;
        return samples;
    }

    /// <summary>Rises for <paramref name="attack"/>, then eases down to nothing at <paramref name="length"/>.</summary>
    static float Swell(float time, float attack, float length)
    {
        var left = (length - time) / (length - attack);
        return time < attack ? time / attack : left * left;
    }

    void Mix(float at, int offset, float sample) => samples[((int)(at * Rate) + offset) % samples.Length] += sample;

    // A decaying sine is a point spiralling in on the complex plane. Each vector lane follows one sample of a block,
    // so a block costs one complex multiplication: that is what makes a minute of music cheap.
    void Ring(float at, float end, Voice voice, float frequency, float level, float decay)
    {
        var (fall, turn) = (-1 / (decay * Rate), MathF.Tau * frequency / Rate);
        var lane = Vector<float>.Indices;
        var size = level * Vector.Exp(lane * fall);
        var (x, y) = (size * Vector.Cos(lane * turn), size * Vector.Sin(lane * turn));
        var shrink = MathF.Exp(Lanes * fall);
        var (stepX, stepY) = (shrink * MathF.Cos(Lanes * turn), shrink * MathF.Sin(Lanes * turn));
        var (rise, fade) = (1 / (voice.Attack * Rate), 1 / (MathF.Min(voice.Release, end) * Rate));

        var blocks = MemoryMarshal.Cast<float, Vector<float>>(samples.AsSpan());
        var index = (int)(at * Rate) / Lanes % blocks.Length;
        var count = (int)(end * Rate) / Lanes * Lanes;
        for (var done = 0; done < count; done += Lanes)
        {
            var age = lane + new Vector<float>(done);
            var edges = Vector.MinNative(age * rise, (new Vector<float>(count) - age) * fade);
            blocks[index] += y * Vector.MinNative(edges, Vector<float>.One);
            (x, y) = (x * stepX - y * stepY, x * stepY + y * stepX);
            if (++index == blocks.Length)
                index = 0;
        }
    }
}
