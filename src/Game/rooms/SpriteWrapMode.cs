namespace Oralie.Game.Rooms;

/// <summary>What a flip-book clip does after its last frame; the numbers are the stored values.</summary>
public enum SpriteWrapMode
{
    /// <summary>Use the animator's default.</summary>
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,
    /// <summary>Hold the last frame.</summary>
    ClampForever = 8,
}
