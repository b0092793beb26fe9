/*
 * Opens a stereo float stream on the default playback device, which SDL keeps filled by calling
 * Feed from its audio thread. Feed is static, so it finds its Speaker through the handle passed
 * along as user data, and takes the samples from that speaker's mixer. Without a stream the mixer
 * still exists but is told so, and SetPaused does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SkilletStreet.Engine.Audio;

namespace SkilletStreet.Desktop;

/// <summary>Feeds the sound device from the mixer. With no device the game plays on in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 2048;

    private readonly GCHandle<Speaker> self;
    private readonly SDL_AudioStream* stream;

    public Speaker(SoundBank sounds, ILogger log)
    {
        self = new GCHandle<Speaker>(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Speaker>.ToIntPtr(self));
        if (stream is null)
            log.LogInformation("No sound device: {Reason}", SDL_GetError());
        Mixer = new Mixer(sounds, hasDevice: stream is not null);
        // The stream opens paused. It is resumed last because Feed reads Mixer, which must be set
        // by then.
        SetPaused(false);
    }

    public Mixer Mixer { get; }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no later call to Feed can use the freed handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint speaker, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = GCHandle<Speaker>.FromIntPtr(speaker).Target.Mixer;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = neededBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            // Counts floats, not stereo frames: a request for 20000 bytes is 5000 floats, mixed as
            // 2048, 2048 and 904.
            var samples = Math.Min(left, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
