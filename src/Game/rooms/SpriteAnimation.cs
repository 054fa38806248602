using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>One flip-book clip: its name, its frames in order, its wrap mode and its frame rate.</summary>
public sealed class SpriteAnimation
{
    public string animName = "";
    public Sprite[] sprites = Array.Empty<Sprite>();
    public SpriteWrapMode wrapMode = SpriteWrapMode.Default;
    public int fps = 10;

    public SpriteAnimation() { }

    public SpriteAnimation(string name, Sprite[] frames, int framesPerSecond, SpriteWrapMode wrap = SpriteWrapMode.Default)
    {
        animName = name;
        sprites = frames;
        fps = framesPerSecond;
        wrapMode = wrap;
    }

    /// <summary>A clip that can run: frames to show and a positive rate.</summary>
    public bool IsPlayable => sprites.Length > 0 && fps > 0;
}
