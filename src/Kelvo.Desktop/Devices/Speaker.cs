using SDL;
using static SDL.SDL3;

namespace Kelvo.Desktop.Devices;

/// <summary>Keeps the sound device fed from the mixer. Without a device it does nothing.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>Enough to bridge a slow picture, little enough that a jump is heard at once.</summary>
    const float QueuedSeconds = 0.07f;

    readonly SDL_AudioStream* stream;
    readonly float[] block = new float[512];

    public Speaker()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed(World world)
    {
        if (stream is null || world.Suspended)
            return;
        while (
            SDL_GetAudioStreamQueued(stream)
                is >= 0
                    and < (int)(QueuedSeconds * AudioClip.SampleRate * 2 * sizeof(float))
        )
        {
            world.Audio.Mixer.Mix(block);
            fixed (float* samples = block)
                if (!SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(float)))
                    return;
        }
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }
}
