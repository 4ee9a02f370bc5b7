/*
 * Checks the samples of the game's effects and music directly, with no audio output attached.
 */
namespace Ostrevia.Game.Tests.Shell;

public sealed class GameSoundsTests
{
    readonly GameSounds sounds = new(output: null);

    [Fact]
    public void EveryEffectIsItsOwnSoundThatNeitherClipsNorClicks()
    {
        var clips = sounds.EffectSources.Select(source => source.Clip).Append(sounds.offClip).ToList();

        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.2f, 0.8f);

            // A tail that is too long for its clip would wrap round to the first sample.
            Assert.Equal(0, clip.Samples[0], tolerance: 1e-4);
            Assert.Equal(0, clip.Samples[^1], tolerance: 1e-3);
        });
        // The sum of absolute samples serves as a fingerprint, so two effects sharing one clip
        // would collide here.
        Assert.Distinct(clips.Select(clip => clip.Samples.Sum(MathF.Abs)));
    }

    [Fact]
    public void TheMusicNeverFallsSilentAndLoopsWithoutASeam()
    {
        var music = sounds.backMuzyka.Clip.Samples;

        // Each half second must peak at 0.02 or more, which rules out a silent stretch.
        Assert.All(music.Chunk(SoundClip.SampleRate / 2), part => Assert.InRange(part.Max(MathF.Abs), 0.02f, 0.8f));
        // The step from the last sample round to the first must match the step before it, or the
        // loop would click.
        Assert.Equal(music[^1] - music[^2], music[0] - music[^1], tolerance: 1e-3);
    }
}
