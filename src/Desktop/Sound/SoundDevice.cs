using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Varnholt.Desktop.Platform;
using Varnholt.Engine.Audio;
using Varnholt.Engine.Core;
using static SDL.SDL3;

namespace Varnholt.Desktop.Sound;

/// <summary>Feeds the mixer's output to the system's default speakers. Where there are none the game is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;

    // The device's thread mixes the voices of the game that it is handed.
    private GCHandle game;

    public SoundDevice(GameContext context)
    {
        HushAlsa();
        game = GCHandle.Alloc(context);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(game));
        if (stream is null)
        {
            SaySilent();
            return;
        }

        Mixer.Decoder = new SoundDecoder();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream waits for a refill under way, so the handle is no longer in use after it.
        SDL_DestroyAudioStream(stream);
        game.Free();
    }

    /// <summary>
    /// A missing library is the player's to mend, so the terminal is told too. SDL's own word is about the last of the
    /// drivers it tried, which is seldom the one that this system uses.
    /// </summary>
    private static void SaySilent()
    {
        if (SystemLibrary.FirstMissing(SystemLibrary.Sound) is not { } missing)
        {
            Log.Warning($"There is no sound device, so the game is silent. ({SDL_GetError()})");
            return;
        }

        Bilingual advice = missing.Advice();
        Log.Warning($"The game is silent: {advice.English}");
        Console.Error.WriteLine(new Bilingual($"游戏没有声音。{advice.Chinese}", $"The game is silent. {advice.English}"));
    }

    /// <summary>Linux's sound library prints a screenful to the terminal when it finds no device.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        ((GameContext)GCHandle.FromIntPtr(userData).Target!).MakeCurrent();
        float* block = stackalloc float[BlockSamples];
        for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
