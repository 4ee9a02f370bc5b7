namespace Ostrevia.Platform;

/// <summary>Mono samples from -1 to 1, rendered when they are first needed, on whichever thread asks.</summary>
public sealed class SoundClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public string Name { get; } = name;

    public float[] Samples => samples.Value;
}
