namespace Oralie.Engine.Raylib;

/// <summary>Feeds the window's mouse and keyboard into the runtime's input, once a frame before the update.</summary>
public interface IHostInput
{
    void Poll(LetterboxMapping mapping, float realDelta);

    /// <summary>The window lost focus or the game paused: lift every finger and key.</summary>
    void Cancel();
}
