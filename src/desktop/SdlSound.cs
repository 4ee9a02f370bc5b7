using SDL;
using static SDL.SDL3;

namespace Ostrevia.Desktop;

/// <summary>Plays each source on a stream of its own, which SDL mixes. With no sound device it stays silent.</summary>
sealed unsafe class SdlSound(IDebugLog log) : ISoundOutput, IDisposable
{
    /// <summary>How much of a clip is handed to SDL ahead of time, in samples; enough to outlast a stalled frame loop.</summary>
    const int Lead = SoundClip.SampleRate;

    readonly Dictionary<SoundSource, Voice> voices = [];
    SDL_AudioDeviceID device;

    /// <summary>Opening can be slow, so it waits until the first picture is up. What was played before starts then.</summary>
    public void Open()
    {
        LinuxErrors.IgnoreAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            log.Write($"No sound: {SDL_GetError()}");
    }

    public void Play(SoundSource source)
    {
        if (!voices.TryGetValue(source, out var voice))
            voices[source] = voice = new Voice();
        (voice.Clip, voice.Samples, voice.Position) = (source.Clip, null, 0);
        if (voice.Stream is not null)
            SDL_ClearAudioStream(voice.Stream);
    }

    public void Update()
    {
        if (device == 0)
            return;

        foreach (var (source, voice) in voices)
            Feed(source, voice);
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values)
            SDL_DestroyAudioStream(voice.Stream);
        if (device != 0)
            SDL_CloseAudioDevice(device);
    }

    void Feed(SoundSource source, Voice voice)
    {
        if (voice.Stream is null)
            voice.Stream = NewStream();
        SDL_SetAudioStreamGain(voice.Stream, source.Volume);

        // Effects render in no time; the music does so off this thread.
        var rendering = voice.Samples ??= source.Loops ? Task.Run(voice.Render) : Task.FromResult(voice.Render());
        if (!rendering.IsCompletedSuccessfully || SDL_GetAudioStreamQueued(voice.Stream) > Lead * sizeof(float))
            return;

        var samples = rendering.Result;
        if (source.Loops)
            voice.Position %= samples.Length;
        var count = Math.Min(Lead, samples.Length - voice.Position);
        if (count == 0)
            return;

        fixed (float* next = &samples[voice.Position])
            SDL_PutAudioStreamData(voice.Stream, (nint)next, count * sizeof(float));
        voice.Position += count;
        if (voice.Position == samples.Length && !source.Loops)
            SDL_FlushAudioStream(voice.Stream);
    }

    SDL_AudioStream* NewStream()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        var stream = SDL_CreateAudioStream(&format, null);
        SDL_BindAudioStream(device, stream);
        return stream;
    }

    sealed class Voice
    {
        public SDL_AudioStream* Stream;
        public SoundClip Clip = null!;
        public Task<float[]>? Samples;

        /// <summary>The first sample not yet handed to SDL.</summary>
        public int Position;

        public float[] Render() => Clip.Samples;
    }
}
