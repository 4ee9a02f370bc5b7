namespace Ostrevia.Platform;

/// <summary>One voice. Playing it while it sounds starts it again.</summary>
public sealed class SoundSource(ISoundOutput? output, SoundClip clip, bool loops = false)
{
    public SoundClip Clip { get; set; } = clip;

    /// <summary>From 0 to 1; a change is heard at once.</summary>
    public float Volume { get; set; } = 1;

    public bool Loops { get; } = loops;

    public void Play() => output?.Play(this);
}
