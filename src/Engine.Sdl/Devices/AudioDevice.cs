/*
 * Opens a playback stream on SDL's default device and keeps it supplied. The constructor hands
 * Fill to SDL and starts the stream. From then on SDL calls Fill whenever it wants samples, and
 * Fill copies them from the static Mixer block by block.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Offcuts.Engine.Sdl;

/// <summary>The default sound output, which pulls from the mixer on its own thread. Without one the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockLength = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        AlsaMessages.Quiet();
        // The stream stays null if the subsystem does not start, and SDL opens it paused, so a
        // failure to start, open or resume ends in the same warning.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            Log.Warning($"There will be no sound: {SDL_GetError()}");
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        try
        {
            for (var left = bytesWanted / sizeof(float); left > 0; left -= BlockLength)
            {
                // An uneven remainder is rounded up to keep a frame whole: with two channels, 5
                // samples left become 6.
                var length = Math.Min(left + left % Mixer.Channels, BlockLength);
                Mixer.Read(new Span<float>(block, length));
                SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // An exception that reached native code would end the process.
            Log.Exception(exception);
        }
    }
}
