using SDL;
using static SDL.SDL3;

namespace Oralie.Engine.Audio.Capture;

/// <summary>One open recording device delivering mono 32-bit float samples, read on the game thread.</summary>
internal sealed unsafe class SdlCaptureStream : CaptureStream
{
    private SDL_AudioStream* _stream;

    public SdlCaptureStream(SDL_AudioStream* stream) => _stream = stream;

    public override int Read(Span<float> buffer)
    {
        if (_stream == null) return -1;
        int available = SDL_GetAudioStreamAvailable(_stream);
        if (available < 0) return -1;
        int bytes = Math.Min(available, buffer.Length * sizeof(float)) & ~(sizeof(float) - 1);
        if (bytes == 0) return 0;
        int read;
        fixed (float* into = buffer) read = SDL_GetAudioStreamData(_stream, (IntPtr)into, bytes);
        return read < 0 ? -1 : read / sizeof(float);
    }

    public override void Close()
    {
        if (_stream == null) return;
        SDL_DestroyAudioStream(_stream); // also closes the device it opened
        _stream = null;
    }
}
