/*
 * Feeds the mixer's samples to SDL as it asks for them. TryOpen makes the stream, Start attaches a
 * mixer and sets the device going, and from then on SDL calls Feed, which mixes into a small
 * buffer and queues the result. The mixer reaches that static callback through a GCHandle, which
 * must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TurfToss.Desktop.Devices;

/// <summary>Plays the mixer's output on the system's default sound device.</summary>
public sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private const int SamplesPerHelping = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private Speakers(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null where there is no sound device.</summary>
    public static Speakers? TryOpen()
    {
        // Comes before SDL starts its audio, as that is when the library would first complain.
        HushLinuxSoundLibrary();
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speakers(stream);
        Log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Start(AudioMixer mixer)
    {
        // Native code cannot hold a managed reference; the handle gives it a number to pass back
        // and keeps the mixer from being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixerHandle));
        // SDL opens the device paused, so nothing is heard until this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can look up a freed handle.
        SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated)
            mixerHandle.Free();
    }

    // On a machine without a sound card it would print a screenful of complaints to the player's console.
    private static void HushLinuxSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesAskedFor)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        // Allocated once outside the loop, since stack memory is not given back until the method
        // returns.
        float* samples = stackalloc float[SamplesPerHelping];
        // A request for 4800 bytes is 1200 samples, mixed as 512, 512 and 176.
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= SamplesPerHelping)
        {
            int count = Math.Min(left, SamplesPerHelping);
            mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
