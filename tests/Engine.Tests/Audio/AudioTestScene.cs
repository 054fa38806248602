/*
 * Gives audio tests a running test game, three mono clips of one, four and half a second, and a
 * way to put sources on new objects; the scene owns the game and disposes it.
 */
using Oralie.Engine.Testing;

namespace Oralie.Engine.Tests.Audio;

/// <summary>A test game with clips of known length and a helper to put sources on objects.</summary>
public sealed class AudioTestScene : IDisposable
{
    public const int Rate = 44100;

    public TestGame Game { get; } = new();
    public AudioClip OneSecond { get; } = AudioClip.Create("one", Rate, 1, Rate);
    public AudioClip FourSeconds { get; } = AudioClip.Create("four", 4 * Rate, 1, Rate);
    public AudioClip HalfSecond { get; } = AudioClip.Create("half", Rate / 2, 1, Rate);

    public AudioSystem Audio => AudioSystem.Of(Game.Runtime);

    public AudioSource Source(string name, AudioClip? clip = null, Action<AudioSource>? init = null)
    {
        AudioSource source = null!;
        // The clip is assigned before init runs, so init can still replace it.
        Game.Build(() => source = new GameObject(name).AddComponent<AudioSource>(s => { s.Clip = clip; init?.Invoke(s); }));
        return source;
    }

    public void Dispose() => Game.Dispose();
}
