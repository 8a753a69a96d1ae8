/*
 * Plays the mixer's sound through an SDL stream bound to the default playback device. Open makes
 * the stream, Start ties a mixer to it and sets it going, and from then on SDL calls Feed on its
 * audio thread whenever it wants more. Mix therefore runs beside the game's own thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hollowspire.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Hollowspire.Devices;

/// <summary>The default sound device. It draws on the mixer from a thread of its own, so a slow frame is never heard.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Keeps the mixer alive while only native code refers to it, and gives Feed a pointer-sized
    /// value to find it by.
    /// </summary>
    private GCHandle<Mixer> _mixer;

    private SdlAudioOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Opens the device; null when the machine has none.</summary>
    public static SdlAudioOutput? Open()
    {
        // Two 32-bit floats make one stereo frame, the same layout as a Vector2, so Feed can hand
        // over the mixer's block as it is.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new SdlAudioOutput(stream);

        Log.Warning($"[Audio] No sound device, playing silently: {SDL_GetError()}");
        return null;
    }

    public void Start(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        // The device opens paused, so the callback is in place before the first sound is asked
        // for.
        SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed could otherwise run with a freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        Vector2* block = stackalloc Vector2[BlockLength];
        int blockBytes = BlockLength * sizeof(Vector2);
        // Whole blocks are sent, each of 512 * 8 = 4096 bytes. A request for 5000 gets 8192, and
        // the stream keeps the surplus for later.
        for (int sent = 0; sent < bytesNeeded; sent += blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
