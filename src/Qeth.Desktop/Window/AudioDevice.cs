/*
 * Plays the mixer's output through an SDL audio stream. TryOpen checks that a device is likely,
 * starts SDL's audio, opens the stream and resumes it; from then on SDL calls Feed whenever it
 * wants more samples. Feed is a static native callback, so it reaches the mixer through a GCHandle
 * that must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Qeth.Engine;
using SDL;
using static SDL.SDL3;

namespace Qeth.Desktop;

/// <summary>The system's speakers. They pull their samples from <see cref="Mixer"/> on a thread of their own.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counts single floats over all channels, so one read is 1024 moments of sound.
    /// </summary>
    const int SamplesPerRead = 1024 * AudioMixer.Channels;

    readonly GCHandle mixerHandle;
    readonly SDL_AudioStream* stream;

    AudioDevice()
    {
        // Mixer's initializer has run by now, since property initializers come before the
        // constructor's body. The handle also keeps the mixer from being collected while only
        // native code refers to it.
        mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle.ToIntPtr(mixerHandle)
        );
    }

    public AudioMixer Mixer { get; } = new();

    /// <summary>Null when the machine has nothing to play on.</summary>
    public static AudioDevice? TryOpen()
    {
        if (!MayHaveDevice() || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = new AudioDevice();
        // SDL opens the stream paused, and nothing is heard until it is resumed.
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: its callback looks up the mixer through the handle, and a freed
        // handle would fail there.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    // With no sound card and no sound server, ALSA fills the terminal with complaints before it gives up.
    static bool MayHaveDevice()
    {
        // Any one of these being set is taken as a sign that sound may be reachable without a
        // local card.
        string[] soundSettings = ["XDG_RUNTIME_DIR", "PULSE_SERVER", "PIPEWIRE_REMOTE", "SDL_AUDIO_DRIVER"];
        return !OperatingSystem.IsLinux()
            || Directory.Exists("/dev/snd")
            || soundSettings.Any(name => Environment.GetEnvironmentVariable(name) is not null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[SamplesPerRead];
        // Sends whole blocks only, so SDL may get more than it asked for: one byte over a block
        // brings two blocks. The surplus stays queued in the stream, and a request for 0 bytes
        // sends nothing.
        for (var sent = 0; sent < bytesNeeded; sent += SamplesPerRead * sizeof(float))
        {
            mixer.Read(new Span<float>(samples, SamplesPerRead));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, SamplesPerRead * sizeof(float));
        }
    }
}
