namespace Ostrevia.Platform;

public interface ISoundOutput
{
    /// <summary>Plays the source's clip from its beginning, following the source's volume.</summary>
    void Play(SoundSource source);
}
