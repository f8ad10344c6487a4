using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using BillableHours.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace BillableHours.Desktop.Audio;

/// <summary>The audio device. It is opened when there is first something to play; without one the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly Mixer mixer = new();
    private GCHandle<Mixer> mixerHandle;
    private SDL_AudioStream* stream;
    private bool isSounding;

    public void Follow(IReadOnlyList<AudioSource> sources, bool isPaused)
    {
        if (!mixerHandle.IsAllocated && sources.Count > 0)
        {
            Open();
        }

        if (stream is null)
        {
            return;
        }

        // Stopping the device cuts the sound off, which clicks; so a pause first fades out.
        mixer.Follow(sources, isPaused);
        var needsDevice = !isPaused || !mixer.IsQuiet;
        if (isSounding != needsDevice)
        {
            isSounding = needsDevice;
            _ = isSounding ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
        }
    }

    /// <summary>Closing fades out too, but waits for that a moment at most.</summary>
    public void Dispose()
    {
        if (isSounding)
        {
            mixer.Follow([], isPaused: true);
            SpinWait.SpinUntil(() => mixer.IsQuiet, millisecondsTimeout: 300);
        }

        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    private void Open()
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        }

        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
        }
    }
}
